namespace Halvane.Engine;

/// <summary>An event that components share without knowing each other.</summary>
public class SharedEvent : Asset
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}
