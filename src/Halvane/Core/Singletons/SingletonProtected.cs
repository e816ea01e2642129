namespace Halvane.Core;

/// <summary>Like <see cref="Singleton{T}"/>, but only the class itself can reach its instance.</summary>
public abstract class SingletonProtected<T> : Component where T : SingletonProtected<T>
{
    protected static T? gInstance => SingletonPlace<T>.Holder;

    protected override void OnCreate() => SingletonPlace<T>.Claim((T)this);
}
