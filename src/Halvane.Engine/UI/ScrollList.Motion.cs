namespace Halvane.Engine;

// Dragging, gliding and jumping, all in real time so that a list works in a pause.
public sealed partial class ScrollList : IPointerDownHandler, IDragHandler, IScrollHandler
{
    /// <summary>A glide covers its starting speed divided by this.</summary>
    private const float Friction = 4;
    private const float RestingSpeed = 10;
    private const float FastestClickableSpeed = 300;
    private const float DistancePerNotch = 200;

    /// <summary>How quickly, per second, the speed of a throw follows that of the finger.</summary>
    private const float SpeedTracking = 25;

    private Tween? _jump;
    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragged;

    /// <summary>Brings a row to the top edge, or as near to it as the list's end allows.</summary>
    public FrameTask JumpTo(int dataIndex, float seconds = 0, Ease ease = Ease.Linear)
    {
        Stop();
        float target = MathF.Min(_edges[Math.Clamp(dataIndex, 0, RowCount)], MaxPosition);
        if (seconds > 0)
            return _jump = Tween.Number(this, Position, target, seconds, value => Position = value).Eased(ease).InRealTime();

        Position = target;
        return FrameTask.Completed;
    }

    public void OnPointerDown(PointerEvent pointer) => Stop();

    public void OnDrag(PointerEvent pointer)
    {
        _jump?.Kill();
        _isDragged = true;
        _draggedThisFrame = Rect.ScreenToLocal(pointer.Position).Y - Rect.ScreenToLocal(pointer.Position - pointer.Delta).Y;
        Position += _draggedThisFrame;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnScroll(float notches)
    {
        _jump?.Kill();
        _speed -= notches * DistancePerNotch * Friction;
    }

    protected override void OnUpdate()
    {
        if (_isDragged)
            TrackFinger(Time.RealDeltaTime);
        else if (_speed != 0)
            Glide(Time.RealDeltaTime);
        _draggedThisFrame = 0;

        // A tap on a list that is rushing by only catches it.
        Cells.TakesInput = MathF.Abs(_speed) <= FastestClickableSpeed;
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        _jump?.Kill();
        (_speed, _isDragged) = (0, false);
    }

    private void TrackFinger(float seconds)
    {
        if (seconds > 0)
            _speed = float.Lerp(_draggedThisFrame / seconds, _speed, MathF.Exp(-SpeedTracking * seconds));
    }

    private void Glide(float seconds)
    {
        float slowed = _speed * MathF.Exp(-Friction * seconds);
        float wanted = Position + (_speed - slowed) / Friction;
        Position = wanted;
        bool hitEnd = Position != wanted;
        _speed = hitEnd || MathF.Abs(slowed) < RestingSpeed ? 0 : slowed;
    }
}
