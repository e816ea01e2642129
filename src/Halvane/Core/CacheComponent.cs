namespace Halvane.Core;

/// <summary>Keeps a neighbour at hand: the one it was given, or else the <typeparamref name="T"/> on its own object.</summary>
public class CacheComponent<T> : Component where T : class
{
    public T? _component { get; set; }

    protected override void OnCreate() => _component ??= SceneObject.Get<T>();
}
