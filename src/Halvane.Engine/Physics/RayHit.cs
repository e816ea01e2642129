/*
 * What a ray or sphere cast met, with the distance measured from the ray's origin.
 */
namespace Halvane.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
