namespace Zelbrin3D.Desktop.Tests;

/// <summary>The designers' check and play hold a level to what the tests hold it to.</summary>
public sealed class LevelLabTests : IDisposable
{
    /// <summary>A cube that deals white screws only, turned so that its front takes the light; snow is too pale for them.</summary>
    private const string WhiteOnly = """
        { "colors": 1, "ignoreColors": ["Black", "Brown", "Pink", "Violet", "Purple", "Cyan", "Orange", "Green", "Red", "Blue", "Yellow"],
          "view": [0, 0], "pieces": [{ "box": 3, "turn": [40, 40, 0], "color": "{color}", "screws": { "front": 3 } }] }
        """;

    private const string PaleLine = "White on pieces[0] box (#DDDFE2) are 0.029 apart as drawn: #FFFFFF on #F5F5F8";

    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A file whose name begins with @ is a level like any other, not a list of more words to read.</summary>
    [Theory]
    [InlineData("snow", "cube.json", 1, "BAD", PaleLine)]
    [InlineData("cocoa", "cube.json", 0, "ok ", null)]
    [InlineData("cocoa", "@cube.json", 0, "ok ", null)]
    public void CheckRefusesAScrewColourThatTheTestsRefuse(
        string color, string file, int exitCode, string verdict, string? problem)
    {
        _game.Write(file, WhiteOnly.Replace("{color}", color));

        var (code, output, _) = _game.RunLevelLab("check", file);

        string[] lines = output.TrimEnd().Split('\n');
        Assert.Equal((exitCode, verdict), (code, lines[0][..3]));
        Assert.Equal(problem is null ? [] : [problem], lines.Skip(1).Select(line => line.Trim()));
    }

    [Fact]
    public void PlayDoesNotPlayALevelThatCheckRefuses()
    {
        _game.Write("cube.json", WhiteOnly.Replace("{color}", "snow"));

        var (code, output, errors) = _game.RunLevelLab("play", "cube.json", "--seeds", "1");

        Assert.Equal((1, "", $"ERROR cube: not played, as check refuses it: {PaleLine}"), (code, output, errors.Trim()));
    }

    /// <summary>
    /// Castle takes its first screw out at once and goes on taking them out for far longer than this limit, so only a
    /// limit on the whole play stops it; the second seed is then never played, and not counted.
    /// </summary>
    [Fact]
    public void PlayGivesUpAPlayPastItsTimeAndFailsCountingOnlyTheSeedsPlayed()
    {
        const string Verdict = "castle             won 0/1  seeds   GAVE UP on 1: "
            + "The player was still busy after 0.2 s of its own processor time";
        string castle = Path.Combine(_game.ProgramFolder, "content", "levels", "castle.json");

        var (code, output, _) = _game.RunLevelLab("play", castle, "--seeds", "2", "--most-ms", "200");

        Assert.Equal((1, Verdict), (code, output.Split(": frame ")[0].TrimEnd()));
    }

    /// <summary>
    /// Castle's first deal takes the player more than a second of its processor time, as a limit of a second shows: with no
    /// limit given, it is played to its win.
    /// </summary>
    [Fact]
    public void PlayWithNoLimitGivenPlaysADealOfOverASecondToItsEnd()
    {
        string castle = Path.Combine(_game.ProgramFolder, "content", "levels", "castle.json");

        var (_, underASecond, _) = _game.RunLevelLab("play", castle, "--seeds", "1", "--most-ms", "1000");
        var (code, output, errors) = _game.RunLevelLab("play", castle, "--seeds", "1");

        Assert.True(underASecond.Contains("GAVE UP on 1"), $"Castle no longer takes a second to play: {underASecond}");
        Assert.Equal((0, "castle             won 1/1  seeds 1", ""), (code, output.TrimEnd(), errors));
    }
}
