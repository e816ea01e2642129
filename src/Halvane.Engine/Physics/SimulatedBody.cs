using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Halvane.Engine;

/// <summary>A <see cref="Engine.Rigidbody"/> while the solver moves it, with its hinges.</summary>
internal sealed class SimulatedBody : IDisposable
{
    /// <summary>The share of its turn that a body loses in a step, which lets a hanging plank come to rest.</summary>
    private const float AngularDamping = 0.02f;

    private const float LinearDamping = 0.002f;
    private const float ThinnestSide = 0.1f;

    /// <summary>Only gravity takes a body beyond this speed: squeezed by a spinning level, it would leave like a shot.</summary>
    private const float FastestPush = 4;

    /// <summary>In radians a second.</summary>
    private const float FastestTurn = 20;

    /// <summary>Reparenting leaves rounding errors in a scale; they are no reason to rebuild a body.</summary>
    private const float ScaleTolerance = 1e-3f;

    private readonly RigidBody _body;
    private readonly List<HingeLink> _hinges = [];
    private Vector3 _scale;
    private Vector3 _centerOfMass;
    private Quaternion _shownRotation;
    private int _version = -1;
    private float _speedBeforeStep;

    public SimulatedBody(World world, Rigidbody rigidbody)
    {
        Rigidbody = rigidbody;
        Colliders = rigidbody.SceneObject.GetAllInChildren<Collider>()
            .FindAll(collider => collider is { Enabled: true, IsTrigger: false } && collider.AttachedRigidbody == rigidbody);
        _shownRotation = Transform.Rotation;
        _body = world.CreateRigidBody();
        _body.Damping = (LinearDamping, AngularDamping);
    }

    public Rigidbody Rigidbody { get; }

    public List<Collider> Colliders { get; }

    public Vector3 Velocity => _body.Velocity;

    private Transform Transform => Rigidbody.Transform;

    /// <summary>Takes over whatever has moved the transform since the last step, and turns the motion with it.</summary>
    public void ReadTransform()
    {
        if (_version != Transform.Version)
        {
            if (Vector3.Distance(_scale, Transform.WorldScale) > ScaleTolerance)
                BuildShapes();

            var turn = Transform.Rotation * Quaternion.Conjugate(_shownRotation);
            _body.Position = Transform.Position + Transform.Rotation.Rotate(_centerOfMass);
            _body.Orientation = Transform.Rotation;
            _body.Velocity = turn.Rotate(_body.Velocity);
            _body.AngularVelocity = turn.Rotate(_body.AngularVelocity);
        }

        ReadHinges();
    }

    /// <param name="gainedByFalling">The speed that gravity adds in one step.</param>
    public void LimitSpeed(float gainedByFalling)
    {
        float fastest = MathF.Min(Rigidbody.MaxSpeed, MathF.Max(FastestPush, _speedBeforeStep + gainedByFalling));
        _body.Velocity = AtMost(_body.Velocity, fastest);
        _body.AngularVelocity = AtMost(_body.AngularVelocity, FastestTurn);
        _speedBeforeStep = Velocity.Length();

        static Vector3 AtMost(Vector3 vector, float length) => vector.Length() > length ? vector.Normalized() * length : vector;
    }

    public void WriteTransform(float timeSinceStep)
    {
        _body.PredictPose(Rigidbody.Interpolate ? timeSinceStep : 0, out var position, out var orientation);
        Transform.Rotation = orientation;
        Transform.Position = (Vector3)position - Transform.Rotation.Rotate(_centerOfMass);
        (_version, _shownRotation) = (Transform.Version, Transform.Rotation);
    }

    public void Dispose()
    {
        _hinges.ForEach(link => link.Dispose());
        _body.World.Remove(_body);
    }

    private void BuildShapes()
    {
        _scale = Transform.WorldScale;
        var toBody = Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        List<Vector3> corners = [];
        foreach (var collider in Colliders)
        {
            var part = collider.LocalBounds.Transformed(collider.Transform.LocalToWorld * toBody);
            corners.Add(part.Min);
            corners.Add(part.Max);
        }

        var bounds = Bounds.Around(corners);
        _centerOfMass = bounds.Center;
        toBody *= Matrix4x4.CreateTranslation(-_centerOfMass);

        _body.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var collider in Colliders)
        {
            _body.AddShape(new ColliderShape(collider, collider.Transform.LocalToWorld * toBody), MassInertiaUpdateMode.Preserve);
            (_body.Friction, _body.Restitution) = collider.Material;
        }

        // Every body weighs the same and turns like the box around it: the solver is steadiest among equals.
        var side = Vector3.Max(bounds.Size, new Vector3(ThinnestSide));
        var square = side * side / 12;
        var inertia = new JSymmetricMatrix { M11 = square.Y + square.Z, M22 = square.X + square.Z, M33 = square.X + square.Y };
        _body.SetMassInertia(inertia, 1, false);
    }

    private void ReadHinges()
    {
        for (int i = _hinges.Count - 1; i >= 0; i--)
        {
            if (!_hinges[i].HasGone)
                continue;

            _hinges[i].Dispose();
            _hinges.RemoveAt(i);
        }

        var components = Rigidbody.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is HingeJoint { IsRunning: true } joint && joint.ConnectedBody.IsAlive() && !IsLinked(joint))
                _hinges.Add(new HingeLink(joint, _body));
        }

        foreach (var link in _hinges)
            link.Follow(_centerOfMass);
    }

    private bool IsLinked(HingeJoint joint)
    {
        foreach (var link in _hinges)
        {
            if (link.Joint == joint)
                return true;
        }

        return false;
    }
}
