using System.Text.Json;

namespace Halvane.Engine;

/// <summary>
/// The members of one JSON object, read in a single pass, each built on its own once its depth is known: a member nested
/// past the depth is skipped over unbuilt, so that it costs only its own bytes and leaves the others as they are.
/// </summary>
internal static class JsonMembers
{
    /// <exception cref="ContentException">The text is not valid JSON, or not an object.</exception>
    public static List<(string Name, JsonField Value)> Read(byte[] utf8, string file, Action<ContentException> tooDeep)
    {
        var reader = new Utf8JsonReader(utf8, JsonDepth.AnyDepth(utf8.Length));
        List<(string, JsonField)> members = [];
        try
        {
            reader.Read();
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                EndOfText(ref reader);
                throw new ContentException(file, "", "must be an object");
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = JsonDepth.NameOf(ref reader);
                reader.Read();
                int start = (int)reader.TokenStartIndex;
                if (DepthOfValue(ref reader) > JsonDepth.Deepest)
                    tooDeep(JsonDepth.TooDeep(file, name));
                else
                    members.Add((name, JsonField.Member(utf8.AsMemory(start, (int)reader.BytesConsumed - start), file, name)));
            }

            EndOfText(ref reader);
        }
        catch (JsonException error)
        {
            throw new ContentException(file, $"line {error.LineNumber + 1}", "is not valid JSON");
        }

        return members;
    }

    /// <summary>How many lists and objects the value nests, read to its last token.</summary>
    private static int DepthOfValue(ref Utf8JsonReader reader)
    {
        if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray))
            return 0;

        int outside = reader.CurrentDepth, deepest = 1;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray)
                deepest = Math.Max(deepest, reader.CurrentDepth - outside + 1);
            else if (reader.TokenType is (JsonTokenType.EndObject or JsonTokenType.EndArray) && reader.CurrentDepth == outside)
                break;
        }

        return deepest;
    }

    /// <summary>Only blank space and comments may follow the value: the reader refuses anything else.</summary>
    private static void EndOfText(ref Utf8JsonReader reader) => reader.Read();
}
