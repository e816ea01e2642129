using Jitter2;
using Jitter2.Dynamics;

namespace Halvane.Engine;

/// <summary>
/// The solver's stand-in for something that a transform moves. It is put in its new place rather than driven there:
/// the rim of a spinning level would otherwise bat loose pieces off the screen.
/// </summary>
internal sealed class FixedBody : IDisposable
{
    private readonly Transform _transform;
    private readonly Collider? _collider;
    private int _version = -1;
    private Vector3 _scale;

    public FixedBody(World world, Transform transform, Collider? collider)
    {
        (_transform, _collider) = (transform, collider);
        Body = world.CreateRigidBody();
        Body.MotionType = MotionType.Static;
        ReadTransform();
    }

    public RigidBody Body { get; }

    public void ReadTransform()
    {
        if (_version == _transform.Version)
            return;

        _version = _transform.Version;
        Body.Position = _transform.Position;
        Body.Orientation = _transform.Rotation;
        if (_collider is null || _scale == _transform.WorldScale)
            return;

        _scale = _transform.WorldScale;
        (Body.Friction, Body.Restitution) = _collider.Material;
        Body.ClearShapes(MassInertiaUpdateMode.Preserve);
        Body.AddShape(new ColliderShape(_collider, Matrix4x4.CreateScale(_scale)), MassInertiaUpdateMode.Preserve);
    }

    public void Dispose() => Body.World.Remove(Body);
}
