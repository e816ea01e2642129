using Xunit.Abstractions;

namespace Zelbrin3D.Tests;

public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int FramesPerLaunch = 10_000;
    private const int ShortRun = 150_000;

    private static readonly string[] WorthReaching =
    [
        "level Win", "level Lose", "revives", nameof(PlaceholderAdCard), nameof(GameBoosterTutorial), nameof(PopupSelectLevel),
        .. BoosterExtension.Types.Select(booster => $"booster {booster}"),
    ];

    [Fact]
    public void AMonkeyNeitherBreaksTheGameNorGetsStuck()
    {
        var tally = new MonkeyTally();
        List<string> failures = [];
        for (int seed = Setting("MONKEY_SEED", 1); tally["frames"] < Setting("MONKEY_FRAMES", ShortRun); seed++)
        {
            if (Record.Exception(() => Monkey.Play(seed, FramesPerLaunch, tally)) is { } failure)
                failures.Add($"Seed {seed}: {failure}");
            tally.Count("launches");
        }

        output.WriteLine(tally.ToString());
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
        if (tally["frames"] >= ShortRun)
            Assert.All(WorthReaching, what => Assert.True(tally[what] > 0, $"The monkey never reached: {what}"));
    }

    private static int Setting(string variable, int otherwise) =>
        Environment.GetEnvironmentVariable(variable) is { } text ? int.Parse(text) : otherwise;
}
