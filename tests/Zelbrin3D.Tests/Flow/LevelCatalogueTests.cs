/*
 * Checks how a level number is turned into a level, first from the built-in lists and then with a
 * remote list laid over them. The small catalogue is defined before the game starts, so the
 * database that the services hand out is built from it. Names turns numbers into level names for
 * comparison.
 */
namespace Zelbrin3D.Tests;

public sealed class LevelCatalogueTests : IDisposable
{
    private const string Catalogue = """{ "levels": ["stool", "gift", "well"], "loopLevels": ["truck", "robot"] }""";

    private readonly GameRun _run = new(new GameSetup
    {
        BeforeStart = () => Resources.Define(
            LevelDatabase.CONFIG_NAME, () => LevelDatabase.Read(JsonField.Parse(Catalogue, "test"), Shared.Assets.RemoteLevels)),
    });

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Numbers below 1 give the first level. Number 6 shows both steps past the end: 5 mod 3 is 2,
    /// and 2 mod 2 is 0, so truck.
    /// </summary>
    [Fact]
    public void EveryNumberHasALevel()
    {
        Assert.Equal("stool stool stool gift well", Names(int.MinValue, 0, 1, 2, 3));

        // Past the end: (n - 1) mod 3, and then mod 2 because the loop list is the shorter.
        Assert.Equal("truck robot truck truck truck", Names(4, 5, 6, 7, int.MaxValue));
    }

    [Fact]
    public void ARemoteListTakesOverUntilAnEmptyOneComes()
    {
        Shared.Assets.RemoteLevels.Value = """{ "levels": ["windmill", "stool"] }""";
        Shared.Assets.RemoteLevels.Value = " ";
        // The blank text left the remote list standing. With its two levels the remainder is taken
        // by 2: number 4 gives 3 mod 2 = 1, so robot.
        Assert.Equal("windmill stool truck robot truck", Names(1, 2, 3, 4, 5));
        // Still the three levels of the catalogue, not the two of the remote list.
        Assert.Equal(3, Services.Get<LevelDatabase>().GetLevelCount());

        Shared.Assets.RemoteLevels.Value = "{}";
        Assert.Equal("stool", Names(1));
    }

    /// <summary>A name that no level has is named, so that the server's list can be mended.</summary>
    [Theory]
    [InlineData("{ broken", "Error while parsing remote level json")]
    [InlineData("""{ "levels": ["stool", "no-such-level"] }""", "No level \"no-such-level\" ships with the game")]
    [InlineData("""{ "levels": ["../levels/stool"] }""", "No level \"../levels/stool\" ships with the game")]
    [InlineData("""{ "levels": [null] }""", "No level null ships with the game")]
    [InlineData("""{ "levels": [1] }""", "Error while parsing remote level json")]
    public void ABadRemoteListIsRefusedWhole(string text, string complaint)
    {
        // A good list goes in first. Its windmill is not in the catalogue, so finding it at the
        // end proves that the refused text changed nothing.
        Shared.Assets.RemoteLevels.Value = """{ "levels": ["windmill"] }""";

        var error = Assert.Throws<FormatException>(() => Services.Get<LevelDatabase>().LoadRemoteLevel(text));

        Assert.Equal((complaint, "windmill"), (error.Message, Names(1)));
    }

    private static string Names(params int[] numbers) =>
        string.Join(' ', numbers.Select(number => Services.Get<LevelDatabase>().GetLevel(number).Name));
}
