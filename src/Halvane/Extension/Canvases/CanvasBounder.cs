namespace Halvane.Extension;

/// <summary>Tells where a UI element is in the world, as the main camera sees it. Outside a canvas all is zero.</summary>
public sealed class CanvasBounder : Component
{
    private Canvas? _canvas;

    public Canvas? CanvasParent => _canvas ??= SceneObject.GetInParents<Canvas>();

    public Vector3 GetPosition() =>
        CanvasParent is { } canvas ? Transform.CanvasObjectToWorldPosition(canvas) with { Z = 0 } : Vector3.Zero;

    public Vector2 GetSize() => CanvasParent is { } canvas ? Rect.CanvasObjectToWorldSize(canvas) : Vector2.Zero;

    /// <summary>Nothing in the game calls it.</summary>
    public Bounds GetBounds() => new(GetPosition(), new Vector3(GetSize() / 2, 0));

    /// <summary>Nothing in the game calls it.</summary>
    public Vector2 GetScreenPoint() => CanvasParent?.WorldToScreen(GetPosition()) ?? Vector2.Zero;
}
