using System.Text;
using System.Text.Json;

namespace Halvane.Engine;

/// <summary>How deep JSON is read.</summary>
internal static class JsonDepth
{
    /// <summary>Far deeper than any file of the game nests: a level's groups within groups take two steps each.</summary>
    public const int Deepest = 64;

    /// <summary>
    /// Reads to any depth, for a pass that keeps its own count: the reader's cost grows with the bytes however deep they go,
    /// where a document built of them grows with the square of the depth.
    /// </summary>
    public static JsonReaderOptions AnyDepth(int length) => new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = Math.Max(length, 1),
    };

    public static ContentException TooDeep(string file, string field) =>
        new(file, field, $"is nested more than {Deepest} levels deep, the most that is read");

    /// <summary>A name as written, also one that holds half a character and so has no text of its own.</summary>
    public static string NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Encoding.UTF8.GetString(reader.ValueSpan);
        }
    }
}
