namespace Zelbrin3D;

/// <summary>A pool whose objects are known by a component.</summary>
public class BasePool<T> : ObjectPooler where T : Component
{
    /// <summary>Nothing in the game calls it.</summary>
    public T GetPooledObject() => GetFreeObject().Require<T>();
}
