using System.CommandLine.Parsing;

namespace Zelbrin3D.CommandLine;

/// <summary>
/// No name is no place at all, unlike a place that cannot be written, so nothing starts: a tool would otherwise write to
/// its default place, and a path made of it fails.
/// </summary>
public static class EmptyName
{
    /// <summary>For an option, or for an argument that names files, each of which is refused alike.</summary>
    /// <param name="place">What the option or argument names, as "a folder".</param>
    public static Action<SymbolResult> Refuse(string place) => result =>
    {
        if (result.Tokens.Any(token => token.Value.Length == 0))
            result.AddError($"{NameOf(result)} needs the name of {place}, and \"\" names none.");
    };

    private static string NameOf(SymbolResult result) =>
        result is OptionResult option ? option.Option.Name : ((ArgumentResult)result).Argument.Name;
}
