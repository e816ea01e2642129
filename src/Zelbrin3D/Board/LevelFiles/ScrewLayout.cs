namespace Zelbrin3D;

/// <param name="Position">Where the shaft enters the surface.</param>
/// <param name="Rotation">Turns the screw's up axis out of the surface.</param>
/// <param name="JoinDistance">How far below the surface it pins, before the screw's scale of 1.1.</param>
/// <param name="Piece">The index of the piece that its head sits on.</param>
/// <param name="Layer">1 for the outermost screws, counting inwards.</param>
public sealed record ScrewLayout(Vector3 Position, Quaternion Rotation, float JoinDistance, int Piece, int Layer);
