/*
 * Turns the shape fields of a level entry into a ShapeRecipe, with sizes already multiplied by the
 * level's scale. Named shapes start from a template in a table, which Read copies and overrides
 * with the entry's own fields. A prism has no template: ReadPrism builds its profile from the
 * corners in the file and also returns the middle that it took away from them.
 */
using System.Text.Json;

namespace Zelbrin3D;

/// <summary>The shapes that a level file can name by their size.</summary>
internal static class BlockRecipes
{
    private const int MostSides = 32;

    /// <summary>
    /// A Tip of zero closes the far end to a point, as in the pyramid and cone, while UnitY closes
    /// it in one direction only and leaves a ridge. These keys are also the field names that Read
    /// looks up for the size.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, ShapeRecipe> Named = new Dictionary<string, ShapeRecipe>
    {
        ["box"] = new(ShapeFamily.Box, Vector3.One),
        ["pyramid"] = new(ShapeFamily.Box, Vector3.One) { Tip = Vector2.Zero },
        ["gable"] = new(ShapeFamily.Box, Vector3.One) { Tip = Vector2.UnitY },
        ["wedge"] = new(ShapeFamily.Box, Vector3.One) { Tip = Vector2.UnitY, Lean = -0.5f },
        ["cylinder"] = new(ShapeFamily.Cylinder, Vector3.One),
        ["cone"] = new(ShapeFamily.Cylinder, Vector3.One) { Tip = Vector2.Zero },
        ["ball"] = new(ShapeFamily.Ball, Vector3.One),
        ["dome"] = new(ShapeFamily.Dome, Vector3.One),
    };

    public static IEnumerable<string> Names => Named.Keys;

    /// <summary>
    /// The shape must be one of Names, since the lookup throws on others. Sides is offered to
    /// cylinders and cones only, and tip to no ball or dome.
    /// </summary>
    public static string[] FieldsOf(string shape) => Named[shape].Family switch
    {
        ShapeFamily.Box => ["toward", "tip"],
        ShapeFamily.Cylinder => ["toward", "tip", "sides"],
        _ => ["toward"],
    };

    public static ShapeRecipe Read(JsonField entry, string shape, float scale)
    {
        var recipe = Named[shape];
        var size = entry[shape].AsSize();
        // The copy leaves the shared template untouched. Only a cylinder guesses its direction
        // from its size; a cone, though of the same family, points up unless told otherwise.
        return recipe with
        {
            Size = size * scale,
            Toward = entry.Optional("toward")?.AsSide() ?? (shape == "cylinder" ? OddAxis(size) : Vector3.UnitY),
            Tip = entry.Optional("tip") is { } tip ? ReadTip(tip, recipe.Family) : recipe.Tip,
            Sides = entry.Optional("sides")?.AsInt(3, MostSides) ?? recipe.Sides,
        };
    }

    /// <summary>A convex outline in x and y, given thickness in z. The middle of its bounds becomes the piece's origin.</summary>
    public static (ShapeRecipe Recipe, Vector3 Middle) ReadPrism(JsonField entry, float scale)
    {
        var points = entry["prism"].Items().ConvertAll(point => point.AsPair() * scale);
        // The count is tested first because IsConvex cannot run on a single point.
        if (points.Count is < 3 or > MostSides || !IsConvex(points))
            throw entry["prism"].Error($"must be 3 to {MostSides} corners in order round an outline with no dent");

        var box = Bounds.Around(points.Select(point => new Vector3(point, 0)));
        var size = box.Size with { Z = entry["depth"].AsFloat(LevelFields.Thinnest, LevelFields.Longest) * scale };
        Vector2 middle = new(box.Center.X, box.Center.Y), spread = new(size.X, size.Y);
        // Fits the outline into -0.5 to 0.5 each way, as Size holds the real lengths. Corners (0,
        // 0), (4, 0), (0, 2) have middle (2, 1) and spread (4, 2), and become (-0.5, -0.5), (0.5,
        // -0.5), (-0.5, 0.5). An outline with no width or height has failed IsConvex, so spread is
        // not zero.
        Vector2[] profile = [.. points.Select(point => (point - middle) / spread)];
        return (new ShapeRecipe(ShapeFamily.Prism, size) { Toward = Vector3.UnitZ, Profile = profile }, box.Center);
    }

    /// <summary>Every other corner lies strictly on the same side of each edge.</summary>
    private static bool IsConvex(List<Vector2> points)
    {
        // Comparing each edge with all other corners, and not just the next, also rejects a star
        // whose turns all go the same way. Either direction round is accepted. Rounding makes
        // three corners in a line count as zero, which fails both tests.
        var sides =
            from i in Enumerable.Range(0, points.Count)
            from ahead in Enumerable.Range(2, points.Count - 2)
            let edge = points[(i + 1) % points.Count] - points[i]
            let other = points[(i + ahead) % points.Count] - points[i]
            select MathF.Round(edge.X * other.Y - edge.Y * other.X, 4);
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }

    /// <summary>A cylinder is round in the two lengths that are equal.</summary>
    private static Vector3 OddAxis(Vector3 size) => (size.X == size.Y, size.Y == size.Z) switch
    {
        (true, false) => Vector3.UnitZ,
        (false, true) => Vector3.UnitX,
        _ => Vector3.UnitY,
    };

    /// <summary>
    /// One number narrows both directions alike. Only the box family may give a pair, as a round
    /// shape has a single radius to narrow.
    /// </summary>
    private static Vector2 ReadTip(JsonField tip, ShapeFamily family) =>
        family == ShapeFamily.Box && tip.Kind == JsonValueKind.Array && tip.Items() is [var a, var b]
            ? new Vector2(a.AsFloat(0, 1), b.AsFloat(0, 1))
            : new Vector2(tip.AsFloat(0, 1));
}
