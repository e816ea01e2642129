namespace Zelbrin3D;

/// <summary>A layout with the way back to its file, so that a designer is told of problems in the file's own terms.</summary>
/// <param name="Sources">For each piece, the entry that made it.</param>
/// <param name="ToFile">Undoes the centring, the starting view and the scale.</param>
/// <param name="Skipped">The entries whose rules asked for more screws than they got, with how many more.</param>
public sealed record LevelDraft(
    LevelLayout Layout, IReadOnlyList<string> Sources, Matrix4x4 ToFile, IReadOnlyList<(string Source, int Count)> Skipped);
