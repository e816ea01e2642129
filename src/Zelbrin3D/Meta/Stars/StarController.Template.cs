/*
 * Assembles the star gauge under the HUD and wires it to the shared variables. AddTo makes one
 * group that holds the gauge, the pool, the controller and a relay; the last two get the same
 * total, event and progress. AddDisplay draws the bar, percentage and icon, and returns the
 * StarDisplay that the controller drives.
 */
namespace Zelbrin3D;

public sealed partial class StarController
{
    private const float IconX = -92;

    public static void AddTo(Transform hud, Vector2 fromTopRight)
    {
        var shared = Shared.Assets;
        var group = hud.AddGroup("Star Progress");
        var gauge = group.AddGroup("Gauge").Place(Anchor.TopRight, fromTopRight.X, fromTopRight.Y, 220, 64);
        gauge.SceneObject.Add(new FadeInAfterIntro { canvasGroup = gauge.SceneObject.Add<CanvasGroup>() });

        // Beside the icon, not under it: stars in flight must not swell with its punch.
        var target = gauge.AddGroup("Target", IconX, 0, 0, 0);
        // Its own canvas puts the stars parented here on layer 3, above the HUD's 1 and below the
        // popups' 6.
        target.SceneObject.Add(new Canvas { Sorting = SortingLayers.Effects });

        group.SceneObject.Add(new StarController
        {
            starAttractionPool = group.AddGroup("Pool").SceneObject.Add(
                new StarAttractionPool { Template = new Template<StarAttraction>(StarAttraction.Build), InitialSize = 6 }),
            starDisplay = AddDisplay(gauge),
            targetStar = target,
            totalScrew = shared.TotalScrew,
            eventCompleteScrew = shared.ScrewCompleted,
            starProgress = shared.StarProgress,
        });
        group.SceneObject.Add(new CompletedScrewRelay
        {
            totalScrew = shared.TotalScrew,
            eventCompleteScrew = shared.ScrewCompleted,
            starProgress = shared.StarProgress,
        });
    }

    private static StarDisplay AddDisplay(Transform gauge)
    {
        gauge.AddImage("pill");
        var fill = gauge.AddImage("bar-fill", 17, 0, 172, 48);
        fill.Color = Theme.Gold;
        var percent = gauge.AddLabel("", Theme.Outlined(38), 24, 1, 140);
        var burst = gauge.AddBurst(glints: 7, scale: 0.33f, IconX);

        // StarDisplay goes on the icon because EmitFx punches its own Transform: the pill, bar and
        // percentage are siblings and keep their size.
        return gauge.AddIcon("star", IconX, 2, 80).SceneObject.Add(
            new StarDisplay { fill = fill, txtPercent = percent, vfx = burst, sfxEmit = AudioClip.Named("star") });
    }
}
