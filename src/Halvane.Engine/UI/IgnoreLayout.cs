namespace Halvane.Engine;

/// <summary>Keeps its object out of the parent's <see cref="LayoutGroup"/>.</summary>
public sealed class IgnoreLayout : Component;
