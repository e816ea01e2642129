/*
 * Gives the Collider base a box's local bounds and its farthest corner.
 */
namespace Halvane.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    internal override Bounds LocalBounds => new(Center, Size / 2);

    /// <summary>
    /// Each half-size takes its direction component's sign: Size (2, 2, 2) and direction (1, -3, 0)
    /// give Center + (1, -1, 1).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}
