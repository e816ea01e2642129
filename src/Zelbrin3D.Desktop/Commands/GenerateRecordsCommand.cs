/*
 * Runs StructGenerator on a folder of definitions, after checking that its output folder is not a
 * file, and reports how many files it wrote.
 */
using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class GenerateRecordsCommand : Command
{
    public GenerateRecordsCommand() : base("generate-records", "Write the analytics records from their JSON definitions")
    {
        var folder = new Argument<string>("folder")
        {
            Description = "The folder that holds Tracker/, where the definitions are",
            Validators = { EmptyName.Refuse("a folder") },
        };
        Add(folder);
        SetAction(arguments => ToolOptions.Guard(() => Run(arguments.GetRequiredValue(folder))));
    }

    private static void Run(string folder)
    {
        string output = StructGenerator.Within(folder, StructGenerator.OutputFolder);
        OutputPlace.Check(output);
        int count = 0;
        // WriteInto takes an action without a result, so the count comes out through the captured
        // variable; if the generator throws, the line below is not reached.
        OutputPlace.WriteInto(output, () => count = StructGenerator.Run(folder));
        Console.WriteLine($"Wrote {count} files to {output}");
    }
}
