using System.Runtime.Versioning;
using System.Text.RegularExpressions;

namespace Zelbrin3D.Desktop.Tests;

public sealed partial class CommandLineTests : IDisposable
{
    private const string Game = "game", Lab = "LevelLab", Sound = "SoundSmith";

    private const string Cube = """{ "pieces": [{ "box": 2, "screws": { "front": "3x1" } }] }""";

    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutADisplayItSaysSoInOneLineThatItsLogKeepsBesideTheLastRunsLog()
    {
        _game.Write("game.log", "The last run's log.\n");

        var result = _game.Run(null);

        AssertOneLine("needs a display", result);
        Assert.Contains(result.Errors.Trim(), _game.Log);
        Assert.Equal("The last run's log.\n", _game.Read("game-prev.log"));
    }

    [Fact]
    public void WithoutOpenGLItSaysSoInOneLineAndThenInABox()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        _game.Start(display);
        AssertOneLineThenTheBox("needs OpenGL 3.3", _game.FinishClosingTheBox(display));
    }

    /// <summary>
    /// A mistake in the command line, of the game or of the level tool, is one line, and the usage follows. A file that the
    /// mistake hid is named too, as it would be next.
    /// </summary>
    [Theory]
    [InlineData("Unrecognized command or argument '--fullscreen'.", Game, "--fullscreen")]
    [InlineData("--data-dir needs the name of a folder, and \"\" names none.", Game, "--data-dir", "")]
    [InlineData("--seed takes a whole number, and \"junk\" is not one.", Game, "--seed", "junk")]
    [InlineData("--seed takes a whole number, and \"junk\" is not one.", Game, "dev", "cube.json", "--seed", "junk")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647, and \"99999999999\" is not one.",
        Game, "--seed", "99999999999")]
    [InlineData("analyze takes no --data-dir.", Game, "--data-dir", "elsewhere", "analyze", "table.json")]
    [InlineData("dev takes no --data-dir.", Game, "--data-dir", "elsewhere", "dev", "cube.json")]
    [InlineData("analyze takes no --seed.", Game, "--seed", "1", "analyze", "table.json")]
    [InlineData("export-screws takes no --seed.", Game, "--seed", "1", "export-screws", "cube.json")]
    [InlineData("--seeds takes a whole number from 1 to 65535, and \"0\" is not one.", Lab, "play", "cube.json", "--seeds", "0")]
    [InlineData("--seeds takes a whole number, and \"junk\" is not one.", Lab, "play", "cube.json", "--seeds", "junk")]
    [InlineData("--first-seed takes a whole number from 0 to 65535, and \"-1\" is not one.",
        Lab, "play", "cube.json", "--first-seed", "-1")]
    [InlineData("--size takes a whole number, and \"big\" is not one.",
        Lab, "sheet", "cube.json", "--out", "s.png", "--size", "big")]
    [InlineData("Unrecognized command or argument '--fast'.", Lab, "check", "cube.json", "--fast")]
    [InlineData("Unrecognized command or argument '--bogus'.", Game, "export-screws", "--bogus", "cube.json", "--out", "x")]
    [InlineData("Unrecognized command or argument '--fast'.", Lab, "check", "--fast", "cube.json")]
    [InlineData("export-screws takes no --seed.", Game, "export-screws", "cube.json", "--seed", "1")]
    [InlineData("export-screws takes no --seed.", Game, "export-screws", "--seed", "1", "cube.json")]
    [InlineData("analyze takes no --seed.", Game, "analyze", "table.json", "--seed=1")]
    [InlineData("Unrecognized command or argument '-x'.", Game, "export-screws", "-x", "cube.json", "--out", "X")]
    [InlineData("Unrecognized command or argument '--fast'.\nnofile.json: the file does not exist",
        Lab, "check", "--fast", "nofile.json")]
    [InlineData("--out needs the name of a folder, and \"\" names none.", Game, "export-screws", "cube.json", "--out", "")]
    [InlineData("--out needs the name of a folder, and \"\" names none.", Game, "analyze", "table.json", "--out", "")]
    [InlineData("--out needs the name of a file, and \"\" names none.", Lab, "sheet", "cube.json", "--out", "")]
    [InlineData("folder needs the name of a folder, and \"\" names none.", Game, "generate-records", "")]
    [InlineData("LEVEL_FILE needs the name of a file, and \"\" names none.", Game, "dev", "")]
    [InlineData("LEVEL_FILE needs the name of a file, and \"\" names none.", Game, "screenshots", "cube.json", "")]
    [InlineData("FILE needs the name of a file, and \"\" names none.", Lab, "play", "")]
    [InlineData("--size takes a whole number from 1 to 65535, and \"0\" is not one.",
        Lab, "sheet", "cube.json", "--out", "s.png", "--size", "0")]
    [InlineData("Unrecognized command or argument '@cube.json'.", Game, "@cube.json")]
    [InlineData("folder needs the name of a folder, and \"\" names none.", Sound, "")]
    public void AMistakeInTheCommandLineIsOneLineBeforeTheUsage(string lines, string program, params string[] arguments)
    {
        _game.Write("cube.json", Cube);
        _game.Write("table.json", """{ "game_level": [] }""");

        var (exitCode, output, errors) = Run(program, arguments);

        Assert.Equal(lines.Split('\n').Select(line => $"ERROR {line}"), errors.Trim().Split('\n'));
        Assert.Equal(1, exitCode);
        Assert.Contains("Usage:", output);
        Assert.Equal(
            ["cube.json", "table.json"], Directory.EnumerateFileSystemEntries(_game.Folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// After "--" every word is a file, even one whose name begins with a dash or that is spelt as an option, and no
    /// option is guessed at for it.
    /// </summary>
    [Theory]
    [InlineData(Game, "out/-cube.json", "", "export-screws", "--out", "out", "--", "-cube.json")]
    [InlineData(Game, null, "ERROR -barn.json: the file does not exist", "export-screws", "--", "-barn.json")]
    [InlineData(Game, null, "ERROR --out: the file does not exist\nERROR DIR: the file does not exist",
        "export-screws", "--", "-cube.json", "--out", "DIR")]
    [InlineData(Lab, "out/sheet.png", "", "sheet", "--out", "out/sheet.png", "--", "-cube.json")]
    public void AFileWhoseNameBeginsWithADashIsNamedAfterTwoDashes(
        string program, string? written, string errors, params string[] arguments)
    {
        _game.Write("-cube.json", Cube);
        Directory.CreateDirectory(Path.Combine(_game.Folder, "out"));

        var result = Run(program, arguments);

        Assert.Equal((written is null ? 1 : 0, errors), (result.ExitCode, result.Errors.Trim()));
        Assert.Equal(written is not null, written is not null && File.Exists(Path.Combine(_game.Folder, written)));
        Assert.DoesNotContain("Did you mean", result.Output);
    }

    /// <summary>A sheet of many levels is longer than a texture, which bounds a drawing and not what a tool writes.</summary>
    [Fact]
    public void ASheetOfManyLevelsIsLongerThanATexture()
    {
        // Six levels a row at the default size, so 13 rows of 334 pixels.
        const int Levels = 73;
        _game.Write("cube.json", Cube);

        var result = _game.RunLevelLab(["sheet", .. Enumerable.Repeat("cube.json", Levels), "--out", "sheet.png"]);

        Assert.Equal((0, ""), (result.ExitCode, result.Errors));
        var size = Pixels.SizeOf(File.ReadAllBytes(Path.Combine(_game.Folder, "sheet.png")));
        Assert.True(size?.Height > Pixels.LongestSide, $"The sheet is {size} pixels.");
    }

    /// <summary>
    /// The bytes of a path that are not UTF-8 would reach the program as U+FFFD, and so name another path: the game and the
    /// tool refuse it in one line, before anything is made.
    /// </summary>
    [Theory]
    [InlineData("prog\\xFF", Game, "--data-dir", "prog\\0377")]
    [InlineData("bad\\xFF.json", Lab, "check", "bad\\0377.json")]
    [InlineData("out\\xFF", Game, "export-screws", "cube.json", "--out", "out\\0377")]
    [InlineData("--out=out\\xFF\\xC3", Game, "export-screws", "cube.json", "--out=out\\0377\\0303")]
    public void APathThatIsNotUtf8IsOneLineAndMakesNothing(string word, string program, params string[] arguments)
    {
        _game.Write("cube.json", Cube);
        _game.WordsHoldEscapedBytes = true;

        var (exitCode, output, errors) = Run(program, arguments);

        Assert.Equal((1, $"ERROR {word}: the path is not valid UTF-8", ""), (exitCode, errors.Trim(), output));
        Assert.Equal(["cube.json"], Directory.EnumerateFileSystemEntries(_game.Folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// A tool keeps no data, so it takes no data folder: after its name the option is as unknown as any other, and the
    /// folder named is neither made nor written.
    /// </summary>
    [Theory]
    [InlineData("dev", "cube.json")]
    [InlineData("screenshots", "cube.json")]
    [InlineData("export-screws", "cube.json")]
    [InlineData("analyze", "table.json")]
    [InlineData("generate-records", ".")]
    public void AToolTakesNoDataFolder(string tool, string input)
    {
        _game.Write("cube.json", Cube);
        _game.Write("table.json", """{ "game_level": [] }""");

        var (exitCode, output, errors) = _game.Run(null, tool, input, "--data-dir", "elsewhere");

        Assert.Equal(
            (1, "ERROR Unrecognized command or argument '--data-dir'."), (exitCode, Assert.Single(errors.Trim().Split('\n'))));
        Assert.Contains("Usage:", output);
        Assert.False(Directory.Exists(Path.Combine(_game.Folder, "elsewhere")));
    }

    /// <summary>The tools that deal colours take the seed before their name, as they always did, or after it.</summary>
    [Theory]
    [InlineData("--seed", "5", "dev", "missing.json")]
    [InlineData("dev", "missing.json", "--seed", "-5")]
    [InlineData("--seed", "5", "screenshots", "missing.json")]
    [InlineData("screenshots", "missing.json", "--seed", "5")]
    public void AToolThatDealsColoursTakesTheSeed(params string[] arguments) =>
        AssertOneLine("ERROR missing.json: the file does not exist", _game.Run(null, arguments));

    /// <summary>Each help lists the options that its command uses, and no other.</summary>
    [Theory]
    [InlineData(Game, "", "--data-dir --seed --help --version")]
    [InlineData(Game, "dev", "--seed --help")]
    [InlineData(Game, "screenshots", "--out --seed --help")]
    [InlineData(Game, "export-screws", "--out --help")]
    [InlineData(Game, "analyze", "--out --help")]
    [InlineData(Game, "generate-records", "--help")]
    [InlineData(Lab, "check", "--skipped --help")]
    [InlineData(Lab, "sheet", "--out --size --back --help")]
    [InlineData(Lab, "play", "--seeds --first-seed --help")]
    public void EachHelpListsWhatItsCommandUses(string program, string command, string options)
    {
        var (exitCode, output, _) = Run(program, [.. command.Split(' ', StringSplitOptions.RemoveEmptyEntries), "--help"]);

        var listed = output.Split("\nOptions:\n")[1].Split("\n\n")[0].Split('\n')
            .Select(line => OptionName().Match(line)).Where(name => name.Success).Select(name => name.Groups[1].Value);
        Assert.Equal((0, options), (exitCode, string.Join(' ', listed)));
    }

    /// <summary>
    /// A place that cannot take what a tool writes is one line, before the work where it can be told then, and no usage.
    /// A folder to write into that does not exist is made; one that cannot be made is refused as any other.
    /// </summary>
    [Theory]
    [InlineData("afile: is a file, not a folder to write into", Game, "analyze", "table.json", "--out", "afile")]
    [InlineData("{home}/taken/level_analysis.csv: is a folder, not a file to write",
        Game, "analyze", "table.json", "--out", "taken")]
    [InlineData("{home}/afile/inside/level_analysis.csv: the file cannot be written (", Game,
        "analyze", "table.json", "--out", "afile/inside")]
    [InlineData("/proc/level_analysis.csv: the file cannot be written (", Game, "analyze", "table.json", "--out", "/proc")]
    [InlineData("afile: is a file, not a folder to write into", Game, "export-screws", "cube.json", "--out", "afile")]
    [InlineData("/dev/full: is a device or a pipe, not a folder to write into",
        Game, "export-screws", "cube.json", "--out", "/dev/full")]
    [InlineData("{home}/taken/cube.json: is a folder, not a file to write", Game, "export-screws", "cube.json", "--out", "taken")]
    [InlineData("/proc/cube.json: the file cannot be written (", Game, "export-screws", "cube.json", "--out", "/proc")]
    [InlineData("afile: is a file, not a folder to write into", Game, "screenshots", "cube.json", "--out", "afile")]
    [InlineData("records/Tracker/Output: is a file, not a folder to write into", Game, "generate-records", "records")]
    [InlineData("/nonexistent/dir/s.png: there is no folder /nonexistent/dir to write it in", Lab,
        "sheet", "cube.json", "--out", "/nonexistent/dir/s.png")]
    [InlineData("taken: is a folder, not a file to write", Lab, "sheet", "cube.json", "--out", "taken")]
    [InlineData("/dev/full: the file cannot be written (/dev/full is a device, not a regular file, so it is left as it is.)",
        Lab, "sheet", "cube.json", "--out", "/dev/full")]
    public void APlaceThatCannotBeWrittenIsOneLine(string line, string program, params string[] arguments)
    {
        _game.Write("cube.json", Cube);
        _game.Write("table.json", """{ "game_level": [] }""");
        _game.Write("afile", "kept");
        Directory.CreateDirectory(Path.Combine(_game.Folder, "taken", "level_analysis.csv"));
        Directory.CreateDirectory(Path.Combine(_game.Folder, "taken", "cube.json"));
        Directory.CreateDirectory(Path.Combine(_game.Folder, "records", "Tracker"));
        _game.Write("records/Tracker/Output", "kept");

        var (exitCode, output, errors) = Run(program, arguments);

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"ERROR {line.Replace("{home}", _game.Folder)}", Assert.Single(errors.Trim().Split('\n')));
        Assert.DoesNotContain("Usage:", output);
        Assert.Equal("kept", _game.Read("afile"));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void AnOutputKeepsTheModeOfTheFileThatItReplaces()
    {
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        _game.Write("cube.json", Cube);
        string sheet = Path.Combine(_game.Folder, "s.png");
        _game.Write("s.png", "the last sheet");
        File.SetUnixFileMode(sheet, OwnerOnly);

        var (exitCode, _, errors) = _game.RunLevelLab("sheet", "cube.json", "--out", "s.png");

        Assert.Equal((0, "", OwnerOnly), (exitCode, errors.Trim(), File.GetUnixFileMode(sheet)));
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(sheet)[1..4]);
    }

    /// <summary>A file written through a link is one line, naming the link and what it leads to, when that is no file.</summary>
    [Theory]
    [InlineData(OddFiles.Device, "out/cube.json", Game, "export-screws", "cube.json", "--out", "out")]
    [InlineData(OddFiles.Pipe, "out/cube.json", Game, "export-screws", "cube.json", "--out", "out")]
    [InlineData(OddFiles.Device, "out/level_analysis.csv", Game, "analyze", "table.json", "--out", "out")]
    [InlineData(OddFiles.Pipe, "out/level_analysis.csv", Game, "analyze", "table.json", "--out", "out")]
    [InlineData(OddFiles.Device, "out/s.png", Lab, "sheet", "cube.json", "--out", "out/s.png")]
    [InlineData(OddFiles.Pipe, "out/s.png", Lab, "sheet", "cube.json", "--out", "out/s.png")]
    [InlineData(OddFiles.Device, "out/screw-pick.wav", Sound, "out")]
    [InlineData(OddFiles.Pipe, "out/screw-pick.wav", Sound, "out")]
    public void AnOutputThatIsALinkToADeviceOrAPipeLeavesItAsItWas(
        string kind, string file, string program, params string[] arguments)
    {
        _game.Write("cube.json", Cube);
        _game.Write("table.json", """{ "game_level": [] }""");
        string odd = OddFiles.Make(kind, Path.Combine(_game.Folder, "odd"));
        Directory.CreateDirectory(Path.Combine(_game.Folder, "out"));
        string link = Path.Combine(_game.Folder, file);
        File.CreateSymbolicLink(link, odd);

        // Named in full, so that each tool names the link as it was given.
        var (exitCode, _, errors) = Run(program, [.. arguments[..^1], Path.Combine(_game.Folder, arguments[^1])]);

        Assert.True(FileKind.IsDeviceOrPipe(odd), $"{odd} is no longer {kind}: the tool replaced it.");
        Assert.Equal(
            (1, $"ERROR {link}: the file cannot be written ({link} is a link to {AtomicFile.TargetOf(odd)}, which is {kind}, "
                + "not a regular file, so it is left as it is.)"),
            (exitCode, errors.Trim()));
        Assert.Empty(Directory.GetFiles(_game.Folder, "*.tmp", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(Game, OddFiles.Pipe, "the file is a device or a pipe, not a regular file")]
    [InlineData(Game, OddFiles.Device, "the file is a device or a pipe, not a regular file")]
    [InlineData(Game, "100 GB", "the file is larger than the 8388608 bytes that it may have")]
    [InlineData(Game, "no font", "the file holds no font")]
    [InlineData(Lab, OddFiles.Pipe, "the file is a device or a pipe, not a regular file")]
    public void AFontThatCannotBeReadEndsTheProgramInOneLineBeforeItsWindowOpens(string program, string kind, string problem)
    {
        // A copy of the program, since the font damaged is its own. Without a display, a game that went further than
        // its fonts would say that it needs one.
        string font = Path.Combine(_game.CopyProgram(), "content", "fonts", "OpenSans-Bold.ttf");
        File.Delete(font);
        _ = kind switch
        {
            "100 GB" => OddFiles.MakeLarge(font, 100L << 30),
            "no font" => Write(font, "not a font"),
            _ => OddFiles.Make(kind, font),
        };
        _game.Write("cube.json", Cube);

        var result = program == Lab ? _game.RunLevelLab("sheet", "cube.json", "--out", "sheet.png") : _game.Run(null);

        AssertOneLine($"ERROR {font}: {problem}, so the game's own files are damaged: install the game again", result);
        Assert.False(File.Exists(Path.Combine(_game.Folder, "sheet.png")));

        static string Write(string path, string text)
        {
            File.WriteAllText(path, text);
            return path;
        }
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderIsRefusedWhileToolsRunAndAKilledCopyLeavesTheFolderFree()
    {
        using var display = new VirtualDisplay();
        using var second = new GameProcess(sameFolderAs: _game);
        _game.Start(display);
        GameProcess.WaitUntil(() => _game.Read("analytics.jsonl").Contains("level_track"));
        string firstLog = _game.Read("game.log");

        // Without a display there is no message box to wait for, so the refusal is the one line alone.
        string refusal = $"ERROR The game is already running with the data folder {_game.Folder}";
        AssertOneLine(refusal, second.Run(null));
        Assert.StartsWith(firstLog, _game.Read("game.log"));

        // With one, the refusal waits in a box of its own until the player has read it; a script has its line at once.
        string[] windows = display.Xdotool("search", "--class", "").Split('\n');
        string? toldBeforeTheBox = null;
        second.Start(display);
        GameProcess.WaitUntil(() =>
        {
            if (NewWindow(display, windows) is { } box)
            {
                toldBeforeTheBox ??= second.ErrorsSoFar;
                display.Xdotool("windowfocus", box, "key", "Return");
            }

            return second.HasEnded;
        });
        AssertOneLine(refusal, second.Finish());
        Assert.True(toldBeforeTheBox is not null, "The refusal showed no box.");
        Assert.Contains(refusal, toldBeforeTheBox);
        second.Write("table.json", """{ "game_level": [] }""");
        Assert.Equal(0, second.Run(null, "analyze", "table.json").ExitCode);

        _game.Kill();
        AssertOneLine("needs a display", second.Run(null));
    }

    [Fact]
    public void ACopyOfTheFolderMadeWithHardLinksWhileTheGamePlaysPlaysBesideItAndEachStillTakesOneCopy()
    {
        using var display = new VirtualDisplay();
        using var copyRun = new GameProcess();
        using var third = new GameProcess(sameFolderAs: copyRun);
        _game.Start(display);
        GameProcess.WaitUntil(() => _game.Read("analytics.jsonl").Contains("level_track"));

        // The copy's log is a second name for the first run's log until the copy's own run moves it aside. A refusal
        // would wait in its box, after its line.
        string copy = OddFiles.CopyWithHardLinks(_game.Folder, Path.Combine(copyRun.Folder, "copy"));
        copyRun.Start(display, "--data-dir", copy);
        GameProcess.WaitUntil(() => copyRun.HasEnded || copyRun.ErrorsSoFar != ""
            || (copyRun.Read("copy/game-prev.log") != "" && copyRun.Read("copy/game.log").Contains("The first frame was drawn")));
        Assert.Equal("", copyRun.ErrorsSoFar);

        AssertOneLine($"ERROR The game is already running with the data folder {copy}", third.Run(null, "--data-dir", copy));
        AssertOneLine($"ERROR The game is already running with the data folder {_game.Folder}",
            third.Run(null, "--data-dir", _game.Folder));
        Assert.False(_game.HasEnded || copyRun.HasEnded, "A copy that played ended.");
        Assert.DoesNotContain(_game.Log.Concat(copyRun.Read("copy/game.log").Split('\n')), line => line.StartsWith("ERROR"));
    }

    /// <summary>
    /// A run that ends on a damaged file tells a player who started it from a desktop, as a second copy does: the line
    /// first, on standard error and in the log, then the box, and the program ends once the box is closed.
    /// </summary>
    [Fact]
    public void ARunThatEndsOnADamagedLevelSaysSoInOneLineAndThenInABox()
    {
        string level = Path.Combine(_game.CopyProgram(), "content", "levels", "stool.json");
        File.WriteAllText(level, "not json {");
        using var display = new VirtualDisplay();
        _game.Start(display);

        string told = $"ERROR {level}: line 1: is not valid JSON";
        AssertOneLineThenTheBox(told, _game.FinishClosingTheBox(display));
        Assert.Equal([told], _game.Log.Where(line => line.StartsWith("ERROR")));
    }

    private static void AssertOneLineThenTheBox(
        string text, ((int ExitCode, string Output, string Errors) Result, string? ToldBeforeTheBox) run)
    {
        AssertOneLine(text, run.Result);
        Assert.True(run.ToldBeforeTheBox is not null, "The run showed no box.");
        Assert.Contains(text, run.ToldBeforeTheBox);
    }

    private (int ExitCode, string Output, string Errors) Run(string program, string[] arguments) => program switch
    {
        Lab => _game.RunLevelLab(arguments),
        Sound => _game.RunSoundSmith(arguments),
        _ => _game.Run(null, arguments),
    };

    /// <summary>The long name of the option that a line of a help lists.</summary>
    [GeneratedRegex(@"^\s+(?:-\S+, )*(--[\w-]+)")]
    private static partial Regex OptionName();

    private static string? NewWindow(VirtualDisplay display, string[] before) =>
        display.Xdotool("search", "--class", "").Split('\n').Except(before)
            .FirstOrDefault(window => display.Xdotool("getwindowname", window) == ZelbrinGame.Title);

    private static void AssertOneLine(string text, (int ExitCode, string Output, string Errors) result)
    {
        Assert.Equal(1, result.ExitCode);
        Assert.Contains(text, Assert.Single(result.Errors.Trim().Split('\n')));
    }
}
