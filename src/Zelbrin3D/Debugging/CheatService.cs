namespace Zelbrin3D;

/// <summary>A marker without behaviour.</summary>
public sealed class CheatService : Component;
