namespace Halvane.Engine;

/// <summary>Clips a branch of the UI, and the pointer's hits on it, to this object's rectangle.</summary>
public sealed class RectMask : Component;
