namespace Zelbrin3D;

/// <summary>Shows a list of levels one after the other, and saves a picture of each.</summary>
public sealed class ScsLevel : Component
{
    private const string FolderName = "LevelScs";
    private const float PauseSeconds = 0.1f;

    private Level? currentLevel;

    public required IReadOnlyList<AssetReference> lvList { get; init; }

    /// <summary>Empty for a folder on the desktop.</summary>
    public string outputDirectory { get; init; } = "";

    /// <summary>Where the pictures go: the folder given, or one on the desktop.</summary>
    public static string FolderFor(string outputDirectory) =>
        outputDirectory.Length > 0 ? outputDirectory : Path.Combine(OutputFolder.Desktop, FolderName);

    public async FrameTask Scs()
    {
        string folder = FolderFor(outputDirectory);
        Directory.CreateDirectory(folder);
        foreach (var (i, template) in lvList.Index())
        {
            currentLevel?.SceneObject.Destroy();
            await Wait.Seconds(this, PauseSeconds);

            currentLevel = Show(template);
            string file = OutputFolder.PathIn(folder, $"Level_{i + 1}_RealName_{template.Name}.png");
            await Application.CaptureScreen(file);
            Log.Info($"Scs Level {i + 1} to {file}");
            await Wait.Seconds(this, PauseSeconds);
        }
    }

    /// <summary>The level is never set up, so it is framed and its screws are coloured here.</summary>
    private static Level Show(AssetReference template)
    {
        var level = Scenes.Active.Add(template.Load().BuildObject()).Require<Level>();
        template.Release();
        Camera.Main!.FieldOfView = level.levelCameraData.fov;

        var screws = level.SceneObject.GetAllInChildren<Screw>();
        var distribution = level.colorDistributionConfig ?? Services.Get<ZelbrinDatabase>().DefaultColorDistributionConfig;
        foreach (var (screw, color) in screws.Zip(distribution.GetColors(screws.Count, level.ignoreColors)))
            screw.SetColor(color);
        return level;
    }
}
