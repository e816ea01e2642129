using Zelbrin3D.Testing;

namespace LevelLab;

internal sealed class PlayCommand : Command
{
    /// <summary>
    /// Ten times the longest that a play of a shipped level takes here (castle, about 1.5 s): a level that takes longer is
    /// too slow to play, and its designer hears so in a quarter of a minute rather than after many.
    /// </summary>
    private static readonly TimeSpan MostTimeAPlay = TimeSpan.FromSeconds(15);

    public PlayCommand() : base("play", "Let the test player play each level in the real game, and print the seeds that it wins.")
    {
        var files = new LevelFilesArgument();
        // No deal at all would be a pass that tried nothing.
        var count = new WholeNumberOption("--seeds", byDefault: 10, least: 1) { Description = "How many deals to play." };
        var first = new WholeNumberOption("--first-seed", byDefault: 1) { Description = "The first deal's seed." };
        // Hidden, as only a test wants another limit: one far below a play, to see a level that plays on given up.
        var mostTime = new WholeNumberOption("--most-ms", byDefault: (int)MostTimeAPlay.TotalMilliseconds, least: 1)
        {
            Description = "The processor time in milliseconds that one deal may use.",
            Hidden = true,
        };
        Add(files);
        Add(count);
        Add(first);
        Add(mostTime);
        SetAction(given =>
        {
            int[] seeds = [.. Enumerable.Range(given.GetValue(first), given.GetValue(count))];
            var limit = TimeSpan.FromMilliseconds(given.GetValue(mostTime));
            return files.TryEach(given, draft => IsPlayable(draft) && Report(draft.Layout, seeds, limit));
        });
    }

    /// <summary>A level that check refuses may never end in play, so it is not played.</summary>
    private static bool IsPlayable(LevelDraft draft)
    {
        using var contrast = new ScrewContrast();
        var problems = CheckCommand.Problems(draft, contrast);
        if (problems.Count == 0)
            return true;

        string more = problems.Count > 1 ? $", and {problems.Count - 1} more" : "";
        ErrorLine.Write($"{draft.Layout.Name}: not played, as check refuses it: {problems[0]}{more}");
        return false;
    }

    /// <summary>
    /// False when the player got stuck, which is a fault of the level and not bad luck, or when it gave up: the seeds after
    /// that are not played, as each could take as long, and the wins are counted out of the seeds that were.
    /// </summary>
    private static bool Report(LevelLayout layout, int[] seeds, TimeSpan mostTime)
    {
        List<int> won = [], stuck = [];
        string? gaveUp = null;
        int played = 0;
        foreach (int seed in seeds)
        {
            played++;
            try
            {
                var result = Play(layout, seed, mostTime);
                if (result == PlayResult.Won)
                    won.Add(seed);
                else if (result == PlayResult.Stuck)
                    stuck.Add(seed);
            }
            catch (TimeoutException limit)
            {
                gaveUp = $"  GAVE UP on {seed}: {limit.Message}";
                break;
            }
        }

        Console.WriteLine($"{layout.Name,-18} won {won.Count}/{played}  seeds {string.Join(' ', won)}"
            + (stuck.Count > 0 ? $"  STUCK on {string.Join(' ', stuck)}" : "") + gaveUp);
        return stuck.Count == 0 && gaveUp is null;
    }

    private static PlayResult Play(LevelLayout layout, int seed, TimeSpan mostTime)
    {
        using var run = GameRun.Playing(GameSetup.AtLevel(1).WithLevel(layout) with { Seed = seed });
        return new TestPlayer(run) { MostTime = mostTime }.Play();
    }
}
