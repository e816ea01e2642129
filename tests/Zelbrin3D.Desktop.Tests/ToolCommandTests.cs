/*
 * Runs the program's `analyze`, `export-screws`, `screenshots` and `dev` commands as a user would,
 * and judges them by exit code, output and the files they leave. A test writes its input into the
 * folder of its own `GameProcess`, runs a command there and reads the results back. xUnit makes a
 * new instance of the class for each case, so no files carry over from one to the next. Only the
 * tests that need a picture make a `VirtualDisplay`; the others pass null. The last test instead
 * starts the game itself and works its debug panel with the mouse.
 */
namespace Zelbrin3D.Desktop.Tests;

public sealed class ToolCommandTests : IDisposable
{
    /// <summary>
    /// The box reaches 1 from its middle on each side, so the export test can work out each screw's
    /// place by hand. The three screws differ in X (0.5, 0 and 1), which gives them a fixed order
    /// when sorted.
    /// </summary>
    private const string Cube = """
        { "view": [0, 0], "pieces": [{ "box": 2, "screws": { "front": [[0.5, 0]], "top": [[0, 0.25]], "right": [[0, 0]] } }] }
        """;

    /// <summary>The cube, with three colours left for the four that a level without its own deals.</summary>
    private const string CubeInThreeColors = """
        { "ignoreColors": ["Green", "Cyan", "Blue", "Brown", "Red", "Pink", "White", "Orange", "Yellow"], "view": [0, 0],
          "pieces": [{ "box": 4, "screws": { "front": [[0.5, 0]], "top": [[0, 0.25]], "right": [[0, 0]] } }] }
        """;

    /// <summary>
    /// 2e38 still fits in a float, whose largest value is about 3.4e38, while the 1e39 of
    /// `EndlessCube` does not and would become infinity. Both must be refused by the same range
    /// check.
    /// </summary>
    private const string FarCube = """{ "pieces": [{ "box": 2, "at": [2e38, 0, 0], "screws": { "front": "3x1" } }] }""";
    private const string EndlessCube = """{ "pieces": [{ "box": 2, "at": [0, 0, 1e39], "screws": { "front": "3x1" } }] }""";

    private readonly GameProcess _game = new();

