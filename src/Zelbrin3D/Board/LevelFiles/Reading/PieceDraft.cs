namespace Zelbrin3D;

/// <summary>A piece as the file describes it, before the level is turned and centred.</summary>
/// <param name="Source">The entry that it comes from, for messages.</param>
/// <param name="Placement">From the piece's space to the level's; a reflection in a mirrored copy.</param>
/// <param name="Color">Null until the piece or a group around it names one.</param>
internal sealed record PieceDraft(
    string Source, PieceKind Kind, ShapeRecipe Recipe, ScrewRules Screws, Matrix4x4 Placement, Rgba? Color = null)
{
    public bool NeverHinges { get; init; }
}
