namespace Zelbrin3D;

/// <summary>A screw's place on a surface, with the rays that the game casts from it and the room that its head needs.</summary>
internal readonly record struct ScrewSpot(Vector3 Position, Quaternion Rotation)
{
    public const float WorldScale = Screw.BoardScale;
    public const float DefaultJoinDistance = 0.1f;
    public const float HeadRadius = 0.2f;
    public const float HeadHeight = 0.13f;

    private const float SampleRadius = 0.06f * WorldScale;
    private const float RayLead = 0.05f * WorldScale;
    private const float BlockDistance = 0.25f * WorldScale;
    private const float LookoutDistance = 100;

    /// <summary>How far a curved surface may fall away under the rim of a head.</summary>
    private const float DeepestSag = 0.11f;

    private static readonly Vector3[] Samples = [Vector3.Zero, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private static readonly Vector3[] Rim =
        [.. Enumerable.Range(0, 12).Select(i => Rotations.Euler(0, i * 30, 0).Rotate(Vector3.UnitX))];

    public Vector3 Up { get; } = Rotation.Rotate(Vector3.UnitY);

    public static ScrewSpot Of(ScrewLayout screw) => new(screw.Position, screw.Rotation);

    public static ScrewSpot Facing(Vector3 position, Vector3 up) => new(position, Rotations.FromTo(Vector3.UnitY, up));

    public ScrewSpot Transformed(in Matrix4x4 matrix) =>
        Facing(Vector3.Transform(Position, matrix), Vector3.TransformNormal(Up, matrix));

    public Vector3 Above(float height) => Position + Up * height;

    public bool Pins(PieceSolid solid, float joinDistance) =>
        solid.IsHit(Above(RayLead), -Up, joinDistance * WorldScale + RayLead);

    public bool IsBlockedBy(PieceSolid solid)
    {
        foreach (var sample in Samples)
        {
            if (solid.IsHit(Above(-RayLead) + Rotation.Rotate(sample * SampleRadius), Up, BlockDistance + RayLead))
                return true;
        }

        return false;
    }

    public bool IsHiddenBy(PieceSolid[] solids)
    {
        var top = Above(RayLead);
        return FaceSpots.Sides.Values.Select(side => side * LookoutDistance).All(lookout =>
            solids.Any(solid => solid.IsHit(lookout, Vector3.Normalize(top - lookout), Vector3.Distance(top, lookout))));
    }

    /// <summary>The room round the screw that a solid has to reach into to matter to it at all.</summary>
    public Bounds Reach(float joinDistance) =>
        new(Position, new Vector3(MathF.Max(joinDistance * WorldScale, BlockDistance) + SampleRadius));

    /// <param name="slack">Taken off the head's radius, here and below, so that a check forgives rounding.</param>
    public bool SitsOn(PieceSolid solid, float slack = 0)
    {
        if (solid.Cross(Position, -Up) is not { } middle)
            return false;

        foreach (var side in Rim)
        {
            if (solid.Cross(Position + Rotation.Rotate(side * (HeadRadius - slack)), -Up) is not { } rim
                || rim.Enter > middle.Enter + DeepestSag + slack)
                return false;
        }

        return true;
    }

    public bool SinksInto(PieceSolid solid, float slack = 0)
    {
        foreach (var side in Rim)
        {
            if (solid.HasDeepInside(Above(HeadHeight / 2) + Rotation.Rotate(side * HeadRadius), slack))
                return true;
        }

        return false;
    }

    public bool PokesThrough(PieceSolid cover, float slack = 0) =>
        cover.Cross(Position, Up) is { Exit: > 0 } hit && hit.Exit < HeadHeight - slack;

    public bool Overlaps(ScrewSpot other, float slack = 0) =>
        Vector3.Distance(Above(HeadHeight / 2), other.Above(HeadHeight / 2)) < 2 * (HeadRadius - slack);
}
