namespace Zelbrin3D;

/// <summary>A designer's marker, without behaviour in play.</summary>
public sealed class ReplacePlank : Component;
