using System.Diagnostics;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>
/// A file that the first level or its screens need, damaged, ends the run in one line that names the file and what is wrong
/// with it, which the run's log keeps and a box then shows. Whatever stands in a content folder that nothing needs, a name
/// that is not UTF-8, a folder or a pipe, is logged once as left out, and play goes on.
/// </summary>
public sealed class DamagedContentTests
{
    private const string FirstLevel = "levels/stool.json";
    private const string Click = "sounds/click.wav";

    /// <summary>Makes a copy of a file under each name that follows, its escapes such as \0377 made into bytes.</summary>
    private const string CopyUnderBytes = """from=$1; shift; for name; do cp -- "$from" "$(printf '%b' "$name")" || exit 1; done""";

    /// <summary>Makes a folder under each name that follows, its escapes made into bytes.</summary>
    private const string FolderUnderBytes = """for name; do mkdir -- "$(printf '%b' "$name")" || exit 1; done""";

    /// <summary>Removes each file named, its escapes made into bytes, which the runtime, knowing its name as text, cannot.</summary>
    private const string RemoveUnderBytes = """for name; do rm -r -- "$(printf '%b' "$name")" || exit 1; done""";

    private static readonly Damage[] Cases =
    [
        new("a first level that is not JSON", FirstLevel, "line 1: is not valid JSON")
        {
            Make = content => File.WriteAllText(Removed(content, FirstLevel), "not json {"),
        },
        new("a pipe for the first level", FirstLevel, "the file is a device or a pipe, not a regular file")
        {
            Make = content => OddFiles.MakePipe(Removed(content, FirstLevel)),
        },
        new("a device for the first level", FirstLevel, "the file is a device or a pipe, not a regular file")
        {
            Make = content => OddFiles.MakeDevice(Removed(content, FirstLevel)),
        },
        new("a first level of 10 GB", FirstLevel, $"the file is larger than the {LevelFile.LargestFile} bytes that it may have")
        {
            Make = content => OddFiles.MakeLarge(Removed(content, FirstLevel), 10L << 30),
        },
        new("a folder for the first level", FirstLevel, "the file is a folder, not a regular file")
        {
            Make = content => Directory.CreateDirectory(Removed(content, FirstLevel)),
        },
        new("a missing click", Click, "the file does not exist") { Make = content => Removed(content, Click) },
        new("a folder for the click", Click, "the file is a folder, not a regular file")
        {
            Make = content => Directory.CreateDirectory(Removed(content, Click)),
        },
        new("two level names that differ only in bytes that are not UTF-8", "levels/w\\xFEird.json", "the name is not valid UTF-8")
        {
            Copies = (FirstLevel, ["levels/w\\0377ird.json", "levels/w\\0376ird.json"]),
            AlsoLeftOut = ["levels/w\\xFFird.json"],
            IsLeftOut = true,
        },
        new("an art name that is not UTF-8", "art/w\\xFFird.svg", "the name is not valid UTF-8")
        {
            Copies = ("art/cloud.svg", ["art/w\\0377ird.svg"]),
            IsLeftOut = true,
        },
        new("a level folder whose name is not UTF-8", "levels/z\\xFFz.json", "the name is not valid UTF-8")
        {
            Folders = ["levels/z\\0377z.json"],
            IsLeftOut = true,
        },
        new("a folder among the art", "art/zz.svg", "the file is a folder, not a regular file")
        {
            Make = content => Directory.CreateDirectory(Path.Combine(content, "art/zz.svg")),
            IsLeftOut = true,
        },
        new("a pipe among the levels", "levels/zz.json", "the file is a device or a pipe, not a regular file")
        {
            Make = content => OddFiles.MakePipe(Path.Combine(content, "levels/zz.json")),
            IsLeftOut = true,
        },
    ];

    [Fact]
    public async Task EachEndsTheRunInOneLineThatNamesTheFileAndTheLogKeepsOrIsLeftOutIfNothingNeedsIt()
    {
        // Each case is a launch of its own, on a display of its own, where the box that it shows can only be its own.
        string[] failures = [.. (await Task.WhenAll(Cases.Select(damage => Task.Run(() => Check(damage)))))
            .OfType<string>()];

        Assert.True(failures.Length == 0, string.Join("\n\n", failures));
    }

