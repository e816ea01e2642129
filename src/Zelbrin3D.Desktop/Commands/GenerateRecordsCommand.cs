using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class GenerateRecordsCommand : Command
{
    public GenerateRecordsCommand() : base("generate-records", "Write the analytics records from their JSON definitions")
    {
        var folder = new Argument<string>("folder") { Description = "The folder that holds Tracker/, where the definitions are" };
        Add(folder);
        SetAction(arguments => Failure.Guard(() => Run(arguments.GetRequiredValue(folder))));
    }

    private static void Run(string folder) =>
        Console.WriteLine($"Wrote {StructGenerator.Run(folder)} files to {folder}{StructGenerator.OutputFolder}");
}
