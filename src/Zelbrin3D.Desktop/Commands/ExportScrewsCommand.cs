using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class ExportScrewsCommand : Command
{
    public ExportScrewsCommand() : base("export-screws", "Write the position and rotation of each of a level's screws as JSON")
    {
        var levelFile = new Argument<string>("LEVEL_FILE")
        {
            Description = "The level whose screws to export",
            Validators = { EmptyName.Refuse("a file") },
        };
        var folder = ToolOptions.Out(byDefault: "the desktop");

        // It takes no --seed: where the screws stand does not hang on the colours that a seed deals.
        Add(levelFile);
        Add(folder);
        SetAction(arguments =>
            ToolOptions.Guard(() => Run(arguments, arguments.GetRequiredValue(levelFile), arguments.GetValue(folder) ?? "")));
    }

    private static void Run(ParseResult arguments, string levelFile, string folder)
    {
        var level = LevelFile.Load(levelFile);
        var exporter = new PlaDataExporter { exportDirectory = folder };

        // The export is named after the level, just as the level's own file is.
        string target = exporter.GetExportPath(level.Name);
        OutputPlace.Check(exporter.GetExportDirectory(), target);
        if (WouldReplace(target, levelFile))
            throw new ContentException(target, "", "the export would replace the level itself; choose another folder with --out");

        using var loop = new GameLoop(ToolOptions.Run(new WindowlessPlatform(), arguments));
        ToolScenes.LaunchExport(exporter, level);
        OutputPlace.WriteFile(target, exporter.ExportPlaData);
    }

    /// <summary>A file that cannot be read as a level is not the level.</summary>
    private static bool WouldReplace(string target, string levelFile)
    {
        try
        {
            return File.Exists(target) && Content.ReadFile(target, LevelFile.LargestFile)
                .SequenceEqual(Content.ReadFile(levelFile, LevelFile.LargestFile));
        }
        catch (ContentException)
        {
            return false;
        }
    }
}
