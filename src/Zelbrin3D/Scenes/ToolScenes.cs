namespace Zelbrin3D;

/// <summary>The scenes of the tools that look at levels without playing them.</summary>
public static class ToolScenes
{
    /// <summary>A camera at the game's distance that looks down at the origin, before the game's sky.</summary>
    public static void LaunchStudio(ScsLevel photographer) => Launch("Studio", scene =>
    {
        GameBackground.AddSky(scene.Add(Canvas.New("Background", SortingLayers.Background).SceneObject).Transform);

        var camera = scene.Add("Camera").Add<Camera>().Transform;
        camera.Rotation = Rotations.Euler(LevelFraming.CameraPitch, 0, 0);
        camera.Position = -camera.Forward * LevelFraming.CameraDistance;
        AddUnseenHud(camera);
        scene.Add("Screenshots").Add(photographer);
    });

    /// <summary>
    /// A tutorial level takes hold of the booster row as it starts, so the studio has the row and the parts of the game's
    /// HUD that it stands on, as the game builds them. They are unseen: the picture shows the level alone.
    /// </summary>
    private static void AddUnseenHud(Transform camera)
    {
        var hud = Canvas.New("HUD", SortingLayers.Hud, camera).Transform;
        hud.SceneObject.Add(new CanvasGroup { Alpha = 0, TakesInput = false });
        HolesTemp.AddTo(hud, HudLayout.Strip);
        BoxCreator.AddTo(hud, HudLayout.Slots);
        GameBoosterController.AddTo(hud, PageInGame.AddTo(hud));
    }

    /// <summary>The level at the origin, as its file describes it.</summary>
    public static void LaunchExport(PlaDataExporter exporter, LevelLayout level) => Launch("Export", scene =>
    {
        scene.Add(LevelTemplate.From(level).BuildObject());
        scene.Add("Exporter").Add(exporter);
    });

    /// <summary>Starts a run in a scene of a tool's own, in place of the loading screen.</summary>
    public static void Launch(string name, Action<Scene> build)
    {
        ZelbrinGame.Define();
        Scenes.Define(name, build);
        ZelbrinGame.Start(name);
    }
}
