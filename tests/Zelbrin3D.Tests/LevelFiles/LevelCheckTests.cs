/*
 * Checks the rules that tell a sound level from a faulty one. Small levels are built from text by
 * Draft or Layout and handed to LevelCheck.Problems, whose list is empty for a sound level and is
 * otherwise searched for a telling phrase. The shipped level files go through the same check, and
 * one test plays a level with too few colours to show that it still runs.
 */
using static System.FormattableString;
using static Zelbrin3D.Tests.LevelText;

namespace Zelbrin3D.Tests;

public class LevelCheckTests
{
    private const string NineColors = "'Green', 'Cyan', 'Blue', 'Brown', 'Red', 'Pink', 'White', 'Orange', 'Yellow'";

    private const string Slab = "{ 'name': 'slab', 'box': [4, 1, 3], 'screws': { 'top': [[0, 0]], 'front': 2 } }";

    /// <summary>Six walls round a hollow of 2, each with a screw on the outside.</summary>
    private const string Crate = """
        { 'box': [2, 0.5, 2], 'at': [0, 1.25, 0], 'mirror': 'y', 'screws': { 'top': 1 }, RULE },
        { 'box': [2, 0.5, 2], 'turn': [90, 0, 0], 'at': [0, 0, 1.25], 'ring': 4, 'screws': { 'top': 1 }, RULE }
        """;

