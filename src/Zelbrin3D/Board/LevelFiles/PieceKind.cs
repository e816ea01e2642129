namespace Zelbrin3D;

public enum PieceKind
{
    /// <summary>A block one unit across, which the game shrinks a little so that neighbours show a seam.</summary>
    Cube,
    Block,

    /// <summary>Swings on its last screw, and takes a pastel colour at random.</summary>
    Plank,
}
