namespace Zelbrin3D;

/// <summary>One level file, played with the box supply's figures on screen and its reasons in the log.</summary>
public static class DevScene
{
    public const string Name = "Dev";

    public static void Launch(string levelFile) =>
        ToolScenes.Launch(Name, scene => Build(scene, LevelConfig.ForFile(levelFile).levelTemplate));

    private static void Build(Scene scene, AssetReference level)
    {
        scene.Add("Debugger").Add<DevSceneDebugger>();
        scene.Add("Driver").Add(new DevSceneAutoPlay { level = level });

        var captions = scene.Add(Canvas.New("Captions", SortingLayers.Effects).SceneObject);
        captions.Add<ToggleUIObject>();
        AddCaption<TxtLevelDifficult>(captions.Transform, Anchor.TopLeft, fromTop: 40, height: 90);
        AddCaption<TxtLevelProgress>(captions.Transform, Anchor.TopRight, fromTop: 40, height: 90);
        AddCaption<TxtScrewPoint>(captions.Transform, Anchor.TopLeft, fromTop: 680, height: 560);
    }

    private static void AddCaption<T>(Transform canvas, Vector2 corner, float fromTop, float height) where T : Component, new()
    {
        const float Margin = 24;
        var caption =
            canvas.AddGroup(typeof(T).Name).Place(Anchor.Top, 0, -fromTop - height / 2, Screen.Width - 2 * Margin, height);
        caption.SceneObject.Add(new Label { Style = Theme.Outlined(32), Alignment = corner });
        caption.SceneObject.Add<T>();
    }
}
