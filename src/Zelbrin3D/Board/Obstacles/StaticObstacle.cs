namespace Zelbrin3D;

/// <summary>A block: fixed until its last screw leaves.</summary>
public class StaticObstacle : Obstacle
{
    public const float MaxVelocity = 10;
    /// <summary>Nothing in the game reads it.</summary>
    public const float Force = 2;

    public override void Init(Level level)
    {
        base.Init(level);
        SetPhysicsLayer(LayerMaskConfig.STATIC_OBSTACLE_LAYER);
        Rigidbody.MaxSpeed = MaxVelocity;
    }

    public override void CheckValid()
    {
    }
}