    /// <summary>Levels that every tool refuses in one line, without a stack trace.</summary>
    public static TheoryData<string, string, string> RefusedLevels()
    {
        (string Text, string Complaint)[] levels =
        [
            (FarCube, "input.json: pieces[0].at[0]: must be a number from -100 to 100"),
            (EndlessCube, "input.json: pieces[0].at[2]: must be a number from -100 to 100"),
            ($$"""{ "pieces": [{{string.Join(", ", Enumerable.Repeat("""{ "box": 1 }""", 60_000))}}] }""",
                "input.json: pieces: makes more than 1000 pieces"),
            (Cube + new string(' ', 1 << 20), "input.json: the file is larger than the 1048576 bytes that it may have"),
        ];
        // Each oversized level breaks one limit only. The 60,000 pieces take 14 characters each,
        // about 840,000 bytes, which is under the limit of 1048576, so the count of pieces must
        // refuse them. The padded cube is valid JSON, as trailing spaces are allowed, so only its
        // size can.
        TheoryData<string, string, string> rows = [];
        // Two commands by four levels make eight rows. A row has three values, so the test's
        // `file` parameter keeps its default of input.json.
        foreach (string command in new[] { "dev", "export-screws" })
        {
            foreach (var (text, complaint) in levels)
                rows.Add(command, text, complaint);
        }

        return rows;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnalyzeMatchesATableWorkedOutByHandAndWritesHomeWithoutADesktop()
    {
        _game.Write("table.json", """
            { "game_level": [
              { "id": 1, "realid": 7, "match_indexs": [0, 1, 2, 1], "match_colors": [3, 5, 8],
                "box_weights": [100, 201], "isUseweight": 1 },
              { "id": 2, "name": "4.5 rounds down", "match_indexs": [4], "match_colors": [1],
                "box_weights": [1500], "isUseweight": 2 },
              { "id": 3, "name": "1.5 rounds up", "match_indexs": [4], "match_colors": [1], "box_weights": [500] }
            ] }
            """);

        Assert.Equal(0, _game.Run(null, "analyze", "table.json").ExitCode);

        // Each entry of match_indexs stands for three screws: four entries give 12. A missing
        // realid becomes 0, and an isUseweight of 2, or none, becomes False. The names of rows 2
        // and 3 give their estimates before rounding: 4.5 becomes 4 and 1.5 becomes 2, so halves
        // go to the even neighbour. No Desktop folder was made, so the table is expected in the
        // game's folder.
        Assert.Equal(
            "id,realId,screwCount,colorCount,match_indexs,isUseweight,box_weights,boxWeightAvg,estimateDifficult\n"
            + "1,7,12,3,0|1|2|1,True,100|201,150,5\n2,0,3,1,4,False,1500,1500,4\n3,0,3,1,4,False,500,500,2\n",
            _game.Read("level_analysis.csv"));
    }

    [Theory]
    [InlineData("a pipe", "table.json: the file is a device or a pipe, not a regular file")]
    [InlineData("too large", "table.json: the file is larger than the 8388608 bytes that it may have")]
    public void AnalyzeRefusesInOneLineATableThatItCouldNeverReadWhole(string kind, string complaint)
    {
        string table = Path.Combine(_game.Folder, "table.json");
        // Opening a pipe that nobody writes to can block for good, so this case also shows that
        // the command does not wait on it. For the other case, 8 << 20 is 8388608, the limit that
        // the complaint names.
        if (kind == "a pipe")
            OddFiles.MakePipe(table);
        else
            OddFiles.MakeOversized(table, """{ "game_level": [] }""", 8 << 20);

        var (exitCode, _, errors) = _game.Run(null, "analyze", "table.json");

        Assert.Equal((1, $"ERROR {complaint}"), (exitCode, errors.Trim()));
        Assert.False(File.Exists(Path.Combine(_game.Folder, "level_analysis.csv")));
    }

    [Fact]
    public void TheExportHoldsEachScrewOfACubeAndLiesOnTheDesktop()
    {
        // With this folder present the export goes into it. Without it, the output would fall on
        // the level itself, which is a case of `BadInputIsOneLineAndChangesNothing`.
        Directory.CreateDirectory(Path.Combine(_game.Folder, "Desktop"));
        _game.Write("cube.json", Cube);

        var (exitCode, _, errors) = _game.Run(null, "export-screws", "cube.json");

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("ERROR", errors);
        Assert.StartsWith("""{"screws":[{"position":{"x":""", _game.Read("Desktop/cube.json"));
        // Different sets of angles can describe the same turn, so the test does not compare
        // angles: it turns the Y axis by them and compares where the screw then points, which must
        // be straight out of its face.
        var screws = JsonField.Parse(_game.Read("Desktop/cube.json"), "export")["screws"].Items()
            .Select(screw => (Position: Rounded(Read(screw["position"])), Up: Rounded(UpOf(Read(screw["rotation"])))));
        Assert.Equal(
            [(new(0, 1, 0.25f), Vector3.UnitY), (new(0.5f, 0, -1), -Vector3.UnitZ), (Vector3.UnitX, Vector3.UnitX)],
            screws.OrderBy(screw => screw.Position.X));

        static Vector3 Read(JsonField vector) => new(vector["x"].AsFloat(), vector["y"].AsFloat(), vector["z"].AsFloat());
        static Vector3 UpOf(Vector3 angles) => Rotations.Euler(angles).Rotate(Vector3.UnitY);
        // Keeps two decimals, so that small errors from the sines and cosines of the rotation do
        // not count.
        static Vector3 Rounded(Vector3 vector) => Vector3.Round(vector * 100) / 100;
    }

    /// <summary>
    /// Complaints are matched as parts of the line, so a row need only give the telling words.
    /// /dev/zero never ends, so a command that tried to read it whole would not come back.
    /// </summary>
    [Theory]
    [InlineData("analyze", null, "does not exist")]
    [InlineData("analyze", "[]", "must be an object")]
    [InlineData("analyze", """{ "game_level": [{ "box_weights": [1] }, { "id": 2 }] }""", "game_level[1].box_weights")]
    [InlineData("export-screws", "{", "not valid JSON")]
    [InlineData("export-screws", Cube, "would replace the level itself")]
    [InlineData("screenshots", "{}", "pieces")]
    [InlineData("dev", null, "does not exist")]
    [InlineData("dev", CubeInThreeColors, "input.json: ignoreColors leaves only 3 of the 12 colours, and a level without colors")]
    [InlineData("dev", null, "/dev/zero: the file is a device or a pipe, not a regular file", "/dev/zero")]
    [InlineData("export-screws", null, "/dev/zero: the file is a device or a pipe, not a regular file", "/dev/zero")]
    [InlineData("dev", null, "/: the file is a folder, not a regular file", "/")]
    [InlineData("screenshots", null, "/: the file is a folder, not a regular file", "/")]
    [MemberData(nameof(RefusedLevels))]
    public void BadInputIsOneLineAndChangesNothing(string command, string? input, string complaint, string file = "input.json")
    {
        // Stands for the result of an earlier `analyze`; a refused run must not overwrite or empty
        // it.
        _game.Write("level_analysis.csv", "earlier");
        // A null input means that no input.json is written, either because its absence is what is
        // tested or because the command is given another path.
        if (input is not null)
            _game.Write("input.json", input);

        var (exitCode, _, errors) = _game.Run(null, command, file);

        Assert.Equal(1, exitCode);
        // Single fails on a second line, so a stack trace after the right complaint fails the test
        // too.
        Assert.Contains(complaint, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(("earlier", input ?? ""), (_game.Read("level_analysis.csv"), _game.Read("input.json")));
    }

    [Fact]
    public void DevNamesTheFileOnEachLineOfTheCheckAndOpensNoWindow()
    {
        // The replacement gives the top a second screw, so there are 1 + 2 + 1 = 4, while nine of
        // the twelve colours stay ignored. The level now has two faults, and the check must report
        // both instead of stopping at the first.
        _game.Write("input.json", CubeInThreeColors.Replace("[[0, 0.25]]", "[[0, 0.25], [0, -0.25]]"));

        var (exitCode, output, errors) = _game.Run(null, "dev", "input.json");

        Assert.Equal(1, exitCode);
        Assert.Collection(
            errors.Trim().Split('\n'),
            line => Assert.StartsWith("ERROR input.json: 4 screws are not a multiple of 3", line),
            line => Assert.StartsWith("ERROR input.json: ignoreColors leaves only 3 of the 12 colours", line));
        Assert.Empty(output);
    }

    /// <summary>
    /// Covers a climb by `..`, a rooted name, before which Path.Combine would drop the folder, and
    /// a backslash, which separates folders on Windows and is an ordinary character elsewhere. Only
    /// the parent folder is compared, so the file name is left open.
    /// </summary>
    [Theory]
    [InlineData("../../up.json")]
    [InlineData("/etc/root.json")]
    [InlineData(@"..\back.json")]
    public void NoNameLeadsOutOfTheFolder(string name) =>
        Assert.Equal(_game.Folder, Path.GetDirectoryName(OutputFolder.PathIn(_game.Folder, name)));

    [Fact]
    public void EachScreenshotShowsItsOwnLevelAndNoPlayerFileIsWritten()
    {
        _game.Write("red.json", """{ "pieces": [{ "box": 4, "color": "#FF0000", "screws": { "back": 3 } }] }""");
        _game.Write("green.json", """{ "pieces": [{ "box": 2, "color": "#00FF00", "screws": { "back": 3 } }] }""");
        using var display = new VirtualDisplay();

        Assert.Equal(0, _game.Run(display, "screenshots", "red.json", "green.json").ExitCode);

        // The number in the name follows the order of the arguments, and the ending follows the
        // level's file name.
        var (first, second) = (Picture("LevelScs/Level_1_RealName_red.png"), Picture("LevelScs/Level_2_RealName_green.png"));
        // A pixel of (200, 50, 40) counts as red, as 200 is more than 50 + 40 + 60, but (200, 100,
        // 60) does not. A share of exactly 0 for the other level's colour shows that neither
        // picture holds the other's cube.
        Assert.True(ShareOf(first, channel: 0) > 0.1 && ShareOf(first, channel: 1) == 0);
        Assert.True(ShareOf(second, channel: 1) > 0.05 && ShareOf(second, channel: 0) == 0);
        // GetFiles does not look into subfolders, so the pictures are left out, and any settings
        // or log file written beside the levels would show up here.
        Assert.Equal(["green.json", "red.json"], Directory.GetFiles(_game.Folder).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// Every shipped level is photographed without an error, the tutorial's among them. A level that logs one is still
    /// photographed, and the run fails, as a script that runs it learns of the error only so.
    /// </summary>
    [Theory]
    [InlineData(null, 0, "")]
    [InlineData(CubeInThreeColors, 1,
        "ERROR The level leaves only 3 of the 12 colours for 4 colour slots, so slots share colours")]
    public void AScreenshotRunFailsWhenItLogsAnErrorAndNoShippedLevelLogsOne(string? level, int exitCode, string errors)
    {
        string[] files = level is null ? [] : ["input.json"];
        if (level is not null)
            _game.Write("input.json", level);
        // With no file named, the command photographs the shipped levels, so the expected count
        // comes from their folder and need not change when a level is added.
        int pictures = level is null
            ? Directory.GetFiles(Path.Combine(_game.ProgramFolder, "content", "levels"), "*.json").Length
            : 1;
        using var display = new VirtualDisplay();

        var result = _game.Run(display, ["screenshots", .. files, "--out", "shots"]);

        // Other lines on the error stream are let through; only those that begin with ERROR are
        // compared.
        var logged = result.Errors.Split('\n').Where(line => line.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal((exitCode, errors), (result.ExitCode, string.Join('\n', logged)));
        Assert.Equal(pictures, Directory.GetFiles(Path.Combine(_game.Folder, "shots"), "*.png").Length);
    }

    [Fact]
    public void ThePanelSavesTheGameAtFourTimesTheWindowsSize()
    {
        const int Width = 270, Height = 480, ButtonX = 212;
        _game.Write("prefs.json", """{ "level": "2", "CheatActive": "true", "booster_unlock_Drill": "true" }""");
        using var display = new VirtualDisplay();
        _game.Start(display);
        _game.PlaceWindow(display, Width, Height);

        // The corner is in its new place only once the game has heard of the new size.
        GameProcess.WaitUntil(() =>
        {
            // The click is made again at each try, as one made before the resize has taken effect
            // may miss. A dim blue near the left edge is taken as the sign that the panel has
            // opened.
            display.Click(10, Height - 10);
            return display.Look()(3, Height / 2).B is > 0.05f and < 0.3f;
        });

        // The list ends in six buttons, and SaveScreenshot is the fourth from the bottom.
        display.Xdotool("mousemove", Width / 2, Height / 2, "click", "--repeat", 10, 5);
        // Looks 7 pixels above and below the middle of all six rows, so the click waits until the
        // list has scrolled to its end and the rows stand where `RowY` puts them.
        GameProcess.WaitUntil(() => display.Look() is var panel && Enumerable.Range(0, 6)
            .All(row => panel(ButtonX, RowY(row) - 7).B > 0.8f && panel(ButtonX, RowY(row) + 7).B > 0.8f));
        display.Click(ButtonX, RowY(3));
        GameProcess.WaitUntil(() => File.Exists(Path.Combine(_game.Folder, "Screenshot.png")));

        var (picture, game) = (Picture("Screenshot.png"), display.Look());
        Assert.Equal((4 * Width, 4 * Height), (picture.Width, picture.Height));

        // Not all of it is the same: edges are sharper, and the level has turned a little.
        double sameShare = Enumerable.Range(0, Width * Height).Average(i => IsAsOnScreen(i % Width, i / Width) ? 1 : 0);
        Assert.InRange(sameShare, 0.85, 1);

        // Rows count from 0 at the bottom, so 3 is the fourth, and the half aims at a row's
        // middle. The panel's sizes are divided by 4 because four of its units make one pixel of
        // this window.
        static int RowY(int fromBottom) => Height - (int)(36 + (fromBottom + 0.5f) * DebugRow.Height) / 4;

        // Compares blue alone, the byte at offset 2 of a pixel's four. For (10, 20) on the screen,
        // the picture's pixel is (40, 80), at byte (80 * 1080 + 40) * 4 + 2 = 345762. Dividing by
        // 255 brings it to the screen's scale of 0 to 1.
        bool IsAsOnScreen(int x, int y) =>
            MathF.Abs(picture.Data[(4 * y * picture.Width + 4 * x) * 4 + 2] / 255f - game(x, y).B) < 0.15f;
    }

    /// <summary>The share of the pixels in which that channel far outshines the other two.</summary>
    private static double ShareOf(Pixels picture, int channel) =>
        picture.Data.Chunk(4).Average(pixel => pixel[channel] > pixel[(channel + 1) % 3] + pixel[(channel + 2) % 3] + 60 ? 1 : 0);

    private Pixels Picture(string file) => Pixels.Decode(File.ReadAllBytes(Path.Combine(_game.Folder, file)))!;
}
