/*
 * Holds the options that the game shares with some tools, and turns the parsed arguments into a
 * seed and a window host.
 */
using System.CommandLine;

namespace Zelbrin3D.Desktop;

/// <summary>The game's own options. Of the tools, only those that deal colours take <see cref="Seed"/>.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the data folder a relative path.
    /// </summary>
    public static Option<string> DataDir { get; } = new("--data-dir")
    {
        Validators = { EmptyName.Refuse("a folder") },
        Description = "The folder for progress, logs and events",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zelbrin3D"),
    };

    /// <summary>
    /// Null means no seed was given, so 0 and negative numbers remain usable as seeds.
    /// </summary>
    public static Option<int?> Seed { get; } = new("--seed")
    {
        CustomParser = result => WholeNumberOption.Parse(result, int.MinValue, int.MaxValue),
        Description = "Makes the run repeatable: the same seed deals the same colours",
        HelpName = "N",
    };

#pragma warning disable RS0030 // Without --seed a run is meant to differ; the seed drawn here then governs the whole run.
    /// <summary>
    /// Without --seed each call draws another number, so ask once per run and pass the result on.
    /// </summary>
    public static int SeedOf(ParseResult arguments) => arguments.GetValue(Seed) ?? Random.Shared.Next();
#pragma warning restore RS0030

    public static DesktopHost OpenHost(ParseResult arguments) => new(ZelbrinGame.Title,
        platform => new RunOptions(platform, arguments.GetValue(DataDir), SeedOf(arguments)) { ErrorOutput = Console.Error });
}
