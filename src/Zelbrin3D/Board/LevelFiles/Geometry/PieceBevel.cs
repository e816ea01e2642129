namespace Zelbrin3D;

/// <summary>Turns a sharp solid into a mesh whose edges are cut off and shaded as if they were round.</summary>
internal sealed class PieceBevel
{
    /// <summary>Faces whose normals agree this well (about 33 degrees) are parts of one curved surface.</summary>
    public const float SmoothCosine = 0.84f;

    private const float WidestBevel = 0.07f;
    private const float ShareOfThickness = 0.22f;
    private const float ShareOfEdge = 0.9f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>For each edge, by the corners it runs from and to, the vertices that its face has there.</summary>
    private readonly Dictionary<(int From, int To), (int From, int To)> _edges = [];

    public static Mesh Build(Polyhedron solid)
    {
        var bevel = new PieceBevel();
        bevel.AddFaces(solid);
        bevel.JoinEdges();
        bevel.CapCorners(solid.Corners.Count);
        return new Mesh([.. bevel._vertices], [.. bevel._indices]);
    }

    /// <summary>As wide as it can be without turning a short edge inside out.</summary>
    private static float WidthFor(Polyhedron solid, Vector3[] inward)
    {
        var size = Bounds.Around(solid.Corners).Size;
        float width = MathF.Min(WidestBevel, ShareOfThickness * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        foreach (int[] face in solid.Faces)
        {
            for (int i = 0; i < face.Length; i++)
            {
                int from = face[i], to = face[(i + 1) % face.Length];
                var edge = solid.Corners[to] - solid.Corners[from];
                float shrinking = Vector3.Dot(inward[from] - inward[to], edge);
                if (shrinking > 0)
                    width = MathF.Min(width, ShareOfEdge * edge.LengthSquared() / shrinking);
            }
        }

        return width;
    }

    private void AddFaces(Polyhedron solid)
    {
        var inward = solid.InwardSteps();
        float width = WidthFor(solid, inward);
        var normalsAt = solid.Corners.ConvertAll(_ => new List<Vector3>(4));
        foreach (var (face, plane) in solid.Faces.Zip(solid.Planes))
            Array.ForEach(face, corner => normalsAt[corner].Add(plane.Normal));

        Dictionary<(int, Vector3), int> shared = [];
        foreach (var (face, plane) in solid.Faces.Zip(solid.Planes))
        {
            int[] loop = Array.ConvertAll(face, corner => VertexAt(corner, plane.Normal));
            AddFan(loop);
            for (int i = 0; i < face.Length; i++)
                _edges[(face[i], face[(i + 1) % face.Length])] = (loop[i], loop[(i + 1) % face.Length]);
        }

        int VertexAt(int corner, Vector3 faceNormal)
        {
            var sum = Vector3.Zero;
            foreach (var other in normalsAt[corner])
                sum += Vector3.Dot(other, faceNormal) > SmoothCosine ? other : Vector3.Zero;

            var normal = Vector3.Normalize(sum);
            if (shared.TryAdd((corner, normal), _vertices.Count))
                _vertices.Add(new MeshVertex(solid.Corners[corner] + (inward[corner] + normal) * width, normal, Rgba.White));
            return shared[(corner, normal)];
        }
    }

    /// <summary>
    /// The strip along an edge shares the vertices of the faces beside it, so that it is lit only as its normals turn from
    /// one face to the other, and no step of colour shows where it meets them.
    /// </summary>
    private void JoinEdges()
    {
        foreach (var (corners, near) in _edges)
        {
            if (corners.From < corners.To && _edges.TryGetValue((corners.To, corners.From), out var far))
                AddFan([near.To, near.From, far.To, far.From]);
        }
    }

    private void CapCorners(int cornerCount)
    {
        // Round a corner, each edge that leaves it links the vertices of the two faces beside that edge.
        var links = new List<(int From, int To)>[cornerCount];
        foreach (var (corners, near) in _edges)
        {
            if (_edges.TryGetValue((corners.To, corners.From), out var far) && far.To != near.From)
                (links[corners.From] ??= []).Add((far.To, near.From));
        }

        foreach (var rim in links)
            rim?.ForEach(link => AddFan([rim[0].From, link.From, link.To]));
    }

    private void AddFan(ReadOnlySpan<int> loop)
    {
        for (int i = 2; i < loop.Length; i++)
        {
            if (loop[0] != loop[i - 1] && loop[0] != loop[i] && loop[i - 1] != loop[i])
                _indices.AddRange(loop[0], loop[i - 1], loop[i]);
        }
    }
}
