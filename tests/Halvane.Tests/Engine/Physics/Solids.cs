/*
 * Builds the box colliders that the physics tests use, each with a Rigidbody of its own, which
 * Freed relies on to find one attached.
 */
namespace Halvane.Tests.Engine;

internal static class Solids
{
    public static BoxCollider Box(
        Vector3 position, Vector3? size = null, int layer = 0, Transform? parent = null, bool isTrigger = false)
    {
        var box = parent is null ? SceneObject.Spawn("Box") : new SceneObject("Box", parent);
        box.Layer = layer;
        // Local, so relative to the parent if there is one.
        box.Transform.LocalPosition = position;
        box.Add<Rigidbody>();
        return box.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = isTrigger });
    }

    /// <summary>Hands the solid over to gravity.</summary>
    public static Rigidbody Freed(this Collider solid)
    {
        var body = solid.AttachedRigidbody!;
        body.IsKinematic = false;
        return body;
    }
}
