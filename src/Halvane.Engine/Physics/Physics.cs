using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvane.Engine;

/// <summary>
/// The layer table, and queries. A query sees transforms as they are now, passes through triggers,
/// and never hits a collider that it starts inside.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    public static int ColliderCount => PhysicsWorld.Current.Colliders.Count;

    /// <summary>The bodies that the solver holds at present.</summary>
    public static int BodyCount => PhysicsWorld.Current.BodyCount;

    /// <summary>Spends now, behind a loading screen, the several frames' time that the first falling body would cost.</summary>
    public static void WarmUp() => PhysicsWorld.Current.WarmUp();

    /// <summary>Lets two layers collide with, and trigger, each other. Until then no layers do.</summary>
    public static void LetLayersMeet(int a, int b) => PhysicsWorld.Current.LetLayersMeet(a, b);

    /// <summary>The nearest hit.</summary>
    public static bool Raycast(Ray ray, float length, int layerMask, out RayHit hit) =>
        SphereCast(ray, 0, length, layerMask, out hit);

    /// <summary>Writes hits into the buffer, in no particular order, until it is full; returns how many.</summary>
    public static int RaycastAll(Ray ray, float length, int layerMask, Span<RayHit> hits)
    {
        int count = 0;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (count < hits.Length && Cast(collider, ray, 0, length, layerMask, out var hit))
                hits[count++] = hit;
        }

        return count;
    }

    /// <summary>The first thing that a sphere touches on its way along the ray.</summary>
    public static bool SphereCast(Ray ray, float radius, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Cast(collider, ray, radius, length, layerMask, out var nearer))
                (hit, length) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    internal static bool Overlap(Collider a, Collider b) =>
        a.Bounds.Intersects(b.Bounds) && NarrowPhase.Overlap(
            PlacedSolid.InWorld(a, b.Bounds.Center), PlacedSolid.InWorld(b, b.Bounds.Center), JQuaternion.Identity, JVector.Zero);

    private static bool Cast(Collider collider, in Ray ray, float radius, float length, int layerMask, out RayHit hit)
    {
        hit = default;
        if ((collider.LayerBit & layerMask) == 0 || collider.IsTrigger)
            return false;

        // Most colliders are ruled out by the ball around them.
        var bounds = collider.Bounds;
        float reach = bounds.Extents.Length() + radius;
        float along = Vector3.Dot(bounds.Center - ray.Origin, ray.Direction);
        if (Vector3.DistanceSquared(ray.At(Math.Clamp(along, 0, length)), bounds.Center) > reach * reach)
            return false;

        float skipped = MathF.Max(0, along - reach - 1);
        var solid = PlacedSolid.InWorld(collider, ray.At(skipped));
        bool met = radius == 0
            ? NarrowPhase.RayCast(solid, JVector.Zero, ray.Direction, out float distance, out var normal)
            : NarrowPhase.Sweep(solid, SupportPrimitives.CreateSphere(radius), JQuaternion.Identity, JVector.Zero, ray.Direction,
                out _, out _, out normal, out distance);

        // A start inside the solid is reported at distance 0, without a normal.
        if (!met || distance <= 0 || skipped + distance > length)
            return false;

        distance += skipped;
        hit = new RayHit(collider, ray.At(distance) - (Vector3)normal * radius, normal, distance);
        return true;
    }
}
