/*
 * Forwards pointer drags, as pixel deltas, to the callbacks added to OnDeltaDrag, and drops them
 * while the shared booster flag is true.
 */
namespace Zelbrin3D;

/// <summary>The invisible surface over the board that reports drags.</summary>
public sealed class DragHandle : Component, IDragHandler, IDragHandle, IIgnoreClick
{
    public SharedVariable<bool>? isUsingBooster { get; init; }

    public Action<Vector2>? OnDeltaDrag { get; set; }

    public void OnDrag(PointerEvent pointer)
    {
        if (isUsingBooster?.Value != true)
            OnDeltaDrag?.Invoke(pointer.Delta);
    }

    protected override void OnCreate() => Services.Register<IDragHandle>(this);
}
