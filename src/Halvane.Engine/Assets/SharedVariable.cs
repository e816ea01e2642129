namespace Halvane.Engine;

/// <summary>A value that components share without knowing each other.</summary>
public sealed class SharedVariable<T>(T initialValue) : Asset
{
    private T _value = initialValue;

    /// <summary>Raised with the new value when it differs from the old. A listener's error reaches the writer.</summary>
    public event Action<T>? Changed;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            _value = value;
            Changed?.Invoke(value);
        }
    }
}
