/*
 * Builds the visuals that the local ads SDK shows in place of real ads. BuildCard hands over to
 * PlaceholderAdCard.Build, while BuildBanner lays out a strip along the bottom of the screen and
 * passes its taps to onClick. BannerHeight fixes both the strip's height and its position.
 */
namespace Zelbrin3D;

/// <summary>Dresses the local ads SDK's placeholders in the game's theme.</summary>
public sealed class PlaceholderAdLook : IAdLook
{
    private const float EdgeHeight = 6;

    public float BannerHeight => 130;

    public AdCard BuildCard(AdFormat format) => PlaceholderAdCard.Build(format);

    public SceneObject BuildBanner(Action onClick)
    {
        // Just under the card, which covers everything.
        var root = Canvas.New("Ad banner", SortingLayers.Ads with { Order = -1 }).SceneObject;
        var strip = root.Transform.AddCover("Strip", Theme.Ink);
        // Positions count from the centre: on a screen 1920 high, y is (130 - 1920) / 2 = -895,
        // which puts the strip's lower side at -960, the screen's bottom.
        strip.Rect.Place(0, (BannerHeight - Screen.Height) / 2, Screen.Width, BannerHeight);
        AdTapArea.AddTo(strip).Tapped += onClick;

        // At y = (130 - 6) / 2 = 62 the line's upper side meets the strip's at 65.
        strip.Transform.AddCover("Edge", Theme.SoftInk).Rect.Place(0, (BannerHeight - EdgeHeight) / 2, Screen.Width, EdgeHeight);
        strip.Transform.AddImage("ad-picture", -440, -3, 136, 102);
        strip.Transform.AddLabel("Placeholder ad", Theme.Heading(44) with { Color = Rgba.White }, 0, 20, 640);
        strip.Transform.AddLabel("A real banner would stand here", Theme.Body(30) with { Color = Theme.SkyTop }, 0, -30, 640);
        strip.Transform.AddIcon("icon-ad", 450, -3, 84);
        return root;
    }
}
