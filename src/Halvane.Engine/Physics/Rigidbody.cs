namespace Halvane.Engine;

/// <summary>
/// Makes the colliders on and below its object one body. A kinematic body stays where its transform puts it. A simulated one
/// falls and collides, and is still carried along when a parent moves, so that it keeps its place on a level that is turned.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            PhysicsWorld.Current.Refresh(this);
        }
    } = true;

    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>Shows the body where it is between two fixed steps.</summary>
    public bool Interpolate { get; set; }

    public Vector3 Velocity => PhysicsWorld.Current.VelocityOf(this);

    protected override void OnEnable() => PhysicsWorld.Current.Refresh(this);

    protected override void OnDisable() => PhysicsWorld.Current.Refresh(this);
}
