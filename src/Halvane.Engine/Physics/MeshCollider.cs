namespace Halvane.Engine;

/// <summary>The convex hull of a set of points.</summary>
public sealed class MeshCollider(Vector3[] points) : Collider
{
    /// <summary>Whether the points were meant to be convex. They are treated so in any case.</summary>
    public bool Convex { get; set; }

    internal override Bounds LocalBounds { get; } = Bounds.Around(points);

    internal override Vector3 Farthest(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            float along = Vector3.Dot(point, direction);
            if (along > reach)
                (best, reach) = (point, along);
        }

        return best;
    }
}
