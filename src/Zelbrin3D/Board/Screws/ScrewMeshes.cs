namespace Zelbrin3D;

/// <summary>The screw and the hole that it leaves, standing on the origin with the shaft along y.</summary>
public static class ScrewMeshes
{
    /// <summary>Degrees above the horizontal of the normals round the edge of the crown, the top of the head.</summary>
    public const float CrownSlope = 52;

    private const int HeadSides = 24;
    private const int ShaftSides = 6;
    private const int RingSides = 16;
    private const float HeadRadius = ScrewSpot.HeadRadius / Zelbrin3D.Screw.BoardScale;
    private const float HeadHeight = ScrewSpot.HeadHeight / Zelbrin3D.Screw.BoardScale;
    private const float ArmLength = 0.1f;
    private const float ArmWidth = 0.024f;
    private const float LipWidth = 0.013f;

    // A vertex's alpha is how much of the screw's paint it takes.
    private static readonly Rgba Shaft = new(0.92f, 0.93f, 0.96f, 0.8f);
    private static readonly Rgba Lip = new(1, 1, 1, 0.55f);
    private static readonly Rgba RecessWall = new(0.4f, 0.38f, 0.44f, 0.9f);
    private static readonly Rgba RecessFloor = new(0.1f, 0.09f, 0.13f, 0.9f);

    /// <summary>The crown takes the screw's paint whole, so it shows the screw's own colour.</summary>
    public static Rgba Crown { get; } = Rgba.White;

    public static Mesh Screw { get; } = BuildScrew();

    public static Mesh HoleRing { get; } = BuildHoleRing();

    /// <summary>A little wider than the head, to be easy to hit.</summary>
    public static Vector3[] HeadHull { get; } =
    [
        .. from y in new[] { 0, HeadHeight }
           from vertex in Circle(HeadSides / 2, HeadRadius * 1.08f, y, 0, Rgba.White)
           select vertex.Position,
    ];

    private static Mesh BuildScrew()
    {
        var mesh = new RingStack();
        AddShaft(mesh);


        // Through a see-through block a screw shows from below, and its colour must be plain there too.
        var underside = Rgba.White;
        mesh.Start(Circle(HeadSides / 2, 0, 0, -90, underside)).Then(Circle(HeadSides / 2, HeadRadius, 0, -90, underside));
        mesh.Start(Circle(HeadSides, HeadRadius, 0, -5, Grey(0.72f)))
            .Then(Circle(HeadSides, HeadRadius * 0.97f, HeadHeight * 0.42f, 22, Grey(0.95f)))
            .Then(Circle(HeadSides, HeadRadius * 0.78f, HeadHeight * 0.8f, CrownSlope, Crown))
            .Then(Cross(LipWidth, Crown));

        // A worn, pale lip round a dark recess: one of the two shows on any paint, black and white included.
        mesh.Start(Cross(LipWidth, Lip)).Then(Cross(0, Lip));

        // The recess is lit as if it faced away, or the gloss would wash the cross out.
        mesh.Start(Array.ConvertAll(Cross(0, RecessWall), vertex => vertex with { Normal = -Vector3.UnitY }))
            .Then(Circle(HeadSides, 0, HeadHeight * 0.5f, -90, RecessFloor));
        return mesh.Build();
    }

    private static void AddShaft(RingStack mesh)
    {
        const int Turns = 3;
        const float Length = 0.27f, Core = 0.055f, Crest = 0.085f;
        const float Pitch = Length / (Turns + 0.5f);

        mesh.Start(Circle(ShaftSides, 0, -Length, -70, Shaft));
        for (int turn = 0; turn < Turns; turn++)
        {
            float y = -Length + (turn + 0.75f) * Pitch;
            mesh.Then(Slanted(Circle(ShaftSides, Crest, y, 25, Shaft)))
                .Then(Slanted(Circle(ShaftSides, Core, y + Pitch / 2, -25, Shaft.Darken(0.45f))));
        }

        static MeshVertex[] Slanted(MeshVertex[] ring) =>
            Array.ConvertAll(ring, v => v with { Position = v.Position + Vector3.UnitY * v.Position.X * 0.25f });
    }

    // It stands a hair proud of the wood and reaches into it, so that it also sits well on a curve.
    private static Mesh BuildHoleRing()
    {
        var rim = Rgba.Hex("#8A6B58");
        return new RingStack()
            .Start(Circle(RingSides, 0.125f, -0.02f, 50, rim))
            .Then(Circle(RingSides, 0.098f, 0.008f, 80, rim))
            .Start(Circle(RingSides, 0.098f, 0.008f, 90, Rgba.Hex("#4A342E")))
            .Then(Circle(RingSides, 0, 0.006f, 90, Rgba.Hex("#1E1418")))
            .Build();
    }

    /// <param name="slope">Degrees by which the normals point above the horizontal.</param>
    private static MeshVertex[] Circle(int sides, float radius, float y, float slope, Rgba color) =>
    [
        .. Enumerable.Range(0, sides).Select(side => 360f * side / sides).Select(angle => new MeshVertex(
            Rotations.Euler(0, angle, 0).Rotate(new Vector3(0, y, radius)),
            Rotations.Euler(-slope, angle, 0).Rotate(Vector3.UnitZ),
            color)),
    ];

    /// <summary>The outline of the recess on the dome, with as many corners as the head has sides.</summary>
    private static MeshVertex[] Cross(float margin, Rgba color)
    {
        float length = ArmLength + margin, width = ArmWidth + margin, half = (length + width) / 2, end = length - 0.004f;
        Vector2[] quarter =
            [new(0, length), new(width, end), new(width, half), new(width * 1.15f), new(half, width), new(end, width)];
        return
        [
            .. from turn in Enumerable.Range(0, 4)
               from corner in quarter
               let flat = Rotations.Euler(0, 90 * turn, 0).Rotate(new Vector3(corner.X, 0, corner.Y))
               let height = HeadHeight - flat.LengthSquared()
               select new MeshVertex(flat with { Y = height }, Vector3.Normalize(flat * 4 + Vector3.UnitY), color),
        ];
    }

    private static Rgba Grey(float value) => new(value, value, value);

    /// <summary>Skins rings of equally many vertices, each lying above or inside the one before.</summary>
    private sealed class RingStack
    {
        private readonly List<MeshVertex> _vertices = [];
        private readonly List<int> _indices = [];

        public RingStack Start(MeshVertex[] ring)
        {
            _vertices.AddRange(ring);
            return this;
        }

        public RingStack Then(MeshVertex[] ring)
        {
            int upper = _vertices.Count, lower = upper - ring.Length;
            _vertices.AddRange(ring);
            for (int i = 0; i < ring.Length; i++)
            {
                int next = (i + 1) % ring.Length;
                AddTriangle(lower + i, lower + next, upper + next);
                AddTriangle(lower + i, upper + next, upper + i);
            }

            return this;
        }

        public Mesh Build() => new([.. _vertices], [.. _indices]);

        // A ring that has shrunk to a point makes half of its triangles empty.
        private void AddTriangle(int a, int b, int c)
        {
            if (_vertices[a].Position != _vertices[b].Position && _vertices[b].Position != _vertices[c].Position)
                _indices.AddRange([a, b, c]);
        }
    }
}
