using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>The real program, started in a scratch folder that is also its home and its data folder.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The commands of the designers' tools, which keep no data and take no data folder.</summary>
    private static readonly string[] Tools = ["dev", "screenshots", "export-screws", "analyze", "generate-records"];

    /// <summary>Hands each word over as the bytes that printf's %b makes of it.</summary>
    private const string PrintfEachWord = """for word; do set -- "$@" "$(printf '%b' "$word")"; shift; done; exec "$@" """;

    private readonly bool _ownsFolder;
    private Process? _process;
    private Task<string>? _output, _errors;
    private StringWriter _errorsSoFar = new();

    /// <param name="sameFolderAs">Another copy of the program, whose folder this one shares and leaves to it.</param>
    public GameProcess(GameProcess? sameFolderAs = null)
    {
        _ownsFolder = sameFolderAs is null;
        Folder = sameFolderAs?.Folder ?? Directory.CreateTempSubdirectory("zelbrin-home-").FullName;
    }

    public string Folder { get; }

    /// <summary>Where the program's files lie; a test that damages them runs a copy.</summary>
    public string ProgramFolder { get; set; } = AppContext.BaseDirectory;

    /// <summary>
    /// Whether the words given hold escapes such as \0377, made into bytes by a shell: a word that is not UTF-8 can be
    /// given no other way, since the words of a process started from here are text.
    /// </summary>
    public bool WordsHoldEscapedBytes { get; set; }

    public string[] Log => Read("game.log").Split('\n');

    /// <summary>Runs a copy of the program from now on, kept in the folder, and gives the copy's folder to be damaged.</summary>
    public string CopyProgram()
    {
        string copy = Path.Combine(Folder, "program");
        foreach (string folder in Directory.EnumerateDirectories(ProgramFolder, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(copy, Path.GetRelativePath(ProgramFolder, folder)));
        foreach (string file in Directory.EnumerateFiles(ProgramFolder, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(copy, Path.GetRelativePath(ProgramFolder, file)));
        return ProgramFolder = copy;
    }

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Still waiting for {what}");
    }

    /// <summary>A file of the folder; empty when there is none.</summary>
    public string Read(string file) =>
        File.Exists(Path.Combine(Folder, file)) ? File.ReadAllText(Path.Combine(Folder, file)) : "";

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(Folder, file), text);

    /// <summary>
    /// Starts the program; with no display it finds none. The game, when no tool is named, keeps its data in the folder
    /// unless the arguments name another.
    /// </summary>
    public GameProcess Start(VirtualDisplay? display, params string[] arguments)
    {
        bool isTheGame = !arguments.Any(Tools.Contains);
        string[] dataFolder = isTheGame && !arguments.Contains("--data-dir") ? ["--data-dir", Folder] : [];
        return Start("Zelbrin3D.Desktop.dll", display, [.. arguments, .. dataFolder]);
    }

    public bool HasEnded => _process?.HasExited ?? false;

    /// <summary>Runs the program to its end.</summary>
    public (int ExitCode, string Output, string Errors) Run(VirtualDisplay? display, params string[] arguments)
    {
        Start(display, arguments);
        return Finish();
    }

    /// <summary>Runs the level tool to its end.</summary>
    public (int ExitCode, string Output, string Errors) RunLevelLab(params string[] arguments)
    {
        Start("LevelLab.dll", null, arguments);
        return Finish();
    }

    /// <summary>Runs the sound tool to its end.</summary>
    public (int ExitCode, string Output, string Errors) RunSoundSmith(params string[] arguments)
    {
        Start("SoundSmith.dll", null, arguments);
        return Finish();
    }

    private GameProcess Start(string programFile, VirtualDisplay? display, string[] arguments)
    {
        string[] command = ["dotnet", Path.Combine(ProgramFolder, programFile), .. arguments];
        if (WordsHoldEscapedBytes)
            command = ["/bin/sh", "-c", PrintfEachWord, "sh", .. command];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["HOME"] = Folder,
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = Folder,
            },
        };
        _process = ChildProcess.Start(start);
        _errorsSoFar = new StringWriter();
        (_output, _errors) = (_process.StandardOutput.ReadToEndAsync(), Collect(_process.StandardError, _errorsSoFar));
        return this;
    }

    /// <summary>What the started program has written to standard error up to now, while it runs.</summary>
    public string ErrorsSoFar
    {
        get
        {
            lock (_errorsSoFar)
                return _errorsSoFar.ToString();
        }
    }

    private static async Task<string> Collect(StreamReader errors, StringWriter soFar)
    {
        while (await errors.ReadLineAsync() is { } line)
        {
            lock (soFar)
                soFar.WriteLine(line);
        }

        lock (soFar)
            return soFar.ToString();
    }

    /// <summary>Waits for the started program to end.</summary>
    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(_process!.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _output!.Result, _errors!.Result);
    }

    /// <summary>
    /// Waits for the started program to end, closing the box that it shows once it has told its line, on a display where no
    /// other program has a window. Gives also what standard error held when the box came, or null when none came.
    /// </summary>
    public ((int ExitCode, string Output, string Errors) Result, string? ToldBeforeTheBox) FinishClosingTheBox(
        VirtualDisplay display)
    {
        string? toldBeforeTheBox = null;
        WaitUntil(() =>
        {
            // The game's own window has gone before the line is told, so a window by its name that comes after is the box.
            if (ErrorsSoFar is { Length: > 0 } told && display.WindowsNamed(ZelbrinGame.Title) is [var box, ..] && !HasEnded)
            {
                toldBeforeTheBox ??= told;
                display.Xdotool("windowfocus", box, "key", "Return");
            }

            return HasEnded;
        });
        return (Finish(), toldBeforeTheBox);
    }

    /// <summary>
    /// Waits for a level to start, and gives the window that size with its upper left corner at a pixel of the screen,
    /// by default the screen's own; a window larger than the screen can be moved off it, to show its middle.
    /// </summary>
    public void PlaceWindow(VirtualDisplay display, int width, int height, int left = 0, int top = 0)
    {
        // With no window manager, a size that is set while SDL is still showing the window is undone.
        WaitUntil(() => Read("analytics.jsonl").Contains("level_track"));
        string window = "";
        WaitUntil(() => (window = display.Xdotool("search", "--onlyvisible", "--name", $"^{ZelbrinGame.Title}$")).Length > 0);
        display.Xdotool("windowmove", "--", window, left, top, "windowsize", window, width, height, "windowfocus", window);
    }

    public void Kill()
    {
        if (_process is not null)
            ChildProcess.End(_process);
    }

    public void Dispose()
    {
        Kill();
        _process?.Dispose();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
