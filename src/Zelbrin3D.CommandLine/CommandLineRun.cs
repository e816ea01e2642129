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
    /// <summary>
    /// A word that begins with @ is a word like any other, not the name of a file of more words: such a word may name a
    /// level file, and reading one named after a device or a pipe would never end.
    /// </summary>
    private static readonly ParserConfiguration WordsAsGiven = new() { ResponseFileTokenReplacer = null };

    public static int Invoke(RootCommand root, IReadOnlyList<string> args)
    {
        // Text made of such a word names another path than the one meant, so nothing is made of it, nor usage shown.
        if (RawWords.NotUtf8(args) is { Count: > 0 } notUtf8)
        {
            foreach (string word in notUtf8)
                ErrorLine.Write($"{word}: the path is not valid UTF-8");
            return 1;
        }

        var given = Parse(root, args);
        var unknown = UnknownOptions(given);
        var (rest, missingFiles) = WithoutUnknownOptions(root, given, unknown);
        (rest, var surplus) = WithoutFilesThatNameNothing(root, rest);
        List<string> lines =
        [
            .. unknown.Select(option => Describe(given.Tokens[option.Index].Value, given.CommandResult.Command, root)),
            .. missingFiles.Concat(surplus).Select(file => $"{file}: the file does not exist"),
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
        Parse(root, [.. CommandNames(rest.CommandResult), "--help"]).Invoke();
        return 1;
    }

    /// <summary>
    /// The parser gives an unknown option a file's place, and so calls the file unknown: it is asked again without them.
    /// The word after one is taken for its value, unless the command then lacks a file: the word is that file, and as it
    /// names nothing, it is given back to be named as missing.
    /// </summary>
    private static (ParseResult Parse, string[] MissingFiles) WithoutUnknownOptions(
        RootCommand root, ParseResult given, List<(int Index, int? ValueIndex)> unknown)
    {
        if (unknown.Count == 0)
            return (given, []);

        int[] options = [.. unknown.Select(option => option.Index)];
        int[] values = [.. unknown.Select(option => option.ValueIndex).OfType<int>()];
        var rest = Without(root, given, [.. options, .. values]);
        var withFiles = Without(root, given, options);
        return values.Length > 0 && withFiles.Errors.Count < rest.Errors.Count
            ? (withFiles, [.. values.Select(index => given.Tokens[index].Value)])
            : (rest, []);
    }

    /// <summary>
    /// After "--" every word is a file, even one that is spelt as an option. One that names nothing and that no command
    /// takes is named as missing, and the parser, which would guess at an option for it, is asked again without it.
    /// </summary>
    private static (ParseResult Parse, string[] Surplus) WithoutFilesThatNameNothing(RootCommand root, ParseResult given)
    {
        var tokens = given.Tokens;
        var placed = PlacedTokens(given.RootCommandResult).ToHashSet<object>(ReferenceEqualityComparer.Instance);
        int dashes = tokens.ToList().FindIndex(token => token.Type == TokenType.DoubleDash);
        int[] surplus = dashes < 0 ? [] : [.. Enumerable.Range(dashes + 1, tokens.Count - dashes - 1)
            .Where(index => !placed.Contains(tokens[index]) && !Path.Exists(tokens[index].Value))];
        return surplus.Length == 0
            ? (given, [])
            : (Without(root, given, surplus), [.. surplus.Select(index => tokens[index].Value)]);
    }

    private static ParseResult Without(RootCommand root, ParseResult given, int[] indices) =>
        Parse(root, [.. given.Tokens.Where((_, index) => !indices.Contains(index)).Select(token => token.Value)]);

    private static ParseResult Parse(RootCommand root, IReadOnlyList<string> words) => root.Parse(words, WordsAsGiven);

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
        var optionValues = PlacedTokens(given.RootCommandResult, optionsOnly: true)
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

    /// <summary>The words that the parse gave to an option as its value, or to a command's argument.</summary>
    private static IEnumerable<Token> PlacedTokens(SymbolResult result, bool optionsOnly = false) =>
        result switch
        {
            CommandResult command => command.Children.SelectMany(child => PlacedTokens(child, optionsOnly)),
            OptionResult or ArgumentResult when !optionsOnly || result is OptionResult => result.Tokens,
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
