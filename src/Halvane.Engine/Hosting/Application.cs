using System.Reflection;

namespace Halvane.Engine;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    private static readonly PerRun<int> FrameRate = new(() => 60);

    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static IPlatform Platform => GameLoop.Options.Platform;

    /// <summary>The player's data folder; null when this run keeps nothing.</summary>
    public static string? DataFolder => GameLoop.Options.DataFolder;

    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    /// <summary>Opens a link or a file with the system's own program. Having no such program is not a failure.</summary>
    public static void Open(string target)
    {
        if (!Platform.Open(target))
            Log.Info($"No program could open {target}");
    }

    /// <summary>Saves the frame as a PNG once it is complete. A relative path lies in the data folder.</summary>
    public static async FrameTask CaptureScreen(string path, int sizeMultiple = 1)
    {
        await Wait.EndOfFrame(null);
        AtomicFile.Write(Path.Combine(DataFolder ?? "", path), Platform.CaptureScreen(sizeMultiple).ToPng());
    }
}
