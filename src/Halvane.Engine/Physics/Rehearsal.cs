using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Halvane.Engine;

/// <summary>Drops a few boxes in a world of their own, so that the solver is compiled before a piece first falls.</summary>
internal static class Rehearsal
{
    private const int Boxes = 24;
    private const int Steps = 30;

    /// <summary>Compiled code outlasts a run, so this is a fact about the process.</summary>
    private static bool _isDone;

    public static void Run()
    {
        if (_isDone)
            return;

        _isDone = true;
        using var world = PhysicsWorld.NewWorld();
        var floor = AddBox(Vector3.Zero, new Vector3(Boxes, 1, Boxes));
        floor.MotionType = MotionType.Static;
        List<RigidBody> pile =
            [.. Enumerable.Range(0, Boxes).Select(i => AddBox(new(i * 0.7f - 8, 0.9f + i % 2, 0), Vector3.One))];
        foreach (var hinged in pile[..2])
        {
            world.CreateConstraint<BallSocket>(hinged, floor).Initialize(hinged.Position);
            world.CreateConstraint<HingeAngle>(hinged, floor).Initialize(Vector3.UnitZ, AngularLimit.Full);
        }

        for (int step = 0; step < Steps; step++)
        {
            floor.Orientation = Rotations.Euler(step * 0.1f, step * 6, 0);
            world.Step(PhysicsWorld.FixedStep, multiThread: false);
            pile[^1].PredictPose(PhysicsWorld.FixedStep, out _, out _);
        }

        pile.ForEach(world.Remove);

        RigidBody AddBox(Vector3 position, Vector3 size)
        {
            var body = world.CreateRigidBody();
            body.Position = position;
            body.AddShape(new ColliderShape(new BoxCollider { Size = size }, Matrix4x4.Identity), MassInertiaUpdateMode.Preserve);
            return body;
        }
    }
}
