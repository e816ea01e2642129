namespace Zelbrin3D;

/// <summary>The measures of a shape. Equal recipes give equal shapes, so shapes are shared by recipe.</summary>
/// <param name="Size">The box that the shape fills.</param>
internal sealed record ShapeRecipe(ShapeFamily Family, Vector3 Size)
{
    public const int RoundSides = 24;

    private const int HullSides = 12;
    private const int PlankEndPoints = 8;

    /// <summary>The axis along which the shape runs from its base to its tip.</summary>
    public Vector3 Toward { get; init; } = Vector3.UnitY;

    /// <summary>The size of the tip as a share of the base.</summary>
    public Vector2 Tip { get; init; } = Vector2.One;

    /// <summary>Moves the tip sideways, by this share of the width.</summary>
    public float Lean { get; init; }

    public int Sides { get; init; } = RoundSides;

    /// <summary>A prism's corners as seen from the front, within a unit square.</summary>
    public Vector2[] Profile { get; init; } = [];

    public bool IsFlipped { get; private init; }

    /// <summary>The mirror image in x; the same recipe where that makes no difference.</summary>
    public ShapeRecipe Flipped() => Lean != 0 || Toward.X != 0 || Profile.Length > 0 ? this with { IsFlipped = true } : this;

    public PieceShape Build() => Family switch
    {
        ShapeFamily.Box => new(Tapered([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])),
        ShapeFamily.Cylinder => new(Tapered(Circle(Sides))),
        ShapeFamily.Ball => new(Globe(-90, RoundSides, 12), Globe(-90, HullSides, 6)),
        ShapeFamily.Dome => new(Globe(0, RoundSides, 6), Globe(0, HullSides, 5)),
        ShapeFamily.Prism => new(Tapered(Profile)),
        _ => new(Tapered(RoundEndedBar())),
    };

    /// <summary>Few sides leave a flat one at the front; a round shape has a corner there and so reaches its full size.</summary>
    private static Vector2[] Circle(int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.Tau * (i + (sides < HullSides ? 0.5f : 0)) / sides)
            .Select(angle => new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) / 2),
    ];

    private Vector2[] RoundEndedBar()
    {
        float endRadius = Size.Z / Size.X / 2;
        var end = Enumerable.Range(0, PlankEndPoints)
            .Select(i => MathF.PI * i / (PlankEndPoints - 1))
            .Select(angle => new Vector2(0.5f - endRadius + endRadius * MathF.Sin(angle), -MathF.Cos(angle) / 2));
        return [.. end, .. end.Select(point => -point)];
    }

    private Polyhedron Tapered(Vector2[] outline) =>
        Polyhedron.Loft([Ring(outline, Vector2.One, -0.5f), Ring(outline, Tip, 0.5f, Lean)]);

    private Polyhedron Globe(float lowestLatitude, int sides, int bands)
    {
        var circle = Circle(sides);
        float lowest = MathF.Sin(float.DegreesToRadians(lowestLatitude));
        return Polyhedron.Loft([.. Enumerable.Range(0, bands + 1).Select(band =>
        {
            var (height, width) = float.SinCosPi(float.Lerp(lowestLatitude, 90, (float)band / bands) / 180);
            return Ring(circle, new Vector2(MathF.Round(width, 5)), (height - lowest) / (1 - lowest) - 0.5f);
        })]);
    }

    private Vector3[] Ring(Vector2[] outline, Vector2 scale, float height, float shift = 0) => Array.ConvertAll(outline, point =>
    {
        float a = point.X * scale.X + shift, b = point.Y * scale.Y;
        var across = Toward.X != 0 ? new Vector3(0, a, b) : Toward.Y != 0 ? new Vector3(a, 0, b) : new Vector3(a, b, 0);
        return (across + Toward * height) * Size * new Vector3(IsFlipped ? -1 : 1, 1, 1);
    });
}
