namespace Halvane.Engine;

/// <summary>Lets the body on its object swing about one axis through the origin of a kinematic body.</summary>
public sealed class HingeJoint : Component
{
    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>The pivot in local space, at the scale that the object had when the hinge was made.</summary>
    public required Vector3 Anchor { get; set; }

    /// <summary>In local space.</summary>
    public required Vector3 Axis { get; init; }

    internal Vector3 ScaleAtCreation { get; private set; }

    protected override void OnCreate() => ScaleAtCreation = Transform.WorldScale;
}
