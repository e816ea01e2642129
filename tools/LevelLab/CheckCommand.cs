/*
 * Prints a line of figures for each level file, followed by its problems, and fails when a file
 * does not load or has any. The command's action hands Check to LevelFilesArgument.TryEach, which
 * loads the files in turn and makes the exit code from the answers. Problems is shared with the
 * play command, which refuses to play a level that has some.
 */
using Zelbrin3D.Testing;

namespace LevelLab;

internal sealed class CheckCommand : Command
{
    private const int MostProblemsShown = 12;

    public CheckCommand() : base("check", "Print each level's figures and problems.")
    {
        var files = new LevelFilesArgument();
        var skipped = new Option<bool>("--skipped") { Description = "List the entries that got fewer screws than they ask for." };
        Add(files);
        Add(skipped);
        SetAction(given =>
        {
            // One instance serves all the files and is disposed after the last.
            using var contrast = new ScrewContrast();
            return files.TryEach(given, draft => Check(draft, contrast, given.GetValue(skipped)));
        });
    }

    /// <summary>What the tests would refuse: what spoils the layout in play, and screws that do not stand out on their piece.</summary>
    public static List<string> Problems(LevelDraft draft, ScrewContrast contrast) =>
        [.. LevelCheck.Problems(draft), .. contrast.HardToSee(draft)];

    private static bool Check(LevelDraft draft, ScrewContrast contrast, bool listSkipped)
    {
        var level = draft.Layout;
        var problems = Problems(draft, contrast);
        Console.WriteLine(
            $"{(problems.Count == 0 ? "ok " : "BAD")} {level.Name,-16} pieces {level.Pieces.Count,3}"
            + $"  planks {level.Pieces.Count(piece => piece.Kind == PieceKind.Plank),2}  screws {level.Screws.Count,3}"
            + $"  covered {level.Screws.Count(screw => screw.Layer > 1),3}  hidden {LevelCheck.HiddenScrewCount(level),2}"
            + $"  skipped {draft.Skipped.Sum(entry => entry.Count),3}"
            + $"  depth {level.Pieces.Max(piece => piece.Layer)}  colours {level.ColorWeights.Count,2}"
            + $"  fov {level.FieldOfView:0}");

        // With 15 problems, 12 are printed and then "and 3 more".
        foreach (string problem in problems.Take(MostProblemsShown))
            Console.WriteLine($"      {problem}");
        if (problems.Count > MostProblemsShown)
            Console.WriteLine($"      and {problems.Count - MostProblemsShown} more");
        // Skipped entries are only reported: they do not make a level bad.
        if (listSkipped)
        {
            foreach (var (source, count) in draft.Skipped)
                Console.WriteLine($"      skipped {count} on {source}");
        }

        return problems.Count == 0;
    }
}
