using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal sealed class DevCommand : Command
{
    public DevCommand() : base("dev", "Play one level file with the box supply's figures on screen; R reloads the file")
    {
        var levelFile = new Argument<string>("LEVEL_FILE")
        {
            Description = "The level to play",
            Validators = { EmptyName.Refuse("a file") },
        };
        Add(levelFile);
        Add(CommonOptions.Seed);
        SetAction(arguments => Failure.Guard(() => Run(arguments, arguments.GetRequiredValue(levelFile))));
    }

    private static void Run(ParseResult arguments, string levelFile)
    {
        // A file that does not read, or that the level check finds problems in, is reported before any window opens.
        LevelCheck.LoadPlayable(levelFile);

        using var host = ToolOptions.OpenHost(arguments);
        DevScene.Launch(levelFile);
        host.Run();
    }
}
