namespace Zelbrin3D;

/// <summary>A name without behaviour.</summary>
public sealed class LevelDifficultHandle;
