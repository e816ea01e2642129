using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The small values that level files are made of.</summary>
internal static class LevelFields
{
    public const float Thinnest = 0.1f;
    public const float Longest = 40;
    public const int MostInRow = 40;

    /// <summary>
    /// How far a point may lie from the origin in any direction: many times any model that fits the play space, and near
    /// enough that every sum made of such points stays finite.
    /// </summary>
    public const float Farthest = 100;

    /// <summary>An angle in degrees, either way round.</summary>
    public const float FullTurn = 360;

    public static int AsCount(this JsonField field, int least = 1) => field.AsInt(least, MostInRow);

    public static Vector2 AsPair(this JsonField field, float limit = Farthest) =>
        field.Items() is [var a, var b]
            ? new Vector2(a.AsFloat(-limit, limit), b.AsFloat(-limit, limit))
            : throw field.Error("must be two numbers");

    /// <summary>A place, or a way to face, that is not far outside the play space.</summary>
    public static Vector3 AsPoint(this JsonField field) => field.AsVector3Within(-Farthest, Farthest);

    /// <summary>Turns about x, y and z in degrees.</summary>
    public static Vector3 AsAngles(this JsonField field) => field.AsVector3Within(-FullTurn, FullTurn);

    /// <summary>Three lengths, or one for all three.</summary>
    public static Vector3 AsSize(this JsonField field) => field.Kind == JsonValueKind.Number
        ? new Vector3(field.AsFloat(Thinnest, Longest))
        : field.AsVector3Within(Thinnest, Longest);

    public static Vector3 AsSide(this JsonField field) =>
        FaceSpots.Sides.TryGetValue(field.AsText(), out var side)
            ? side
            : throw field.Error($"must be one of {string.Join(", ", FaceSpots.Sides.Keys)}");

    /// <summary>Axes by their letters, such as "x" or "xz".</summary>
    public static Vector3[] AsAxes(this JsonField field) =>
        field.AsText() is { Length: > 0 } letters && letters.All("xyz".Contains)
            ? [.. letters.Distinct().Select(letter => Vector3.Zero.WithElement(letter - 'x', 1))]
            : throw field.Error("must be made of the letters x, y and z");

    private static Vector3 AsVector3Within(this JsonField field, float min, float max) =>
        field.Items() is [var x, var y, var z]
            ? new Vector3(x.AsFloat(min, max), y.AsFloat(min, max), z.AsFloat(min, max))
            : throw field.Error("must be [x, y, z]");

    public static List<JsonField> OneOrMany(this JsonField field) =>
        field.Kind != JsonValueKind.Array ? [field] : field.Items() is [_, ..] items ? items : throw field.Error("is empty");
}
