/*
 * Normalises the direction on construction, so At takes true distances; a direction too short
 * becomes zero, and At then stays at the origin.
 */
namespace Halvane.Engine;

public readonly record struct Ray
{
    public Ray(Vector3 origin, Vector3 direction) => (Origin, Direction) = (origin, direction.Normalized());

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 At(float distance) => Origin + Direction * distance;
}
