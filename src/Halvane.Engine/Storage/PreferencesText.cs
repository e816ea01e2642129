using System.Globalization;
using System.Text;

namespace Halvane.Engine;

/// <summary>
/// The text of prefs.json: one object of texts, with only the escapes that JSON requires, so that a value takes no more
/// bytes than its own and a file within the read limit stays within it when saved again.
/// </summary>
internal static class PreferencesText
{
    private const int LongestName = 60;

    public static byte[] Write(IReadOnlyCollection<KeyValuePair<string, string>> values)
    {
        if (values.Count == 0)
            return "{}"u8.ToArray();

        var text = new StringBuilder("{");
        string before = "\n  ";
        foreach (var (key, value) in values)
        {
            AppendQuoted(text.Append(before), key).Append(": ");
            AppendQuoted(text, value);
            before = ",\n  ";
        }

        return Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
    }

    /// <summary>The member that takes the most bytes, and how many.</summary>
    public static (string Key, int Bytes) Largest(IEnumerable<KeyValuePair<string, string>> values) => values
        .Select(pair => (pair.Key, Encoding.UTF8.GetByteCount(Quoted(pair.Key)) + Encoding.UTF8.GetByteCount(Quoted(pair.Value))))
        .MaxBy(member => member.Item2);

    /// <summary>A key as it stands in the file, cut short to fit a line.</summary>
    public static string Named(string key)
    {
        string quoted = Quoted(key);
        return quoted.Length <= LongestName ? quoted : string.Concat(quoted.AsSpan(0, LongestName), "…\"");
    }

    private static string Quoted(string text) => AppendQuoted(new StringBuilder(), text).ToString();

    /// <summary>
    /// Escapes the quote, the backslash and the control characters, which JSON requires, and half a character, which
    /// UTF-8 cannot hold; everything else is written as itself.
    /// </summary>
    private static StringBuilder AppendQuoted(StringBuilder json, string text)
    {
        json.Append('"');
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            _ = c switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '\b' => json.Append("\\b"),
                '\f' => json.Append("\\f"),
                < ' ' => AppendEscape(json, c),
                _ when char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]) =>
                    json.Append(c).Append(text[++i]),
                _ when char.IsSurrogate(c) => AppendEscape(json, c),
                _ => json.Append(c),
            };
        }

        return json.Append('"');
    }

    private static StringBuilder AppendEscape(StringBuilder json, char c) =>
        json.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
}
