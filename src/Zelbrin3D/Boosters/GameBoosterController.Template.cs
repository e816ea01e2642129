/*
 * Builds the HUD side of the boosters. AddTo puts the button row and the hammer hint under the
 * page's safe area and an effects group under the HUD, then hands all of them to a new controller.
 * The controller sits on the effects group, so hiding the row does not disable it.
 */
namespace Zelbrin3D;

public sealed partial class GameBoosterController
{
    private const float ButtonSpace = 236;

    /// <summary>The button row comes and goes with the page; everything else stays active.</summary>
    public static void AddTo(Transform hud, PageInGame page)
    {
        var safeArea = page.SceneObject.GetInChildren<SafeArea>(includeInactive: true)!.Transform;
        var types = BoosterExtension.Types;
        // Centers the row on x = 0. With four types, left is -3 * 236 / 2 = -354, so the buttons
        // stand at -354, -118, 118 and 354.
        float left = (1 - types.Count) * ButtonSpace / 2;
        var row = AddRow(safeArea, "Booster Row");
        var effects = hud.AddGroup("Boosters");
        effects.SceneObject.Add(new Canvas { Sorting = SortingLayers.Effects });

        var boosters = effects.SceneObject;
        boosters.Add(new GameBoosterController
        {
            isUsingBooster = Shared.Assets.IsUsingBooster,
            containerBtnBoosters = row.SceneObject,
            buttonBoosters = [.. types.Select((type, i) => ButtonBooster.AddTo(row, type, left + i * ButtonSpace))],
            tutorialHammer = AddHammerHint(AddRow(safeArea, "Hammer Hint")),
            drill = Drill.AddTo(effects),
            hammer = Hammer.AddTo(effects),
        });
        GameBoosterUnlocker.AddTo(boosters);
        GameBoosterTutorial.AddTo(boosters, hud.SceneObject.Require<Canvas>());
    }

    private static RectTransform AddRow(Transform safeArea, string name) =>
        safeArea.AddGroup(name).Place(Anchor.Bottom, 0, HudLayout.BoosterRow, Screen.Width, ButtonBooster.Size);

    private static SceneObject AddHammerHint(Transform hint)
    {
        var bubble = hint.AddImage("bubble", 0, 0, 900, 170).Transform;
        bubble.AddLabel("Tap a piece to break it!", Theme.Heading(50), 72, 8, 620);
        var icon = bubble.AddIcon("booster-hammer", -340, 12, 124).Transform;
        // The swing starts and ends at 0 degrees, so the loop shows no jump.
        hint.SceneObject.Add(new Animator { PlayOnEnable = "Tap", LoopOnEnable = true })
            .AddClip("Tap", 0.9f)
            .Turn(icon, (0, 0), (0.45f, 22), (0.58f, -24, Ease.InCubic), (0.9f, 0));
        return hint.SceneObject;
    }
}
