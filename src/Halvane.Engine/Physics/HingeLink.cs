using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Halvane.Engine;

/// <summary>A <see cref="HingeJoint"/> inside the solver: its two constraints, and a stand-in for what it hangs on.</summary>
internal sealed class HingeLink : IDisposable
{
    private readonly RigidBody _body;
    private readonly FixedBody _pin;
    private readonly BallSocket _socket;
    private Vector3? _arm;

    public HingeLink(HingeJoint joint, RigidBody body)
    {
        (Joint, _body) = (joint, body);
        _pin = new FixedBody(body.World, joint.ConnectedBody.Transform, null);
        _socket = body.World.CreateConstraint<BallSocket>(body, _pin.Body);
        _socket.Initialize(_pin.Body.Position);
        var axis = joint.Transform.Rotation.Rotate(joint.Axis);
        body.World.CreateConstraint<HingeAngle>(body, _pin.Body).Initialize(axis, AngularLimit.Full);
    }

    public HingeJoint Joint { get; }

    public bool HasGone => !Joint.IsRunning || !Joint.ConnectedBody.IsAlive();

    /// <summary>Moves the pin after the connected body, and the pivot after the scale.</summary>
    public void Follow(Vector3 centerOfMass)
    {
        _pin.ReadTransform();
        var arm = Joint.LocalPivot * Joint.Transform.WorldScale - centerOfMass;
        if (arm == _arm)
            return;

        _arm = arm;
        _socket.Anchor1 = (Vector3)_body.Position + Rotations.Rotate(_body.Orientation, arm);
    }

    // The constraints go with their body.
    public void Dispose() => _pin.Dispose();
}
