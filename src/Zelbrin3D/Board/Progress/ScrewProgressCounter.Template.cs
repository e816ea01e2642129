/*
 * Builds the counter's part of the HUD and hands its pieces to the component. The component sits
 * on the outer group, so hiding the backdrop or the counter does not switch it off.
 */
namespace Zelbrin3D;

public sealed partial class ScrewProgressCounter
{
    public static void AddTo(Transform hud, Vector2 fromTopLeft)
    {
        var group = hud.AddGroup("Screw Counter");
        var backdrop = group.AddCover("Backdrop", Theme.Dimming.WithAlpha(0.5f));
        backdrop.SceneObject.SetActive(false);

        var home = group.AddGroup("Home").Place(Anchor.TopLeft, fromTopLeft.X, fromTopLeft.Y, 0, 0);
        var sparkle = home.AddBurst();

        // Rests at the origin of Home, which is the local point that FlyHome steers back to.
        var root = home.AddGroup("Counter", 0, 0, 220, 64);
        root.AddImage("pill");
        root.AddIcon("icon-screw", -92, 0, 80);
        group.SceneObject.Add(new ScrewProgressCounter
        {
            backdrop = backdrop,
            root = root,
            txtScrewCount = root.AddLabel("", Theme.Outlined(38), 24, 1, 140),
            vfxAppear = sparkle,
            clipCounter = AudioClip.Named("counter-count"),
            clipSpawn = AudioClip.Named("counter-spawn"),
            clipFinish = AudioClip.Named("counter-finish"),
        });
    }
}
