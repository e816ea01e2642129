/*
 * Checks the level catalogue as a whole, then plays its levels with TestPlayer on seeded runs.
 * Some levels are audited after every frame, and each of the hundred must be winnable from its
 * recorded seed or one shortly after it.
 */
namespace Zelbrin3D.Tests;

public class CatalogueTests
{
    /// <summary>Physics rounds differently on another kind of processor, where a recorded win can turn into a loss.</summary>
    private const int SpareSeeds = 20;

    public static TheoryData<int> AllLevels => [.. Enumerable.Range(1, 100)];

    [Fact]
    public void TheCatalogueHasAHundredLevelsAndLoopsOverTheLaterOnes()
    {
        using var run = new GameRun();
        var catalogue = Services.Get<LevelDatabase>();

        Assert.Equal(100, catalogue.Levels.Distinct().Count());
        Assert.Equal(catalogue.Shipped.Keys.Order(), catalogue.Levels.Select(entry => entry.Name).Order());
        Assert.Equal(100, catalogue.loopLevels.Count);
        Assert.Empty(catalogue.loopLevels.Intersect(catalogue.Levels.Take(20)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryScrewAndHoleIsAccountedForInEveryFrame(int level)
    {
        foreach (int seed in new[] { 11, 12, 13 })
        {
            using var run = GameRun.Playing(level, seed);
            // The audit runs inside each step, so a broken count fails at the frame where it
            // arises.
            run.Host.AfterFrame = BoardAudit.Check;

            Assert.Equal(PlayResult.Won, new TestPlayer(run).Play());
            // The win can come while pieces are still alive, so the audit goes on until they are
            // gone.
            run.Host.StepUntil(() => !run.Level.Obstacles.Exists(piece => piece.IsAlive()), limitSeconds: 5);
        }
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void TheTestPlayerWins(int level)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "Levels/winning-seeds.json");
        var seeds = JsonField.Load(file, Content.LargestJson).Items();
        int recorded = seeds[level - 1].AsInt();

        // A recorded seed of 7 allows 7 to 27, tried in order up to the first win.
        Assert.Contains(Enumerable.Range(recorded, 1 + SpareSeeds), seed => Wins(level, seed));
    }

    private static bool Wins(int level, int seed)
    {
        using var run = GameRun.Playing(level, seed);
        Assert.All(run.Level.Screws, screw => Assert.NotEmpty(screw.Joins));
        Assert.All(run.Level.Obstacles, piece => Assert.NotEmpty(piece.ScrewJoints));

        var result = new TestPlayer(run).Play();
        // A loss lets the next seed be tried, but getting stuck fails the test at once.
        Assert.NotEqual(PlayResult.Stuck, result);
        return result == PlayResult.Won;
    }
}
