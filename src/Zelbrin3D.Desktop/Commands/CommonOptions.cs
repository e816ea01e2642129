using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Zelbrin3D.Desktop;

/// <summary>The game's own options. Of the tools, only those that deal colours take <see cref="Seed"/>.</summary>
internal static class CommonOptions
{
    public static Option<string> DataDir { get; } = new("--data-dir")
    {
        Validators = { RefuseEmptyFolder },
        Description = "The folder for progress, logs and events",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zelbrin3D"),
    };

    public static Option<int?> Seed { get; } = new("--seed")
    {
        CustomParser = ParseSeed,
        Description = "Makes the run repeatable: the same seed deals the same colours",
        HelpName = "N",
    };

#pragma warning disable RS0030 // Without --seed a run is meant to differ; the seed drawn here then governs the whole run.
    public static int SeedOf(ParseResult arguments) => arguments.GetValue(Seed) ?? Random.Shared.Next();
#pragma warning restore RS0030

    public static DesktopHost OpenHost(ParseResult arguments) => new(ZelbrinGame.Title,
        platform => new RunOptions(platform, arguments.GetValue(DataDir), SeedOf(arguments)) { ErrorOutput = Console.Error });

    /// <summary>
    /// Given before a tool's name, the game's options are the game's, and a tool that lacks them would ignore them: so
    /// they are refused, as they are when given after it.
    /// </summary>
    public static void RefuseTheGamesOwn(CommandResult tool)
    {
        foreach (Option option in (Option[])[DataDir, Seed])
        {
            if (!tool.Command.Options.Contains(option) && tool.GetResult(option) is { Implicit: false })
                tool.AddError($"{tool.Command.Name} takes no {option.Name}.");
        }
    }

    // No name is no folder at all, unlike a folder that cannot be written, so the game does not start.
    private static void RefuseEmptyFolder(OptionResult result)
    {
        if (result.GetValueOrDefault<string>() is "")
            result.AddError("--data-dir needs the name of a folder, and \"\" names none.");
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        if (result.Tokens is not [{ Value: var given }])
            return null;
        if (int.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
            return seed;

        // A whole number that is too large is told how far it may go; anything else, what it must be.
        string range = BigInteger.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)
            ? $" from {int.MinValue} to {int.MaxValue}"
            : "";
        result.AddError($"--seed takes a whole number{range}, and \"{given}\" is not one.");
        return null;
    }
}
