namespace Zelbrin3D;

/// <summary>A value that applies from a level progress on.</summary>
public readonly record struct ProgressData(float progress, float data);
