namespace Zelbrin3D;

/// <param name="Mesh">The bevelled model at its full size, around the piece's own origin.</param>
/// <param name="Hull">The corners of the convex solid that rays and other pieces meet, in the mesh's space.</param>
/// <param name="Layer">1 for the outermost pieces, counting inwards.</param>
public sealed record PieceLayout(
    PieceKind Kind,
    Mesh Mesh,
    Vector3[] Hull,
    Vector3 Position,
    Quaternion Rotation,
    Rgba Color,
    bool NeverHinges,
    int Layer);
