using System.CommandLine;

namespace Zelbrin3D.Desktop;

/// <summary>What the designers' tools have in common.</summary>
internal static class ToolOptions
{
    /// <summary>A command starts one run at most, so the errors of its run are those of the command.</summary>
    private static readonly PerRun<int> ErrorsLogged = new();

    public static Option<string> Out(string byDefault) => new("--out")
    {
        Validators = { EmptyName.Refuse("a folder") },
        Description = $"The folder to write to; by default {byDefault}",
        HelpName = "DIR",
    };

    /// <summary>
    /// Without a data folder, so the player's progress and events stay as they are. It logs to the console, and counts
    /// the errors that it logs for <see cref="Guard"/>.
    /// </summary>
    public static RunOptions Run(IPlatform platform, ParseResult arguments) =>
        new(platform, DataFolder: null, CommonOptions.SeedOf(arguments))
        {
            ErrorOutput = Console.Error,
            InfoOutput = Console.Out,
            LogListener = (isError, _) => ErrorsLogged.Value += isError ? 1 : 0,
        };

    public static DesktopHost OpenHost(ParseResult arguments) => new(ZelbrinGame.Title, platform => Run(platform, arguments));

    /// <summary>
    /// Runs a batch tool as <see cref="Failure.Guard(Action)"/> does. One that logged an error on its way fails, though it
    /// wrote all that it was to: a script that runs it would otherwise take what it wrote as sound.
    /// </summary>
    public static int Guard(Action command)
    {
        int exitCode = Failure.Guard(command);
        return exitCode == 0 && ErrorsLogged.Value > 0 ? 1 : exitCode;
    }
}
