using System.CommandLine;

namespace Zelbrin3D.Desktop;

/// <summary>What the designers' tools have in common.</summary>
internal static class ToolOptions
{
    public static Option<string> Out(string byDefault) => new("--out")
    {
        Validators = { EmptyName.Refuse("a folder") },
        Description = $"The folder to write to; by default {byDefault}",
        HelpName = "DIR",
    };

    /// <summary>Without a data folder, so the player's progress and events stay as they are. It logs to the console.</summary>
    public static RunOptions Run(IPlatform platform, ParseResult arguments) =>
        new(platform, DataFolder: null, CommonOptions.SeedOf(arguments))
        {
            ErrorOutput = Console.Error,
            InfoOutput = Console.Out,
        };

    public static DesktopHost OpenHost(ParseResult arguments) => new(ZelbrinGame.Title, platform => Run(platform, arguments));
}
