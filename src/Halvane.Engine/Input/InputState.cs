namespace Halvane.Engine;

/// <summary>Turns the host's stream of events into one state a frame.</summary>
internal sealed class InputState
{
    private readonly Queue<(PointerAction Action, long Id, Vector2 Position)> _events = new();
    private long? _pointerId;

    public List<Touch> Touches { get; } = [];
    public Vector2 PointerPosition { get; private set; }
    public Typing Now { get; private set; } = new();
    public Typing Next { get; private set; } = new();

    public Touch? Pointer => Touches.Count > 0 && Touches[0].Id == _pointerId ? Touches[0] : null;

    public void Queue(PointerAction action, long id, Vector2 position) => _events.Enqueue((action, id, position));

    public void BeginFrame()
    {
        (Now, Next) = (Next, Now);
        Next.Clear();

        if (Pointer is { IsOver: true })
            _pointerId = null;
        Touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        while (_events.TryPeek(out var next) && TryApply(next.Action, next.Id, next.Position))
            _events.Dequeue();

        if (Touches.Count > 0)
            PointerPosition = Touches[0].Position;
    }

    /// <summary>False when the event has to wait: a touch gets a frame of its own to begin in, and one to end in.</summary>
    private bool TryApply(PointerAction action, long id, Vector2 position)
    {
        int index = IndexOf(id);
        if (index < 0)
        {
            // Only a touch that begins alone becomes the pointer, so one that follows hard on another lets it end first.
            if (action == PointerAction.Down && Touches is [{ IsOver: true }])
                return false;
            if (Touches.Count == 0)
                PointerPosition = position;
            if (action == PointerAction.Down)
                Begin(id, position);
            return true;
        }

        var touch = Touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;

        var phase = action switch
        {
            PointerAction.Up => TouchPhase.Ended,
            PointerAction.Cancel => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        Touches[index] = new Touch(id, phase, position, touch.Delta + position - touch.Position);
        return true;
    }

    private void Begin(long id, Vector2 position)
    {
        if (Touches.Count == 0)
            _pointerId = id;
        Touches.Add(new Touch(id, TouchPhase.Began, position, Vector2.Zero));
    }

    private int IndexOf(long id)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Id == id)
                return i;
        }

        return -1;
    }

    /// <summary>One frame's keys, text and wheel.</summary>
    public sealed class Typing
    {
        public List<Key> Keys { get; } = [];
        public string Text { get; set; } = "";
        public float Wheel { get; set; }

        public void Clear()
        {
            Keys.Clear();
            Text = "";
            Wheel = 0;
        }
    }
}
