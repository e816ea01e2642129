/*
 * Plays the game with random input, one launch for each seed, and tallies what was reached. Two
 * environment variables set the number of frames and the first seed, so a failing seed can be
 * played again alone.
 */
using Xunit.Abstractions;

namespace Zelbrin3D.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FramesPerLaunch = 10_000;
    private const int ShortRun = 20;

    private static readonly string[] WorthReaching =
    [
        "level Win", "level Lose", "revives", nameof(PlaceholderAdCard), nameof(GameBoosterTutorial), nameof(PopupSelectLevel),
        .. BoosterExtension.Types.Select(booster => $"booster {booster}"),
    ];

    [Fact]
    public void AMonkeyNeitherBreaksTheGameNorGetsStuck()
    {
        // Without the variable the division gives null and ShortRun applies. 25000 frames make 2
        // launches, and 5000 make 0, which is raised to 1.
        int launches = Math.Max(1, Setting("MONKEY_FRAMES") / FramesPerLaunch ?? ShortRun);
        var tally = new MonkeyTally();

        Assert.All(Enumerable.Range(Setting("MONKEY_SEED") ?? 1, launches), seed => Monkey.Play(seed, FramesPerLaunch, tally));

        output.WriteLine(tally.ToString());
        // Fewer launches may miss rare places by chance, so only a run of this length has to reach
        // them all.
        if (launches >= ShortRun)
            Assert.All(WorthReaching, what => Assert.True(tally[what] > 0, "The monkey never got there."));
    }

    private static int? Setting(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text) : null;
}
