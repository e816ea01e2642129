namespace Halvane.Engine;

/// <summary>A <see cref="SharedEvent"/> that carries a value.</summary>
public class SharedEvent<T> : Asset
{
    public event Action<T>? Raised;

    public void Raise(T payload) => Raised?.Invoke(payload);
}
