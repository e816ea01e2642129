/*
 * Saves pictures of the named levels, or of the whole catalogue, by running the engine in a
 * window. The level files and the output folder are checked first, then the studio scene is
 * launched and the photographer started. The host's loop runs until that work completes, and only
 * then is its outcome read.
 */
using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class ScreenshotsCommand : Command
{
    public ScreenshotsCommand() : base("screenshots", "Save a picture of each level")
    {
        var levelFiles = new Argument<string[]>("LEVEL_FILE")
        {
            Description = "The levels; by default the whole catalogue",
            Validators = { EmptyName.Refuse("a file") },
        };
        var folder = ToolOptions.Out(byDefault: "LevelScs on the desktop");
        Add(levelFiles);
        Add(folder);
        Add(CommonOptions.Seed);
        SetAction(arguments =>
            ToolOptions.Guard(() => Run(arguments, arguments.GetValue(levelFiles) ?? [], arguments.GetValue(folder) ?? "")));
    }

    private static void Run(ParseResult arguments, string[] levelFiles, string folder)
    {
        // A bad file is reported before any picture is replaced, and a folder that is a file before a window opens.
        foreach (string file in levelFiles)
            LevelFile.Load(file);
        OutputPlace.Check(ScsLevel.FolderFor(folder));

        using var host = ToolOptions.OpenHost(arguments);
        var levels = levelFiles.Length > 0 ? levelFiles.Select(LevelConfig.ForFile) : LevelDatabase.Load(new("")).Levels;
        var photographer = new ScsLevel { lvList = [.. levels.Select(level => level.levelTemplate)], outputDirectory = folder };
        ToolScenes.LaunchStudio(photographer);

        var run = photographer.Scs();
        // The loop also ends when the window is closed, hence the check that follows.
        host.Run(isDone: () => run.IsCompleted);
        if (!run.IsCompleted)
            throw new HostException("The window was closed before the last picture was saved.");
        // The run has completed, so this does not wait; it rethrows a failure as its own type,
        // which lets WriteInto recognise an IOException and name the folder.
        OutputPlace.WriteInto(ScsLevel.FolderFor(folder), run.GetAwaiter().GetResult);
    }
}
