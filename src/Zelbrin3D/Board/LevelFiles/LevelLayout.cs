namespace Zelbrin3D;

/// <summary>A level file with its repeats, mirrors and screw rules worked out. The model is centred on the origin.</summary>
/// <param name="Name">The file's name without its ending.</param>
/// <param name="ColorWeights">The share of the screws that each colour gets; empty for the default distribution.</param>
/// <param name="Difficulty">Level progress to difficulty; null for the default curve.</param>
/// <param name="TutorialScrew">On a tutorial level, the index of the screw that the hand points at.</param>
public sealed record LevelLayout(
    string Name,
    float FieldOfView,
    IReadOnlyList<PieceLayout> Pieces,
    IReadOnlyList<ScrewLayout> Screws,
    IReadOnlyList<int> ColorWeights,
    IReadOnlyList<eColorType> IgnoreColors,
    Curve? Difficulty,
    int? TutorialScrew);
