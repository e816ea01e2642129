namespace Zelbrin3D;

/// <summary>Marks a screw that belongs to a plank.</summary>
public sealed class ScrewPlank : Component;
