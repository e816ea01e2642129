/*
 * Builds the multiplier bar: coloured zones, an arrow sweeping over them, and the two claim
 * buttons. The Zones table feeds both the drawing and the ranges that GetMultiplier tests, so what
 * the player sees and what is paid agree.
 */
namespace Zelbrin3D;

public sealed partial class CoinBar
{
    private const float SweepSeconds = 0.9f;
    private const float Reach = 350;

    /// <summary>
    /// Edges are in the bar's local x, the same space as the arrow's position. Neighbours share an
    /// edge, and GetMultiplier tests 5 before 8 before 10, so exactly -200 pays 5.
    /// </summary>
    private static readonly (int Multiplier, float From, float To)[] Zones =
        [(5, -370, -200), (8, -200, -60), (10, -60, 60), (8, 60, 200), (5, 200, 370)];

    /// <summary>The bar at the given height, with its arrow above and its buttons below.</summary>
    public static CoinBar AddTo(Transform parent, float y)
    {
        var bar = parent.AddGroup("Coin Bar", 0, y, 780, 130);
        bar.AddImage("card");
        foreach (var (multiplier, from, to) in Zones)
        {
            // The 6 units taken off leave a gap between zones in the picture only: -370 to -200 is
            // drawn at -285, 164 wide, while its range stays whole.
            var zone = bar.AddImage("rounded", (from + to) / 2, 0, to - from - 6, 96);
            zone.Color = multiplier switch { 5 => Theme.Green, 8 => Theme.Orange, _ => Theme.Red };
            zone.Transform.AddLabel($"x{multiplier.ToText()}", Theme.Outlined(50), 0, 2, to - from - 20);
        }

        var arrow = bar.AddIcon("arrow-down", 0, 0, 90);
        arrow.Color = Theme.Gold;
        var rightEnd = new Vector3(Reach, 84, 0);
        // The sweep turns at 350, inside the outer edges at 370, so the arrow stays over a zone.
        // Its easing slows it near the ends, over the x5 zones.
        var sweep = TweenAnimation.MoveLocal(arrow.Transform, rightEnd with { X = -Reach }, rightEnd, SweepSeconds);
        (sweep.Ease, sweep.Loops, sweep.BackAndForth) = (Ease.InOutSine, Tween.Forever, true);

        var buttons = bar.AddGroup("Buttons", 0, -210, 780, 200);
        var claim = buttons.AddButton(new VButton(), ButtonColor.Green, -245, 0, 290, 200);
        AddCaption(claim, 0);
        var ad = buttons.AddButton(new VButton(), ButtonColor.Purple, 160, 0, 460, 200);
        ad.Face().AddIcon("icon-ad", -125, 0, 110);

        return bar.SceneObject.Add(new CoinBar
        {
            groupBtns = buttons.SceneObject,
            txtClaimReward = AddCaption(ad, 60),
            claimButton = claim,
            adButton = ad,
            coinArrow = arrow.Transform,
            tweenArrow = arrow.SceneObject.Add(sweep),
            x5Range = RangesOf(5),
            x8Range = RangesOf(8),
            x10Range = RangesOf(10),
        });
    }

    /// <summary>
    /// A multiplier may own several zones: 5 gives (-370, -200) and (200, 370), 10 only (-60, 60).
    /// </summary>
    private static Vector2[] RangesOf(int multiplier) =>
        [.. Zones.Where(zone => zone.Multiplier == multiplier).Select(zone => new Vector2(zone.From, zone.To))];

    private static Label AddCaption(VButton button, float x)
    {
        var style = Theme.Outlined(54) with { LineHeight = 1.15f };
        var caption = button.Face().AddParagraph(ClaimCaption(BASE_COINS), style, x, 2, 250, 150);
        // The caption's text refers to sprite index 0, which is this list's first entry.
        caption.Sprites = [Sprite.Named("coin")];
        return caption;
    }
}
