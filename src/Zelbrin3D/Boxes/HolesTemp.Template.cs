namespace Zelbrin3D;

public sealed partial class HolesTemp
{
    private const int HiddenHoles = 2;
    private const float HoleSpace = 112;

    public static void AddTo(Transform hud, float fromTop)
    {
        // Wide enough for the last hole, which the drill makes to the right of the row before the row slides over.
        var strip = hud.AddGroup("Strip").Place(Anchor.Top, 0, -fromTop, (MAX_HOLE + HiddenHoles + 1) * HoleSpace + 14, 130);
        strip.AddImage("tray").TakesInput = true;

        var grid = strip.AddGroup("Holes", 0, 7, 0, 0).SceneObject.Add(new HorizontalGrid { space = HoleSpace });
        for (int i = 0; i < MAX_HOLE + HiddenHoles; i++)
            Hole.AddTo(grid.Transform, Vector2.Zero, Screw.ScrewState.Temp).SceneObject.SetActive(i < MAX_HOLE);
        grid.RepositionNow();

        strip.SceneObject.Add(new HolesTemp
        {
            eventNewBoxCreated = Shared.Assets.NewBoxCreated,
            horizontalGrid = grid,
            canvasGroup = strip.SceneObject.Add<CanvasGroup>(),
            broom = Broom.AddTo(strip),
        });
    }
}
