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
            result.AddError(Line(result.Option.Name, place));
    };

    /// <summary>Refuses it as a command's argument, which the line names by its command, as in "SoundSmith needs …".</summary>
    /// <param name="place">What the argument names, as "a folder".</param>
    public static Action<ArgumentResult> RefuseArgument(string place) => result =>
    {
        if (result.GetValueOrDefault<string>() is "" && result.Parent is CommandResult command)
            result.AddError(Line(command.Command.Name, place));
    };

    private static string Line(string name, string place) => $"{name} needs the name of {place}, and \"\" names none.";
}
