namespace Zelbrin3D;

/// <summary>One level file, played with the box supply's figures on screen and its reasons in the log.</summary>
public static class DevScene
{
    public const string Name = "Dev";

    public static void Launch(string levelFile) => ToolScenes.Launch(Name, scene => Build(scene, PlayableLevel(levelFile)));

    /// <summary>The file is read and checked again at each load, so that a level with problems is never played.</summary>
    private static AssetReference PlayableLevel(string levelFile) => new(
        Path.GetFileNameWithoutExtension(levelFile), () => LevelTemplate.From(LevelCheck.LoadPlayable(levelFile)));

    private static void Build(Scene scene, AssetReference level)
    {
        scene.Add("Debugger").Add<DevSceneDebugger>();
        var driver = scene.Add("Driver").Add(new DevSceneAutoPlay { level = level });

        var captions = scene.Add(Canvas.New("Captions", SortingLayers.Effects).SceneObject);
        captions.Add<ToggleUIObject>();
        AddCaption(captions.Transform, new TxtLevelDifficult(), Anchor.TopLeft, fromTop: 40, height: 90);
        AddCaption(captions.Transform, new TxtLevelProgress(), Anchor.TopRight, fromTop: 40, height: 90);
        AddCaption(captions.Transform, new TxtScrewPoint(), Anchor.TopLeft, fromTop: 680, height: 560);
        AddCaption(captions.Transform, new TxtLevelProblems { driver = driver }, Anchor.TopLeft, fromTop: 1260, height: 340)
            .Wrap = true;
    }

    private static Label AddCaption(Transform canvas, Component text, Vector2 corner, float fromTop, float height)
    {
        const float Margin = 24;
        var caption = canvas.AddGroup(text.GetType().Name)
            .Place(Anchor.Top, 0, -fromTop - height / 2, Screen.Width - 2 * Margin, height);
        var label = caption.SceneObject.Add(new Label { Style = Theme.Outlined(32), Alignment = corner });
        caption.SceneObject.Add(text);
        return label;
    }
}
