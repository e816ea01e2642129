namespace Zelbrin3D;

/// <summary>A marker without behaviour: a level is reset by loading its scene again.</summary>
public sealed class GameResetHandle : Component;
