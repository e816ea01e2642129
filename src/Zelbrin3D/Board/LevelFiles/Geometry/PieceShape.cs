namespace Zelbrin3D;

/// <summary>What all pieces of one shape and size share, around their own origin.</summary>
internal sealed class PieceShape
{
    /// <summary>Keeps touching neighbours apart in physics.</summary>
    private const float HullInset = 0.01f;

    /// <summary>Sharp tips would otherwise retreat a long way.</summary>
    private const float LongestInset = 0.04f;

    /// <param name="coarse">A stand-in with fewer corners for physics, where the surface has too many.</param>
    public PieceShape(Polyhedron surface, Polyhedron? coarse = null)
    {
        Outline = surface;
        Surface = new PieceSolid([.. surface.Corners], [.. surface.Planes]);
        Mesh = PieceBevel.Build(surface);

        coarse ??= surface;
        var inward = coarse.InwardSteps();
        float inset = MathF.Min(HullInset, LongestInset / inward.Max(step => step.Length()));
        Hull = new PieceSolid(
            [.. coarse.Corners.Select((corner, i) => corner + inward[i] * inset)],
            [.. coarse.Planes.Select(plane => new Plane(plane.Normal, plane.D + inset))]);
    }

    public Polyhedron Outline { get; }
    public PieceSolid Surface { get; }
    public PieceSolid Hull { get; }
    public Mesh Mesh { get; }
}
