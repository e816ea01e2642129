using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Halvane.Engine;

/// <summary>A <see cref="HingeJoint"/> inside the solver: its two constraints, and a stand-in for the body that it hangs on.</summary>
internal sealed class HingeLink : IDisposable
{
    private readonly FixedBody _pin;
    private readonly Vector3 _anchor;

    public HingeLink(HingeJoint joint, RigidBody body)
    {
        Joint = joint;
        _anchor = joint.Anchor;
        _pin = new FixedBody(body.World, joint.ConnectedBody.Transform, null);

        var own = joint.Transform;
        var socket = body.World.CreateConstraint<BallSocket>(body, _pin.Body);
        socket.Initialize(own.Position + own.Rotation.Rotate(joint.Anchor * joint.ScaleAtCreation));
        socket.Anchor2 = _pin.Body.Position;
        body.World.CreateConstraint<HingeAngle>(body, _pin.Body).Initialize(own.Rotation.Rotate(joint.Axis), AngularLimit.Full);
    }

    public HingeJoint Joint { get; }

    /// <summary>Moves the pin after the connected body; false when the joint has gone or changed.</summary>
    public bool Follow()
    {
        _pin.ReadTransform();
        return Joint.IsRunning && Joint.ConnectedBody.IsAlive() && Joint.Anchor == _anchor;
    }

    // The constraints go with their body.
    public void Dispose() => _pin.Dispose();
}
