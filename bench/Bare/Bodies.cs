/*
 * Stands a board's parts up as kinematic Jitter2 bodies and turns them about the Y axis. The
 * constructor makes one body per pose, in the order of the board's parts, and Poses keeps that
 * order, which Picture.Draw relies on. A frame is Steer, then Step, then a read of Poses.
 */
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bare;

/// <summary>The board as kinematic bodies on Jitter2 alone, with its default settings, turning as an idle level does.</summary>
internal sealed class Bodies : IDisposable
{
    private static readonly Vector3 Spin = Vector3.UnitY * float.DegreesToRadians(10);

    private readonly World _world = new();
    private readonly List<RigidBody> _bodies = [];
    private readonly Matrix4x4[] _poses;

    public Bodies(Board board)
    {
        foreach (var part in board.Parts)
        {
            // One hull per part serves as the pattern; a shape belongs to a single body, so each
            // body gets a clone.
            var hull = new PointCloudShape(MemoryMarshal.Cast<Vector3, JVector>(part.Hull));
            foreach (var pose in part.Poses)
            {
                var body = _world.CreateRigidBody();
                body.MotionType = MotionType.Kinematic;
                body.Position = pose.Translation;
                body.Orientation = Quaternion.CreateFromRotationMatrix(pose);
                body.AddShape(hull.Clone(), MassInertiaUpdateMode.Preserve);
                _bodies.Add(body);
            }
        }

        _poses = new Matrix4x4[_bodies.Count];
    }

    /// <summary>Where the bodies stand now, part by part.</summary>
    public Matrix4x4[] Poses
    {
        // Refills and returns the same array, so each read overwrites the result of the last.
        get
        {
            for (int i = 0; i < _poses.Length; i++)
                _poses[i] = Matrix4x4.CreateFromQuaternion(_bodies[i].Orientation) with { Translation = _bodies[i].Position };
            return _poses;
        }
    }

    /// <summary>
    /// Spin crossed with position gives each body the speed of a circle around the origin; a 1/60
    /// second step turns it about 0.17 degrees.
    /// </summary>
    public void Steer()
    {
        foreach (var body in _bodies)
            (body.Velocity, body.AngularVelocity) = (Vector3.Cross(Spin, body.Position), Spin);
    }

    public void Step() => _world.Step(1f / 60, multiThread: false);

    public void Dispose() => _world.Dispose();
}
