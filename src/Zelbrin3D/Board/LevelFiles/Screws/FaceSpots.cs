namespace Zelbrin3D;

/// <summary>Finds places for screws on a shape, as seen from one of its sides.</summary>
internal static class FaceSpots
{
    private const float FarOutside = 50;

    /// <summary>Facets this close to a point share in its normal, so that a screw stands straight on a curve.</summary>
    private const float BlendReach = 0.04f;

    /// <summary>A grid that overhangs a round or pointed face is drawn together by these steps.</summary>
    private static readonly float[] Squeezes = [1, 0.85f, 0.7f, 0.55f];

    public static IReadOnlyDictionary<string, Vector3> Sides { get; } = new Dictionary<string, Vector3>
    {
        ["front"] = -Vector3.UnitZ,
        ["back"] = Vector3.UnitZ,
        ["left"] = -Vector3.UnitX,
        ["right"] = Vector3.UnitX,
        ["top"] = Vector3.UnitY,
        ["bottom"] = -Vector3.UnitY,
    };

    /// <summary>The spot at the piece's own x and y from the front, z and y from the left, or x and z from above.</summary>
    public static ScrewSpot? At(PieceShape shape, Vector3 side, Vector2 point)
    {
        var (across, up) = AxesOf(side);
        return Project(shape, across * point.X + up * point.Y, side);
    }

    /// <summary>A row along the longer way of the face.</summary>
    public static List<ScrewSpot> Row(PieceShape shape, Vector3 side, int count)
    {
        var size = AreaOf(shape, side).Size;
        return size.X >= size.Y - BlendReach ? Grid(shape, side, count, 1) : Grid(shape, side, 1, count);
    }

    public static List<ScrewSpot> Grid(PieceShape shape, Vector3 side, int columns, int rows)
    {
        var (middle, size) = AreaOf(shape, side);
        List<ScrewSpot> best = [];
        foreach (float squeeze in Squeezes.TakeWhile(_ => best.Count < columns * rows))
        {
            var spots = Seated(shape,
                from y in Spread(rows, size.Y)
                from x in Spread(columns, size.X)
                select At(shape, side, middle + new Vector2(x, y) * squeeze));
            if (spots.Count > best.Count)
                best = spots;
        }

        return best;
    }

    /// <summary>Rings of spots round an axis. Each starts at the front, or on top where the axis points forwards.</summary>
    public static List<ScrewSpot> Around(PieceShape shape, Vector3 axis, int count, int rings)
    {
        var first = axis.Z == 0 ? -Vector3.UnitZ : Vector3.UnitY;
        return Seated(shape,
            from height in Spread(rings, MathF.Abs(Vector3.Dot(shape.Surface.Box.Size, axis)))
            from i in Enumerable.Range(0, count)
            select Project(shape, axis * height, Rotations.AroundAxis(axis, 360f * i / count).Rotate(first)));
    }

    private static (Vector3 Across, Vector3 Up) AxesOf(Vector3 side) =>
        (side.X == 0 ? Vector3.UnitX : Vector3.UnitZ, side.Y == 0 ? Vector3.UnitY : Vector3.UnitZ);

    private static IEnumerable<float> Spread(int count, float length) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);

    private static List<ScrewSpot> Seated(PieceShape shape, IEnumerable<ScrewSpot?> spots)
    {
        List<ScrewSpot> seated = [];
        foreach (var spot in spots.OfType<ScrewSpot>())
        {
            if (spot.SitsOn(shape.Hull) && !seated.Exists(other => other.Overlaps(spot)))
                seated.Add(spot);
        }

        return seated;
    }

    /// <summary>The face that shows largest from this side, or the whole shape where it is curved that way.</summary>
    private static (Vector2 Middle, Vector2 Size) AreaOf(PieceShape shape, Vector3 side)
    {
        var (across, up) = AxesOf(side);
        var outline = shape.Outline;
        int main = Enumerable.Range(0, outline.Faces.Count).MaxBy(Showing);
        bool isCurved = outline.Planes
            .Count(plane => Vector3.Dot(plane.Normal, outline.Planes[main].Normal) > PieceBevel.SmoothCosine) > 2;
        Vector3[] corners = isCurved ? [.. outline.Corners] : Array.ConvertAll(outline.Faces[main], i => outline.Corners[i]);
        var box = Bounds.Around(corners);
        return (Flatten(isCurved ? box.Center : corners.Aggregate(Vector3.Add) / corners.Length), Flatten(box.Size));

        Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, across), Vector3.Dot(point, up));

        float Showing(int index)
        {
            int[] face = outline.Faces[index];
            var area = Vector3.Zero;
            for (int i = 0; i < face.Length; i++)
                area += Vector3.Cross(outline.Corners[face[i]], outline.Corners[face[(i + 1) % face.Length]]);
            return Vector3.Dot(area, side);
        }
    }

    private static ScrewSpot? Project(PieceShape shape, Vector3 through, Vector3 side)
    {
        if (shape.Surface.Cross(through + side * FarOutside, -side) is not { } hit)
            return null;

        var position = through + side * (FarOutside - hit.Enter);
        var facet = shape.Surface.Planes.MaxBy(plane => Plane.DotCoordinate(plane, position)).Normal;
        var normal = Vector3.Zero;
        foreach (var plane in shape.Surface.Planes)
        {
            if (Vector3.Dot(plane.Normal, facet) > PieceBevel.SmoothCosine)
                normal += plane.Normal * MathF.Max(0, BlendReach + Plane.DotCoordinate(plane, position));
        }

        return ScrewSpot.Facing(position, normal);
    }
}
