using System.Text;
using System.Text.Json;

namespace Halvane.Engine;

/// <summary>A value in a JSON file that knows where it stands, so that every complaint names the file and the field.</summary>
public readonly struct JsonField(JsonElement element, string file, string path)
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = JsonDepth.Deepest,
    };

    /// <summary>An item's place in its list, after whose path its own is written out only when needed: a long list has many.</summary>
    private readonly int _index = -1;

    private JsonField(JsonElement element, string file, string listPath, int index)
        : this(element, file, listPath) => _index = index;

    public JsonValueKind Kind => element.ValueKind;

    private string Path => _index >= 0 ? $"{path}[{_index}]" : path;

    /// <summary>A member that must be there.</summary>
    public JsonField this[string name] => Optional(name) ?? throw new ContentException(file, PathTo(name), "is missing");

    /// <summary>Refuses a file of more than that many bytes, or one that is not a regular file, before reading it.</summary>
    public static JsonField Load(string file, int mostBytes) => Decode(Content.ReadFile(file, mostBytes), file);

    /// <exception cref="ContentException">The text is not valid JSON, or nests deeper than it is read.</exception>
    public static JsonField Parse(string text, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(text, HandWritten);
            return new JsonField(document.RootElement.Clone(), file, "");
        }
        catch (JsonException error)
        {
            throw JsonDepth.FirstTooDeep(Encoding.UTF8.GetBytes(text), file)
                ?? new ContentException(file, $"line {error.LineNumber + 1}", "is not valid JSON");
        }
    }

    /// <summary>
    /// The members of a file that is one JSON object, read in one pass and each on its own, for a file whose values are
    /// kept as their text. A member nested more than <see cref="JsonDepth.Deepest"/> deep costs only itself, and no more than
    /// its bytes take to read: it is left out, and handed to <paramref name="tooDeep"/> as the line that names it.
    /// </summary>
    /// <exception cref="ContentException">The text is not a JSON object.</exception>
    internal static List<(string Name, JsonField Value)> ParseMembers(string text, string file, Action<ContentException> tooDeep) =>
        JsonMembers.Read(Encoding.UTF8.GetBytes(text), file, tooDeep);

    /// <inheritdoc cref="ParseMembers"/>
    /// <remarks>Refuses a file of more than that many bytes, or one that is not a regular file, before reading it.</remarks>
    internal static List<(string Name, JsonField Value)> LoadMembers(string file, int mostBytes, Action<ContentException> tooDeep) =>
        ParseMembers(Decoded(Content.ReadFile(file, mostBytes)), file, tooDeep);

    /// <summary>A member of the text that <see cref="JsonMembers"/> has found whole and within the depth.</summary>
    internal static JsonField Member(ReadOnlyMemory<byte> value, string file, string name)
    {
        using var document = JsonDocument.Parse(value, HandWritten);
        return new JsonField(document.RootElement.Clone(), file, name);
    }

    private static JsonField Decode(byte[] bytes, string file) => Parse(Decoded(bytes), file);

    private static string Decoded(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    public JsonField? Optional(string name) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(name, out var member)
            ? new JsonField(member, file, PathTo(name))
            : null;

    /// <summary>Refuses any other member: a misspelt name would otherwise be ignored in silence.</summary>
    public JsonField AllowOnly(params string[] names)
    {
        foreach (var (name, value) in Members())
        {
            if (!names.Contains(name))
                throw value.Error($"is unknown here; expected one of {string.Join(", ", names)}");
        }

        return this;
    }

    public List<(string Name, JsonField Value)> Members()
    {
        List<(string, JsonField)> members = [];
        foreach (var member in Expect(JsonValueKind.Object, "an object").EnumerateObject())
            members.Add((member.Name, new JsonField(member.Value, file, PathTo(member.Name))));
        return members;
    }

    public List<JsonField> Items()
    {
        var list = Expect(JsonValueKind.Array, "a list");
        var items = new List<JsonField>(list.GetArrayLength());
        string listPath = Path;
        foreach (var item in list.EnumerateArray())
            items.Add(new JsonField(item, file, listPath, items.Count));
        return items;
    }

    public string AsText() => Expect(JsonValueKind.String, "a text").GetString()!;

    public bool AsBool() => Kind == JsonValueKind.True || Expect(JsonValueKind.False, "true or false").GetBoolean();

    public float AsFloat(float min = float.MinValue, float max = float.MaxValue) =>
        Expect(JsonValueKind.Number, "a number").TryGetSingle(out float value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"must be a number from {min} to {max}"));

    public int AsInt(int min = int.MinValue, int max = int.MaxValue) =>
        Expect(JsonValueKind.Number, "a whole number").TryGetInt32(out int value) && value >= min && value <= max
            ? value
            : throw Error($"must be a whole number from {min} to {max}");

    public Rgba AsColor() => Rgba.TryParse(AsText(), out var color) ? color : throw Error("must be a colour such as #FFAA00");

    public Vector3 AsVector3() =>
        Items() is [var x, var y, var z] ? new Vector3(x.AsFloat(), y.AsFloat(), z.AsFloat()) : throw Error("must be [x, y, z]");

    public T AsEnum<T>() where T : struct, Enum
    {
        string text = AsText();
        string[] names = Enum.GetNames<T>();
        return names.Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Error($"\"{text}\" is unknown; expected one of {string.Join(", ", names)}");
    }

    /// <summary>The value as JSON, just as the file has it.</summary>
    public string AsJson() => element.GetRawText();

    /// <summary>A text without its quotes, and any other value as JSON.</summary>
    public override string ToString() => element.ToString();

    public ContentException Error(string problem) => new(file, Path, problem);

    private string PathTo(string name) => Path.Length == 0 ? name : $"{Path}.{name}";

    private JsonElement Expect(JsonValueKind kind, string what) => Kind == kind ? element : throw Error($"must be {what}");
}
