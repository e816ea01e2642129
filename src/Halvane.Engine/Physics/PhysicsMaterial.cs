/*
 * Surface values that become a solver body's friction and restitution when its shapes are built.
 */
namespace Halvane.Engine;

public sealed record PhysicsMaterial(float Friction, float Bounciness)
{
    public static PhysicsMaterial Default { get; } = new(0.4f, 0);
}
