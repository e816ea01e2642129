using System.CommandLine.Parsing;

namespace Zelbrin3D.CommandLine;

/// <summary>
/// No name is no place at all, unlike a place that cannot be written, so nothing starts: a tool would otherwise write to
/// its default place, and a path made of it fails.
/// </summary>
public static class EmptyName
{
    /// <param name="place">What the option names, as "a folder".</param>
    public static Action<OptionResult> Refuse(string place) => result =>
    {
        if (result.GetValueOrDefault<string>() is "")
            result.AddError($"{result.Option.Name} needs the name of {place}, and \"\" names none.");
    };
}
