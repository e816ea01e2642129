using Zelbrin3D.Testing;

namespace LevelLab;

internal sealed class PlayCommand : Command
{
    public PlayCommand() : base("play", "Let the test player play each level in the real game, and print the seeds that it wins.")
    {
        var files = new LevelFilesArgument();
        // No deal at all would be a pass that tried nothing.
        var count = new WholeNumberOption("--seeds", byDefault: 10, least: 1) { Description = "How many deals to play." };
        var first = new WholeNumberOption("--first-seed", byDefault: 1) { Description = "The first deal's seed." };
        Add(files);
        Add(count);
        Add(first);
        SetAction(given =>
        {
            int[] seeds = [.. Enumerable.Range(given.GetValue(first), given.GetValue(count))];
            return files.TryEach(given, draft => Report(draft.Layout, seeds));
        });
    }

    /// <summary>False when the player got stuck, which is a fault of the level and not bad luck.</summary>
    private static bool Report(LevelLayout layout, int[] seeds)
    {
        var results = seeds.ToLookup(seed => Play(layout, seed));
        var (won, stuck) = (results[PlayResult.Won].ToList(), results[PlayResult.Stuck].ToList());
        Console.WriteLine($"{layout.Name,-18} won {won.Count}/{seeds.Length}  seeds {string.Join(' ', won)}"
            + (stuck.Count > 0 ? $"  STUCK on {string.Join(' ', stuck)}" : ""));
        return stuck.Count == 0;
    }

    private static PlayResult Play(LevelLayout layout, int seed)
    {
        using var run = GameRun.Playing(GameSetup.AtLevel(1).WithLevel(layout) with { Seed = seed });
        return new TestPlayer(run).Play();
    }
}
