/*
 * Launches each measured program as a process of its own and turns its output into Figures. The
 * constructor fills a scratch folder with a copy of the program, from which RunBare and RunGame
 * start; RunMeasure starts the benchmark's own assembly again with arguments that choose a
 * measure. RunMeasure and RunBare read figures from standard output, while RunGame watches the
 * files that the game writes. Dispose deletes the scratch folder with all that was put in it.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zelbrin3D.Bench;

/// <summary>Starts the processes that are measured.</summary>
internal sealed class Programs : IDisposable
{
    /// <summary>In the level, for as long as it takes to start turning and a while more.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(8);

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("zelbrin-bench-");

    /// <summary>Installs a copy of the real program in which every level is the tower.</summary>
    public Programs()
    {
        // Files in a "levels" folder keep their names but get the tower's content, so whichever
        // level is loaded, the board is the same.
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            string copy = PathOf(Path.GetRelativePath(AppContext.BaseDirectory, file));
            var folder = Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(folder.Name == "levels" ? Tower.FilePath : file, copy);
        }
    }

    public string PathOf(string name) => Path.Combine(_scratch.FullName, name);

    public void RunMeasure(Figures figures, params string[] arguments) =>
        Run(Command(typeof(Programs).Assembly.Location, arguments), figures);

    public void RunBare(Figures figures, string board)
    {
        // The game sets these for the C library itself, and bare is to have the same advantage.
        var start = Command(PathOf("Bare.dll"), board);
        // The thresholds are in bytes: 64 << 20 is 67,108,864, or 64 MiB, and 4 << 20 is 4 MiB.
        // They are set before the start because the C library reads them as the process begins.
        start.Environment["MALLOC_TRIM_THRESHOLD_"] = $"{64 << 20}";
        start.Environment["MALLOC_MMAP_THRESHOLD_"] = $"{4 << 20}";
        Run(start, figures);
    }

    /// <summary>Watches the real program from outside, by its log and its events.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "It times the launch, and leaves the game a while in the level.")]
    public void RunGame(Figures figures)
    {
        // Each run gets a fresh folder; a log left by an earlier run would already hold the
        // awaited text and end the wait at once.
        string data = _scratch.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        File.WriteAllText(Path.Combine(data, Preferences.FileName), JsonSerializer.Serialize(Tower.Player.Prefs));

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Command(PathOf("Zelbrin3D.Desktop.dll"), "--data-dir", data, "--seed", "1"))!;
        try
        {
            WaitForText(game, Path.Combine(data, "game.log"), DesktopHost.FirstFrameMessage);
            figures.Add("launch", clock.Elapsed.TotalMilliseconds);
            WaitForText(game, Path.Combine(data, LocalAnalyticsSdk.FileName), "level_track");
            Thread.Sleep(Stay);
            figures.Add("resident", game.WorkingSet64);
        }
        finally
        {
            // Also reached when a wait throws, so no game is left running in the scratch folder
            // when that is deleted.
            game.Kill();
            game.WaitForExit();
        }
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    /// <summary>
    /// Reads until the program closes its output, and only then waits for its exit. The line
    /// "drawn" stamps the launch time; any other line must be "name value", or parsing it throws.
    /// </summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "It times a program's launch by the wall clock.")]
    private static void Run(ProcessStartInfo command, Figures figures)
    {
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(command)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == "drawn")
                figures.Add("launch", clock.Elapsed.TotalMilliseconds);
            else
                figures.AddPrinted(line);
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{string.Join(' ', command.ArgumentList)} failed.");
    }

    private static ProcessStartInfo Command(string program, params string[] arguments) =>
        new("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };

    [SuppressMessage("ApiDesign", "RS0030", Justification = "It polls another program's file, and may hold up its own thread.")]
    private static void WaitForText(Process game, string path, string text)
    {
        for (; !File.Exists(path) || !ReadShared(path).Contains(text); Thread.Sleep(2))
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game ended before it wrote \"{text}\".");
        }
    }

    /// <summary>
    /// The game may still have the file open for writing, so the reader must allow that in its
    /// share mode.
    /// </summary>
    private static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
