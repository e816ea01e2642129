using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Zelbrin3D.CommandLine;

/// <summary>
/// Runs what a command line asks for. A mistake in it reads as the other refusals do, one line each after ERROR, and is
/// followed by the usage.
/// </summary>
public static class CommandLineRun
{
    public static int Invoke(RootCommand root, IReadOnlyList<string> args)
    {
        var given = root.Parse(args);
        var unknown = UnknownOptions(given);

        // The parser gives an unknown option a file's place, and so calls the file unknown: it is asked again without them.
        var rest = unknown.Count == 0 ? given : root.Parse(
            [.. given.Tokens.Where((_, index) => !unknown.Exists(option => option.Index == index || option.ValueIndex == index))
                .Select(token => token.Value)]);
        List<string> lines =
        [
            .. unknown.Select(option => Describe(given.Tokens[option.Index].Value, given.CommandResult.Command, root)),
            .. RootOptionsGivenToOthers(given, root), .. rest.Errors.Select(error => error.Message),
        ];
        if (lines.Count == 0)
            return given.Invoke();

        foreach (string line in lines.Distinct())
            ErrorLine.Write(line);
        Console.Error.WriteLine();

        // The parser's own action gives the usage and its guesses at a misspelt command; its lines are those above.
        if (rest.Action is ParseErrorAction)
            return rest.Invoke(new InvocationConfiguration { Error = TextWriter.Null });
        root.Parse([.. CommandNames(rest.CommandResult), "--help"]).Invoke();
        return 1;
    }

    /// <summary>A word that no command or option takes, and that looks like an option, is one that was mistyped.</summary>
    public static bool LooksLikeOption(string word) => word.StartsWith('-');

    /// <summary>
    /// The words, before any "--", that look like options and are none, with the word after each when it is the option's
    /// value: a plain word that names nothing. A word that names a file or folder is the file or folder.
    /// </summary>
    private static List<(int Index, int? ValueIndex)> UnknownOptions(ParseResult given)
    {
        var tokens = given.Tokens;
        int end = tokens.ToList().FindIndex(token => token.Type == TokenType.DoubleDash) is var dashes and >= 0
            ? dashes
            : tokens.Count;
        var optionValues = OptionResults(given.RootCommandResult).SelectMany(option => option.Tokens)
            .ToHashSet<object>(ReferenceEqualityComparer.Instance);

        List<(int, int?)> unknown = [];
        for (int index = 0; index < end; index++)
        {
            if (IsUnknown(index, isOption: true))
                unknown.Add((index, IsUnknown(index + 1, isOption: false) ? index + 1 : null));
        }

        return unknown;

        bool IsUnknown(int index, bool isOption) => index < end && tokens[index] is var token
            && token.Type == TokenType.Argument && !optionValues.Contains(token)
            && LooksLikeOption(token.Value) == isOption && !Path.Exists(token.Value);
    }

    private static IEnumerable<OptionResult> OptionResults(SymbolResult result) =>
        result switch
        {
            OptionResult option => [option],
            CommandResult command => command.Children.SelectMany(OptionResults),
            _ => [],
        };

    /// <summary>
    /// An option of the program that some of its commands take is named as such when given to one that does not; any other
    /// is unknown.
    /// </summary>
    private static string Describe(string word, Command command, RootCommand root)
    {
        string name = word.Split('=')[0];
        bool isShared = ProgramOptions(root).Any(option => (option.Name == name || option.Aliases.Contains(name))
            && root.Subcommands.Any(other => other.Options.Contains(option)));
        return isShared ? TakesNo(command, name) : $"Unrecognized command or argument '{word}'.";
    }

    /// <summary>
    /// Given before a command's name, the program's options are the program's, and a command that lacks them would ignore
    /// them: so they are refused.
    /// </summary>
    private static IEnumerable<string> RootOptionsGivenToOthers(ParseResult given, RootCommand root)
    {
        var command = given.CommandResult.Command;
        return command == root ? [] : ProgramOptions(root)
            .Where(option => !command.Options.Contains(option) && given.GetResult(option) is { Implicit: false })
            .Select(option => TakesNo(command, option.Name));
    }

    private static IEnumerable<Option> ProgramOptions(RootCommand root) =>
        root.Options.Where(option => option is not (HelpOption or VersionOption));

    private static string TakesNo(Command command, string option) => $"{command.Name} takes no {option}.";

    private static IEnumerable<string> CommandNames(CommandResult result) =>
        result.Parent is CommandResult parent ? [.. CommandNames(parent), result.Command.Name] : [];
}
