using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The small values that level files are made of.</summary>
internal static class LevelFields
{
    public const float Thinnest = 0.1f;
    public const float Longest = 40;
    public const int MostInRow = 40;

    public static int AsCount(this JsonField field, int least = 1) => field.AsInt(least, MostInRow);

    public static Vector2 AsPair(this JsonField field) =>
        field.Items() is [var a, var b] ? new Vector2(a.AsFloat(), b.AsFloat()) : throw field.Error("must be two numbers");

    /// <summary>Three lengths, or one for all three.</summary>
    public static Vector3 AsSize(this JsonField field)
    {
        var size = field.Kind == JsonValueKind.Number ? new Vector3(field.AsFloat()) : field.AsVector3();
        return size == Vector3.Clamp(size, new Vector3(Thinnest), new Vector3(Longest))
            ? size
            : throw field.Error(FormattableString.Invariant($"must have lengths from {Thinnest} to {Longest}"));
    }

    public static Vector3 AsSide(this JsonField field) =>
        FaceSpots.Sides.TryGetValue(field.AsText(), out var side)
            ? side
            : throw field.Error($"must be one of {string.Join(", ", FaceSpots.Sides.Keys)}");

    /// <summary>Axes by their letters, such as "x" or "xz".</summary>
    public static Vector3[] AsAxes(this JsonField field) =>
        field.AsText() is { Length: > 0 } letters && letters.All("xyz".Contains)
            ? [.. letters.Distinct().Select(letter => Vector3.Zero.WithElement(letter - 'x', 1))]
            : throw field.Error("must be made of the letters x, y and z");

    public static List<JsonField> OneOrMany(this JsonField field) =>
        field.Kind != JsonValueKind.Array ? [field] : field.Items() is [_, ..] items ? items : throw field.Error("is empty");
}