    /// <summary>What went otherwise than told, or null.</summary>
    private static string? Check(Damage damage)
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess();
        string content = Path.Combine(game.CopyProgram(), "content");
        damage.Make(content);
        var (copied, names) = damage.Copies;
        if (names.Length > 0)
            Shell(content, CopyUnderBytes, [copied, .. names]);
        if (damage.Folders.Length > 0)
            Shell(content, FolderUnderBytes, damage.Folders);

        try
        {
            return damage.IsLeftOut
                ? CheckPlayGoesOn(damage, game, display, content)
                : CheckRunEnds(damage, game, display, content);
        }
        catch (Exception error)
        {
            return $"{damage.Name}: {error.Message}";
        }
        finally
        {
            if (names.Length + damage.Folders.Length > 0)
                Shell(content, RemoveUnderBytes, [.. names, .. damage.Folders]);
        }
    }

    private static string? CheckRunEnds(Damage damage, GameProcess game, VirtualDisplay display, string content)
    {
        game.Start(display);
        var ((exitCode, _, errors), toldBeforeTheBox) = game.FinishClosingTheBox(display);
        string told = $"ERROR {content}/{damage.File}: {damage.Problem}";
        string[] kept = [.. game.Log.Where(line => line.StartsWith("ERROR"))];
        return (exitCode, errors.Trim(), kept is [var only] ? only : string.Join('\n', kept), toldBeforeTheBox?.Trim())
            == (1, told, told, told)
            ? null
            : $"{damage.Name}: exit code {exitCode}, and on standard error:\n{errors.Trim()}\nand in the log:\n"
                + $"{string.Join('\n', kept)}\nand before the box:\n{toldBeforeTheBox ?? "(no box)"}\n"
                + $"and not exit code 1 and, in all three:\n{told}";
    }

    private static string? CheckPlayGoesOn(Damage damage, GameProcess game, VirtualDisplay display, string content)
    {
        game.Start(display);
        // A run that ends on it tells its line and then waits in its box.
        GameProcess.WaitUntil(() => game.Read("analytics.jsonl").Contains("level_track") || game.ErrorsSoFar.Length > 0);
        bool isPlaying = game.ErrorsSoFar.Length == 0;
        game.Kill();
        string[] log = game.Log;
        string[] missing = [.. new[] { damage.File }.Concat(damage.AlsoLeftOut)
            .Select(file => $"{content}/{file}: {damage.Problem}, so it is left out")
            .Where(line => log.Count(logged => logged == line) != 1)];
        string[] errors = [.. log.Where(line => line.StartsWith("ERROR"))];
        return isPlaying && missing.Length == 0 && errors.Length == 0
            ? null
            : $"{damage.Name}: {(isPlaying ? "played" : "ended")}, with these lines not logged once:\n"
                + $"{string.Join('\n', missing)}\nand these errors:\n{string.Join('\n', errors)}\n{game.ErrorsSoFar}";
    }

    /// <summary>Takes the file away, and gives its path.</summary>
    private static string Removed(string content, string file)
    {
        string path = Path.Combine(content, file);
        File.Delete(path);
        return path;
    }

    private static void Shell(string folder, string script, string[] arguments)
    {
        using var shell = Process.Start(new ProcessStartInfo("/bin/sh", ["-c", script, "sh", .. arguments]) { WorkingDirectory = folder })!;
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
    }

    /// <summary>
    /// A damage to a copy of the content folder, the file that the line names and what it says of it. Names that are not
    /// UTF-8 are made by a shell, as copies of a file: the runtime hands only text to the system.
    /// </summary>
    private sealed record Damage(string Name, string File, string Problem)
    {
        public Action<string> Make { get; init; } = _ => { };

        public (string Of, string[] EscapedNames) Copies { get; init; } = ("", []);

        /// <summary>Folders to make, their escapes made into bytes.</summary>
        public string[] Folders { get; init; } = [];

        /// <summary>Files that are logged as left out beside <see cref="File"/>, as nothing needs them either.</summary>
        public string[] AlsoLeftOut { get; init; } = [];

        /// <summary>Whether nothing needs what is damaged, which is then left out, and play goes on.</summary>
        public bool IsLeftOut { get; init; }
    }
}
