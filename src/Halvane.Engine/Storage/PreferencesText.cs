using System.Globalization;
using System.Text;

namespace Halvane.Engine;

/// <summary>
/// The text of prefs.json: one object of texts, with only the escapes that JSON requires, so that a value takes no more
/// bytes than its own. Written without spaces, a file of texts read within the limit stays within it when saved again.
/// </summary>
internal static class PreferencesText
{
    private const int LongestName = 60;

    /// <summary>One member a line, for a player who opens the file.</summary>
    public static byte[] Write(IReadOnlyCollection<KeyValuePair<string, string>> values) =>
        Write(values, first: "\n  ", between: ",\n  ", colon: ": ", last: "\n");

    /// <summary>The same members without a space or a line between them, for a file that would not fit otherwise.</summary>
    public static byte[] WriteCompact(IReadOnlyCollection<KeyValuePair<string, string>> values) =>
        Write(values, first: "", between: ",", colon: ":", last: "");

    /// <summary>
    /// The text of the file's bytes. UTF-8 is what it is written in; UTF-16 with its byte-order mark, as some editors
    /// save it, reads as well, and is written back as UTF-8.
    /// </summary>
    /// <exception cref="ContentException">The bytes are plainly UTF-16 without a byte-order mark.</exception>
    public static string Read(byte[] bytes, string path)
    {
        if (bytes is [0xFF, 0xFE, ..])
            return Encoding.Unicode.GetString(bytes, 2, bytes.Length - 2);
        if (bytes is [0xFE, 0xFF, ..])
            return Encoding.BigEndianUnicode.GetString(bytes, 2, bytes.Length - 2);

        // No JSON holds a zero byte, while UTF-16 puts one beside every character of ASCII, such as the opening brace.
        if (bytes is [> 0 and < 0x80, 0, ..] or [0, > 0 and < 0x80, ..])
            throw new ContentException(path, "", "looks like UTF-16 text without a byte-order mark; it must be UTF-8");

        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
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

    private static byte[] Write(
        IReadOnlyCollection<KeyValuePair<string, string>> values, string first, string between, string colon, string last)
    {
        if (values.Count == 0)
            return "{}"u8.ToArray();

        var text = new StringBuilder("{");
        string before = first;
        foreach (var (key, value) in values)
        {
            AppendQuoted(text.Append(before), key).Append(colon);
            AppendQuoted(text, value);
            before = between;
        }

        return Encoding.UTF8.GetBytes(text.Append(last).Append('}').ToString());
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
