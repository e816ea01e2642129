namespace Zelbrin3D;

/// <summary>A long drag that comes back to where it began unlocks the debug panel. From then on, a press opens it.</summary>
public sealed class MobileCheat : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private static readonly PrefsBool _isCheatActive = new("CheatActive", false);

    private Vector2 startDistance;
    private float distance;
    private bool _dragging;

    /// <summary>The length of path that the gesture needs: about once round the screen's lower half.</summary>
    public float targetDistance { get; init; } = 2500;

    /// <summary>How far from the press the release may be.</summary>
    public float distanceThreshold { get; init; } = 150;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isCheatActive.Value)
            OpenPanel();
        else
            (_dragging, distance, startDistance) = (true, 0, pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging && !_isCheatActive.Value)
            distance += pointer.Delta.Length();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        bool isGesture = _dragging && distance >= targetDistance
            && Vector2.Distance(pointer.Position, startDistance) <= distanceThreshold;
        _dragging = false;
        if (!isGesture || _isCheatActive.Value)
            return;

        _isCheatActive.Value = true;
        OpenPanel();
    }

    private static void OpenPanel() => Services.Get<DebugPanel>().Show(requireEntryCode: true);
}
