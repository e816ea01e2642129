/*
 * Hit-tests the UI by walking what is drawn and collecting the graphics under a point, then sends
 * pointer events to the nearest handlers at or above the topmost hit. Process drives it: a press
 * picks the objects that the rest of the gesture works with, movement may turn it into a drag, and
 * the release ends it. Those choices are kept in fields between calls, so later events go to the
 * objects chosen at the press, wherever the pointer has moved.
 */
namespace Halvane.Engine;

/// <summary>Turns the pointer into presses, drags and clicks on UI objects. Of several, the first one enabled works.</summary>
public sealed class EventSystem : Component, IDrawVisitor
{
    /// <summary>
    /// Measured from the press position, and only until the drag begins; after that the smallest
    /// movement counts.
    /// </summary>
    private const float DragThreshold = 10;

    private static readonly PerRun<List<EventSystem>> Running = new(() => []);

    /// <summary>
    /// Ordered by descending sorting key and refilled by each hit test, so its contents hold only
    /// until the next one.
    /// </summary>
    private readonly List<(Graphic Graphic, long Sorting)> _hits = [];
    private Vector2 _testedPoint;
    private Vector2 _pressPosition;
    private SceneObject? _pressed, _clickable, _draggable;
    private bool _dragging;

    public static EventSystem? Current => Running.Value is [var first, ..] ? first : null;

    /// <summary>The object that was pressed last, which is where typing goes.</summary>
    public SceneObject? Focused { get; private set; }

    /// <summary>Replaces the list's contents with every graphic that takes input at a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<Graphic> results)
    {
        FindHits(point);
        results.Clear();
        foreach (var hit in _hits)
            results.Add(hit.Graphic);
    }

    /// <summary>The object that a press at this screen point would land on.</summary>
    public SceneObject? TopmostAt(Vector2 point)
    {
        FindHits(point);
        return _hits.Count > 0 ? _hits[0].Graphic.SceneObject : null;
    }

    /// <summary>
    /// Called back by DrawState.Walk during FindHits, which must have set the tested point first.
    /// </summary>
    void IDrawVisitor.Visit(Drawable drawable, in DrawState state)
    {
        if (drawable is not Graphic { TakesInput: true } graphic || !state.TakesInput || !state.Clip.Contains(_testedPoint))
            return;
        if (!graphic.Rect.Area.Contains(graphic.Rect.ScreenToLocal(_testedPoint)) || !graphic.IsHitAt(_testedPoint))
            return;

        int place = 0;
        // Stops at an equal key, so of two graphics with the same key the one visited later goes
        // in front. With keys 5 and 3 in the list, another 3 lands at index 1.
        while (place < _hits.Count && _hits[place].Sorting > state.Sorting.Key)
            place++;
        _hits.Insert(place, (graphic, state.Sorting.Key));
    }

    internal void Process()
    {
        if (Input.Wheel != 0)
            Scroll(Input.Wheel);

        if (Input.Pointer is not { } touch)
            return;

        // Stored before the event is built, since each event of the gesture carries the press
        // position.
        if (touch.Phase == TouchPhase.Began)
            _pressPosition = touch.Position;
        var pointer = new PointerEvent(touch.Position, touch.Delta, _pressPosition);

        if (touch.Phase == TouchPhase.Began)
            Press(pointer);
        else if (touch.Delta != Vector2.Zero)
            Drag(pointer);

        // Any other way for the touch to be over still releases the press and ends a drag, but
        // gives no click.
        if (touch.IsOver)
            Release(pointer, canClick: touch.Phase == TouchPhase.Ended);
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private static SceneObject? Nearest<T>(SceneObject? hit) where T : class =>
        hit is null || IsDeaf(hit) ? null : (hit.GetInParents<T>() as Component)?.SceneObject;

    /// <summary>
    /// Only the nearest gate is asked; without one the object takes input.
    /// </summary>
    private static bool IsDeaf(SceneObject target) => target.GetInParents<IPointerGate>() is { AcceptsInput: false };

    private static void Send<THandler, TEvent>(SceneObject? target, TEvent data, Action<THandler, TEvent> call)
    {
        // The component count is read again on each pass, because a handler may change the list
        // while it runs.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { IsRunning: true } component)
                Log.Guard((call, handler, data), static sent => sent.call(sent.handler, sent.data), component);
        }
    }

    private void FindHits(Vector2 point)
    {
        _hits.Clear();
        _testedPoint = point;
        DrawState.Walk(this);
    }

    private void Scroll(float notches)
    {
        var target = Nearest<IScrollHandler>(TopmostAt(Input.PointerPosition));
        Send<IScrollHandler, float>(target, notches, static (h, n) => h.OnScroll(n));
    }

    private void Press(PointerEvent pointer)
    {
        var hit = TopmostAt(pointer.Position);
        _clickable = Nearest<IPointerClickHandler>(hit);
        // Falls back to the clickable object, so one that handles only clicks still gets the
        // focus. A press on nothing that handles either clears the focus.
        _pressed = Nearest<IPointerDownHandler>(hit) ?? _clickable;
        _draggable = Nearest<IDragHandler>(hit);
        _dragging = false;
        Focused = _pressed;
        Send<IPointerDownHandler, PointerEvent>(_pressed, pointer, static (h, e) => h.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        // Asked again on each move, so a gate that closes in the middle of a drag stops further
        // drag events.
        if (_draggable is null || IsDeaf(_draggable))
            return;
        if (!_dragging && Vector2.Distance(pointer.Position, _pressPosition) < DragThreshold)
            return;

        // A list that starts to scroll takes the press away from the cell under the finger.
        if (!_dragging && _pressed != _draggable)
            EndPress(pointer);
        // Dragging something other than the clickable object gives up the click; an object that
        // handles both can still be clicked on release.
        if (_clickable != _draggable)
            _clickable = null;

        _dragging = true;
        Send<IDragHandler, PointerEvent>(_draggable, pointer, static (h, e) => h.OnDrag(e));
    }

    private void Release(PointerEvent pointer, bool canClick)
    {
        // Handlers see the pointer go up first, then the click, then the end of the drag. The
        // click needs the release to land on the same clickable object as the press.
        EndPress(pointer);
        if (canClick && _clickable is not null && Nearest<IPointerClickHandler>(TopmostAt(pointer.Position)) == _clickable)
            Send<IPointerClickHandler, PointerEvent>(_clickable, pointer, static (h, e) => h.OnPointerClick(e));
        if (_dragging)
            Send<IDragHandler, PointerEvent>(_draggable, pointer, static (h, e) => h.OnEndDrag(e));
        (_clickable, _draggable, _dragging) = (null, null, false);
    }

    /// <summary>
    /// Clearing the pressed object keeps the release from sending a second pointer-up when a drag
    /// has already ended the press.
    /// </summary>
    private void EndPress(PointerEvent pointer)
    {
        Send<IPointerUpHandler, PointerEvent>(_pressed, pointer, static (h, e) => h.OnPointerUp(e));
        _pressed = null;
    }
}
