namespace Halvane.Engine;

/// <summary>Lets the body on its object swing about one axis through the origin of a kinematic body.</summary>
public sealed class HingeJoint : Component
{
    private Vector3 _scaleAtCreation;

    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>The pivot in local space, at the scale that the object had when the hinge was made.</summary>
    public required Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            LocalPivot = _scaleAtCreation == Vector3.Zero ? value : value * _scaleAtCreation / Transform.WorldScale;
        }
    }

    /// <summary>In local space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>The anchor as a point of the object, so that it follows a zoom in the very step that first sees it.</summary>
    internal Vector3 LocalPivot { get; private set; }

    protected override void OnCreate() => _scaleAtCreation = Transform.WorldScale;
}
