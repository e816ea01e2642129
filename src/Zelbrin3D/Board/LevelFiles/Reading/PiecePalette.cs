/*
 * Gives pieces their colours, either by a name from a fixed table or by a hex code written in the
 * level file. Wood is the fallback that LevelModel uses for a piece, other than a plank, with no
 * colour of its own.
 */
namespace Zelbrin3D;

/// <summary>The colours of pieces: gentle enough for every screw to stand out on them.</summary>
internal static class PiecePalette
{
    private static readonly IReadOnlyDictionary<string, string> Named = new Dictionary<string, string>
    {
        ["birch"] = "#F3DDB3",
        ["pine"] = "#EBC48C",
        ["oak"] = "#D9A56E",
        ["walnut"] = "#AE8262",
        ["cocoa"] = "#8F7066",
        ["snow"] = "#DDDFE2",
        ["cream"] = "#F8E9C8",
        ["stone"] = "#C9C7C4",
        ["steel"] = "#AAB8C8",
        ["slate"] = "#7F8BA3",
        ["charcoal"] = "#70778C",
        ["blush"] = "#F9D0D6",
        ["rose"] = "#F3A6B8",
        ["coral"] = "#F4968A",
        ["brick"] = "#D98672",
        ["peach"] = "#FAC6A0",
        ["apricot"] = "#F7B374",
        ["butter"] = "#FAE59A",
        ["honey"] = "#F2CE73",
        ["lime"] = "#CDE59A",
        ["leaf"] = "#9BCF8E",
        ["moss"] = "#7FAE86",
        ["mint"] = "#B2E6CF",
        ["teal"] = "#7FC6C2",
        ["ice"] = "#D2ECF7",
        ["sky"] = "#A1D0F2",
        ["denim"] = "#86A6DB",
        ["lilac"] = "#CDBAEE",
        ["plum"] = "#AE8FC4",
    };

    /// <summary>
    /// Static members are set in the order they are written, so this has to stay below Named, which
    /// would still be null above it.
    /// </summary>
    public static Rgba Wood { get; } = Rgba.Hex(Named["pine"]);

    /// <summary>
    /// The leading # decides the path, so no name may start with one. Names match exactly,
    /// including case: "oak" is found but "Oak" is refused, with the known names listed in the
    /// error.
    /// </summary>
    public static Rgba Read(JsonField field)
    {
        string name = field.AsText();
        return name.StartsWith('#') ? field.AsColor()
            : Named.TryGetValue(name, out string? hex) ? Rgba.Hex(hex)
            : throw field.Error($"\"{name}\" is unknown; expected #RRGGBB or one of {string.Join(", ", Named.Keys)}");
    }
}
