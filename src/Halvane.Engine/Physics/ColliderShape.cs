/*
 * Lets the solver collide with a collider's convex solid by passing its support, centre and box
 * queries to one PlacedSolid. The placing matrix is fixed at construction, so a change of scale
 * needs a new shape.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Halvane.Engine;

/// <summary>A collider as a shape of a Jitter2 body.</summary>
internal sealed class ColliderShape(Collider collider, Matrix4x4 toBody) : RigidBodyShape
{
    private readonly PlacedSolid _solid = new(collider, toBody);

    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => _solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => _solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(orientation);
        toWorld.Translation = position;
        // Starts from the box in body space, not from the solid's points, so a turned body may get
        // a looser box.
        var bounds = _solid.Bounds.Transformed(toWorld);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
