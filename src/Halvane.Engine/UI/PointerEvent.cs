namespace Halvane.Engine;

/// <param name="Delta">How far the pointer moved in this frame.</param>
/// <param name="PressPosition">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
