/*
 * Takes a reference table and an output folder, refuses an output place that cannot serve before
 * the analysis starts, then has LevelOrvyAnalysis write its file and prints the row count.
 */
using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class AnalyzeCommand : Command
{
    public AnalyzeCommand() : base("analyze", "Estimate the difficulty of each level of a reference table, into a CSV file")
    {
        var table = new Argument<string>("TABLE.json")
        {
            Description = "The table: a list of rows under \"game_level\"",
            Validators = { EmptyName.Refuse("a file") },
        };
        var folder = ToolOptions.Out(byDefault: "the desktop");
        Add(table);
        Add(folder);
        // The folder is "" only when --out is left out, because the option's validator refuses an
        // empty name.
        SetAction(arguments => ToolOptions.Guard(() => Run(arguments.GetRequiredValue(table), arguments.GetValue(folder) ?? "")));
    }

    private static void Run(string table, string folder)
    {
        var analysis = new LevelOrvyAnalysis { txt = table, outputDirectory = folder };
        OutputPlace.Check(OutputFolder.OrDesktop(folder), analysis.OutputPath);
        OutputPlace.WriteFile(analysis.OutputPath, analysis.AnalysisLevel);
        Console.WriteLine($"Wrote {analysis.levelAnalysis.Count} rows to {analysis.OutputPath}");
    }
}
