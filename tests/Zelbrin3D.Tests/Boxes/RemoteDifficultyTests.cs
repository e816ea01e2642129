/*
 * Checks difficulty curves that come as remote text and replace those of single levels. Setting
 * the text parses it at once, and GetDifficultConfig then answers by level number, or with null
 * where there is no entry. Text and Flat build the input: a JSON list whose entries carry their
 * own configuration as a JSON string.
 */
using System.Text.Json;

namespace Zelbrin3D.Tests;

public class RemoteDifficultyTests
{
    [Theory]
    [InlineData(BoardRig.LevelNumber, "Y1 B1")]
    [InlineData(BoardRig.LevelNumber + 1, "R1 G1")]
    public void AnEntryReplacesTheCurveOfItsOwnLevelOnly(int level, string boxes)
    {
        // The board's own curve is flat at 0, which gives red and green; a remote 1 gives yellow
        // and blue, but just when the entry names the level being played.
        using var rig = BoardRig.Stacks("RGYBCP", "0, 0", () => Shared.Assets.RemoteDifficulty.Value = Text((level, Flat(1))));

        Assert.Equal(boxes, rig.Boxes);
    }

    [Fact]
    public void EachTextReplacesTheLastUnlessItIsBlank()
    {
        using var rig = BoardRig.Stacks("R");
        var (text, remote) = (Shared.Assets.RemoteDifficulty, Services.Get<IDifficultConfigOverride>());

        // Level 1 comes twice and the later entry wins. The broken text of level 2 and the missing
        // curve of level 3 spoil neither the other entries nor their own.
        text.Value = Text((1, Flat(3)), (2, "{ broken"), (1, Flat(4)), (3, """{ "blockPoints": [] }"""));
        text.Value = "  ";

        // Levels 2 and 3 have the default curve, which eases from 0 to 1.
        var rates = Enumerable.Range(1, 4).Select(level => remote.GetDifficultConfig(level)?.GetDifficult(0.25f));
        // Easing at 0.25 gives 3 x 0.0625 - 2 x 0.015625 = 0.15625. Level 4 has no entry, hence
        // null.
        Assert.Equal([4, 0.15625f, 0.15625f, null], rates);
        Assert.Equal("Level2_REMOTE", remote.GetDifficultConfig(2)!.Name);

        var error = Assert.Throws<FormatException>(() => text.Value = "{ broken");
        Assert.StartsWith("Error in DifficultConfigRemote : ", error.Message);
        // A text that is broken as a whole throws, and the entries before it are gone as well.
        Assert.Null(remote.GetDifficultConfig(1));
    }

    /// <summary>Levels count from 1, so such an entry is kept but never asked for; the entries beside it still count.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void AnEntryBeforeTheFirstLevelIsKeptInSilence(int level)
    {
        using var rig = BoardRig.Stacks("R");
        var (text, remote) = (Shared.Assets.RemoteDifficulty, Services.Get<IDifficultConfigOverride>());

        text.Value = Text((1, Flat(4)), (level, Flat(5)), (2, Flat(6)));

        Assert.Empty(rig.Host.Errors);
        Assert.Equal([4f, 6f, 5f], new[] { 1, 2, level }.Select(each => remote.GetDifficultConfig(each)?.GetDifficult(0.5f)));
    }

    [Fact]
    public void AConfigurationReadsWhatItWrites()
    {
        using var host = new HeadlessHost();
        var written = new DifficultConfig { difficultCurve = new(new(0, 1, 2, 3), new(1, 4)) };
        // Written out of order on purpose: reading sorts the points by their first number.
        written.floorPoints = [new(0.5f, 2), new(0, 1)];
        var read = new DifficultConfig();

        written.GetJson();
        // GetJson puts its result in the log, so the last line is the text to read back.
        read.LoadFromJson(host.Infos[^1]);

        Assert.Equal(written.difficultCurve.Keys, read.difficultCurve.Keys);
        Assert.Equal([new(0, 1), new(0.5f, 2)], read.floorPoints);
    }

    private static string Flat(int value) => $$"""{ "difficultCurve": { "keys": [{ "time": 0, "value": {{value}} }] } }""";

    private static string Text(params (int Level, string Json)[] entries) =>
        JsonSerializer.Serialize(new { datas = entries.Select(e => new { levelIndex = e.Level, jsonData = e.Json }) });
}
