namespace Zelbrin3D;

/// <summary>Marks what a <see cref="UIToggle"/> hides and shows.</summary>
public sealed class ToggleUIObject : Component;
