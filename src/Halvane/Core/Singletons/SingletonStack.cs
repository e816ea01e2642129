namespace Halvane.Core;

/// <summary>Of the instances that are enabled, the one that was enabled last is the current one.</summary>
public abstract class SingletonStack<T> : Component where T : SingletonStack<T>
{
    private static readonly PerRun<List<T>> _stackInstance = new(() => []);

    /// <summary>Nothing in the game reads it.</summary>
    public static T? Current => _stackInstance.Value is [.., var top] ? top : null;

    protected override void OnEnable() => _stackInstance.Value.Add((T)this);

    protected override void OnDisable() => _stackInstance.Value.Remove((T)this);
}
