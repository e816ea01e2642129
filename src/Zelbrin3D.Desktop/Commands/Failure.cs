using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Zelbrin3D.Desktop;

internal static class Failure
{
    /// <summary>
    /// Runs what the command line asks for. A mistake in it reads as the other refusals do, one line each after ERROR, and
    /// is followed by the usage.
    /// </summary>
    public static int Invoke(ParseResult arguments)
    {
        if (arguments.Action is not ParseErrorAction)
            return arguments.Invoke();

        // The word after an unknown option is taken to be its value, and not a second mistake.
        var unmatched = arguments.UnmatchedTokens;
        List<string> values = [.. unmatched.Where((token, i) => i > 0 && IsOptionLike(unmatched[i - 1]) && !IsOptionLike(token))
            .Select(Unrecognized)];
        foreach (var error in arguments.Errors.Where(error => !values.Remove(error.Message)))
            Console.Error.WriteLine($"ERROR {error.Message}");
        Console.Error.WriteLine();

        // The parser's own action still gives the usage and its guesses at a misspelt command; its lines are those above.
        return arguments.Invoke(new InvocationConfiguration { Error = TextWriter.Null });
    }

    /// <summary>Refuses a file or folder argument that looks like an option and names nothing: it is an unknown option.</summary>
    public static void RefuseUnknownOptions(ArgumentResult argument)
    {
        foreach (var token in argument.Tokens.Where(token => IsOptionLike(token.Value) && !Path.Exists(token.Value)))
            argument.AddError(Unrecognized(token.Value));
    }

    /// <summary>Runs a command and gives its exit code. What the user can put right is one line, not a stack trace.</summary>
    public static int Guard(Action command)
    {
        try
        {
            command();
            return 0;
        }
        catch (LevelRefusedException refusal)
        {
            foreach (string line in refusal.Lines)
                Console.Error.WriteLine($"ERROR {line}");
            return 1;
        }
        catch (Exception error) when (error is ContentException or HostException or OutputPlaceException
            or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ERROR {error.Message}");
            return 1;
        }
    }

    private static bool IsOptionLike(string token) => token.StartsWith('-');

    /// <summary>What the parser says of a word that it does not know.</summary>
    private static string Unrecognized(string token) => $"Unrecognized command or argument '{token}'.";
}
