using System.Text;
using System.Text.Json;

namespace Halvane.Engine;

/// <summary>How deep JSON is read, and where a text first nests deeper.</summary>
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

    /// <summary>Where the text first opens a list or an object past the depth, or null when a fault comes first or none.</summary>
    public static ContentException? FirstTooDeep(byte[] utf8, string file)
    {
        var reader = new Utf8JsonReader(utf8, AnyDepth(utf8.Length));
        List<Holder> holders = [];
        try
        {
            while (reader.Read())
            {
                var token = reader.TokenType;
                if (token == JsonTokenType.PropertyName)
                {
                    holders[^1] = holders[^1] with { Name = NameOf(ref reader) };
                    continue;
                }

                if (token is JsonTokenType.EndObject or JsonTokenType.EndArray)
                {
                    holders.RemoveAt(holders.Count - 1);
                    continue;
                }

                if (holders.Count > 0 && holders[^1].IsList)
                    holders[^1] = holders[^1] with { Index = holders[^1].Index + 1 };
                if (token is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
                    continue;
                if (holders.Count >= Deepest)
                    return TooDeep(file, $"line {LineOf(utf8, reader.TokenStartIndex)}, {PathOf(holders)}");
                holders.Add(new Holder(token == JsonTokenType.StartArray, "", -1));
            }
        }
        catch (JsonException)
        {
        }

        return null;
    }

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

    private static int LineOf(byte[] utf8, long index) => utf8.AsSpan(0, (int)index).Count((byte)'\n') + 1;

    private static string PathOf(List<Holder> holders)
    {
        var path = new StringBuilder();
        foreach (var holder in holders)
        {
            if (holder.IsList)
                path.Append('[').Append(holder.Index).Append(']');
            else
                path.Append(path.Length == 0 ? "" : ".").Append(holder.Name);
        }

        return path.ToString();
    }

    /// <summary>A list or object around the token: the member or the place in it that the reader is in.</summary>
    private readonly record struct Holder(bool IsList, string Name, int Index);
}
