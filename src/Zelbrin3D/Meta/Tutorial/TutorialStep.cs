namespace Zelbrin3D;

/// <summary>Marks the instruction and pictures of one step of the level tutorial.</summary>
public sealed class TutorialStep : Component;
