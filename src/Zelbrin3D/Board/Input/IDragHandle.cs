namespace Zelbrin3D;

/// <summary>The source of drags on the board.</summary>
public interface IDragHandle
{
    /// <summary>Told how far the pointer has moved, in pixels.</summary>
    Action<Vector2>? OnDeltaDrag { get; set; }
}
