namespace Halvane.Engine;

/// <summary>
/// Class-wide state that starts afresh with every run of the engine. Keep every mutable static in one of these,
/// so that tests do not depend on their order.
/// </summary>
public sealed class PerRun<T>(Func<T>? create = null)
{
    private T _value = default!;
    private int _run = -1;

    public T Value
    {
        get
        {
            if (_run != GameLoop.RunNumber)
                Value = create is null ? default! : create();
            return _value;
        }
        set
        {
            _value = value;
            _run = GameLoop.RunNumber;
        }
    }
}
