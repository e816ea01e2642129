namespace Zelbrin3D;

/// <summary>A convex solid with sharp edges. Each face lists its corners in the winding of a <see cref="Mesh"/>.</summary>
internal sealed class Polyhedron
{
    private const float SmallestFace = 1e-7f;

    /// <summary>Keeps the corner solvable where its faces lie almost in one plane.</summary>
    private const float Damping = 1e-3f;

    private Polyhedron()
    {
    }

    public List<Vector3> Corners { get; } = [];
    public List<int[]> Faces { get; } = [];
    public List<Plane> Planes { get; } = [];

    /// <summary>Skins and caps a stack of outlines of equal length. An outline may shrink to a line or a point.</summary>
    public static Polyhedron Loft(IReadOnlyList<Vector3[]> outlines)
    {
        var solid = new Polyhedron();
        Dictionary<Vector3, int> welded = [];
        int[][] rings = [.. outlines.Select(outline => Array.ConvertAll(outline, Weld))];
        var inside = solid.Corners.Aggregate(Vector3.Add) / solid.Corners.Count;

        solid.AddFace(rings[0], inside);
        solid.AddFace(rings[^1], inside);
        foreach (var (low, high) in rings.Zip(rings.Skip(1)))
        {
            for (int i = 0; i < low.Length; i++)
                solid.AddFace([low[i], low[(i + 1) % low.Length], high[(i + 1) % low.Length], high[i]], inside);
        }

        return solid;

        int Weld(Vector3 point)
        {
            if (welded.TryAdd(point, solid.Corners.Count))
                solid.Corners.Add(point);
            return welded[point];
        }
    }

    /// <summary>For each corner, the move that takes all of its faces one unit inwards.</summary>
    public Vector3[] InwardSteps()
    {
        // Least squares: the rows of the normal equations, and their right side.
        var rows = new (Vector3 X, Vector3 Y, Vector3 Z, Vector3 Sum)[Corners.Count];
        Array.Fill(rows, (Vector3.UnitX * Damping, Vector3.UnitY * Damping, Vector3.UnitZ * Damping, Vector3.Zero));
        for (int face = 0; face < Faces.Count; face++)
        {
            var n = Planes[face].Normal;
            foreach (int i in Faces[face])
                rows[i] = (rows[i].X + n * n.X, rows[i].Y + n * n.Y, rows[i].Z + n * n.Z, rows[i].Sum - n);
        }

        return Array.ConvertAll(rows, row =>
        {
            Vector3 yz = Vector3.Cross(row.Y, row.Z), zx = Vector3.Cross(row.Z, row.X), xy = Vector3.Cross(row.X, row.Y);
            return (yz * row.Sum.X + zx * row.Sum.Y + xy * row.Sum.Z) / Vector3.Dot(row.X, yz);
        });
    }

    private void AddFace(int[] loop, Vector3 inside)
    {
        int[] face = [.. loop.Distinct()];
        var area = Vector3.Zero;
        for (int i = 2; i < face.Length; i++)
            area += Vector3.Cross(Corners[face[i - 1]] - Corners[face[0]], Corners[face[i]] - Corners[face[0]]);
        if (area.Length() < SmallestFace)
            return;

        var normal = Vector3.Normalize(area);
        if (Vector3.Dot(normal, Corners[face[0]] - inside) < 0)
        {
            Array.Reverse(face);
            normal = -normal;
        }

        Faces.Add(face);
        Planes.Add(new Plane(normal, -Vector3.Dot(normal, Corners[face[0]])));
    }
}
