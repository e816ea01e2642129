namespace Halvane.Engine;

/// <summary>A convex solid on its object's layer. Rays meet it, and bodies bump into it unless it is a trigger.</summary>
public abstract class Collider : Component
{
    private Bounds _worldBounds;
    private int _boundsVersion = -1;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops neither rays nor bodies; it tells its <see cref="ITriggerHandler"/>s what enters it.</summary>
    public bool IsTrigger { get; init; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public Rigidbody? AttachedRigidbody => SceneObject.GetInParents<Rigidbody>();

    /// <summary>The box around it in world space, as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Transform.Version)
                (_worldBounds, _boundsVersion) = (LocalBounds.Transformed(Transform.LocalToWorld), Transform.Version);
            return _worldBounds;
        }
    }

    internal abstract Bounds LocalBounds { get; }

    internal int LayerBit => 1 << SceneObject.Layer;

    /// <summary>The point of the solid that lies farthest in a direction, both in local space.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    protected override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);
}
