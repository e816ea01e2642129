using System.Text.RegularExpressions;

namespace Zelbrin3D;

/// <summary>Every name in a definition passes through here, so that none can inject code or choose a path.</summary>
internal static class Identifier
{
    private static readonly string[] Reserved = """
        abstract as base bool break byte case catch char checked class const continue decimal default delegate do double else
        enum event explicit extern false finally fixed float for foreach goto if implicit in int interface internal is lock
        long namespace new null object operator out override params private protected public readonly ref return sbyte sealed
        short sizeof stackalloc static string struct switch this throw true try typeof uint ulong unchecked unsafe ushort
        using virtual void volatile while __arglist __makeref __reftype __refvalue value__
        """.Split([' ', '\n']);

    /// <summary>The field's text without its white space, spelt as it will stand in the code.</summary>
    public static string Read(JsonField field, Func<string, string>? spell = null)
    {
        string text = string.Concat(field.AsText().Where(character => !char.IsWhiteSpace(character)));
        string name = spell?.Invoke(text) ?? text;
        return Regex.IsMatch(name, @"^[\p{L}_][\p{L}\p{Nd}_]*\z") && !Reserved.Contains(name)
            ? name
            : throw field.Error($"\"{text}\" does not give a valid C# identifier");
    }
}