    /// <summary>
    /// The names are read from the folder, so a new level file is checked without a change here.
    /// </summary>
    public static TheoryData<string> ShippedLevels =>
        [.. Directory.GetFiles(Content.PathOf("levels"), "*.json").Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(ShippedLevels))]
    public void EveryShippedLevelIsSound(string file) =>
        Assert.Empty(LevelCheck.Problems(LevelFile.LoadDraft(Content.PathOf($"levels/{file}"))));

    /// <summary>
    /// The piece joins the slab, whose top is at 0.5, as pieces[1]. The first box, 1 high and
    /// centred at 0.95, has its bottom at 0.45 and so sinks 0.05 into the slab. Other problems may
    /// be reported beside the expected one.
    /// </summary>
    [Theory]
    [InlineData("{ 'box': 1, 'at': [1, 0.95, 0] }", "slab at [0, 0, 0] cuts into pieces[1] box at [1, 0.95, 0]")]
    [InlineData("{ 'box': [4, 1, 3] }", "cuts into")]
    [InlineData("{ 'box': [0.5, 6, 0.5], 'at': [1, 2, 1] }", "cuts into")]
    [InlineData("{ 'box': 0.3, 'at': [1, 0.65, 0] }", "held by no screw")]
    [InlineData("{ 'plank': [[-1, 0, 1.5], [1, 0, 1.5]], 'on': 'back', 'screws': [0] }", "a plank needs two")]
    [InlineData("{ 'box': 1, 'at': [1, 1, 0], 'screws': { 'top': [[0.4, 0]] } }", "overhangs")]
    [InlineData("{ 'box': 1, 'at': [1, 1, 0], 'screws': { 'top': [[-0.15, 0], [0.15, 0]] } }", "overlaps")]
    [InlineData("{ 'box': 1, 'at': [0.6, 1, 0] }", "half sunk in pieces[1]")]
    [InlineData("{ 'box': [3, 0.1, 1], 'at': [1, 0.55, 0] }", "pokes through")]
    [InlineData("{ 'box': [3, 1, 1], 'at': [0, 1, 0], 'screws': { 'bottom': [[1, 0]] } }", "can never be freed")]
    [InlineData("{ 'box': [4, 1, 3], 'at': [0, 1.3, 0], 'screws': { 'bottom': [[0.5, 0]] } }", "too few directions")]
    [InlineData("{ 'box': 1, 'at': [1, 1, 0], 'repeat': 4, 'step': [0, 3, 0] }", "too big")]
    public void EachFaultIsNamed(string piece, string expected) =>
        Assert.Contains(LevelCheck.Problems(Draft($"{Slab}, {piece}")), problem => problem.Contains(expected));

    /// <summary>
    /// A box set 0.04 into the slab's top cuts into it; set 0.02 in, it only touches, since the solids stand a little inside
    /// the drawn faces.
    /// </summary>
    [Theory]
    [InlineData(0.96f, true)]
    [InlineData(0.98f, false)]
    public void APieceCutsOnlyDeeperThanTheSlack(float height, bool cuts)
    {
        // Invariant keeps the decimal point in any culture; a decimal comma would split the height
        // into two numbers of the list.
        var problems = LevelCheck.Problems(Draft(Invariant($"{Slab}, {{ 'box': 1, 'at': [1, {height}, 0] }}")));
        Assert.Equal(cuts, problems.Exists(problem => problem.Contains("cuts into")));
    }

    [Theory]
    [InlineData("'fov': 60,", "too small")]
    [InlineData("'colors': 2,", "too few for 2 colours")]
    [InlineData("'tutorial': [0, -1, 0],", "face the camera")]
    [InlineData($"'ignoreColors': [{NineColors}],", "leaves only 3 of the 12 colours, and a level without colors deals")]
    public void BadSettingsAreNamed(string settings, string expected) => Assert.Contains(
        expected, Assert.Single(LevelCheck.Problems(Layout("{ 'box': 3, 'screws': { 'front top bottom': 1 } }", settings))));

    [Theory]
    [InlineData(9)]
    [InlineData(12)]
    public void ALevelPastItsColourBudgetStillPlaysShouldItBeBuilt(int ignored)
    {
        // Without None and Any there are 12 colours: 9 ignored leave 3, and 12 ignored leave none,
        // in which case a screw may have any of the 12.
        var all = Enum.GetValues<eColorType>().Except([eColorType.None, eColorType.Any]).ToArray();
        var level = Layout("{ 'box': [4, 3, 1], 'screws': { 'front': '3x2' } }") with { IgnoreColors = all[..ignored] };
        using var run = new GameRun(GameSetup.AtLevel(BoardRig.LevelNumber).WithLevel(level));
        run.ExpectError($"leaves only {all.Length - ignored} of the 12 colours for 4 colour slots");

        run.WaitForPlay();

        var left = ignored < all.Length ? all[ignored..] : all;
        Assert.All(run.Level.Screws, screw => Assert.Contains(screw.Color, left));
    }

    [Fact]
    public void AScrewOffItsPiecePinsNothing()
    {
        var level = Layout(Slab);
        var lifted = level.Screws[0] with { Position = level.Screws[0].Position + new Vector3(0, 0.12f, 0) };

        // The untouched level is sound, so the single problem found next comes from the lifted
        // screw.
        Assert.Empty(LevelCheck.Problems(level));
        var problems = LevelCheck.Problems(level with { Screws = [lifted, .. level.Screws.Skip(1)] });
        Assert.Contains("pins nothing", Assert.Single(problems));
    }

    [Fact]
    public void AScrewInACrateIsHiddenButFairSinceTheWallsComeOff()
    {
        var level = Layout(Crate.Replace("RULE", "'color': 'oak'") + ", { 'box': 0.8, 'screws': 3 }", "'scale': 1.2,");

        Assert.Empty(LevelCheck.Problems(level));
        // The box of 0.8 fits in the hollow of 2, so its 3 screws are hidden. They are counted but
        // are no problem, because the walls' screws are on the outside and can go first.
        Assert.Equal(3, LevelCheck.HiddenScrewCount(level));
    }

    [Fact]
    public void APieceThatEveryWallWaitsForIsCaged()
    {
        // These screws sit on the walls' inner faces, towards the ball, so no wall can come off
        // first. Two mirrored walls and a ring of four take numbers 0 to 5, which makes the ball
        // Block 6.
        var level = Layout(Crate.Replace("RULE", "'covered': { 'bottom': 1 }") + ", { 'ball': 1.9 }");

        Assert.Contains(LevelCheck.Problems(level), problem => problem.StartsWith("Block 6") && problem.Contains("caged"));
    }
}
