using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Halvane.Engine;

/// <summary>A collider's solid after a matrix has placed it, in the form that Jitter2's tests take.</summary>
internal readonly struct PlacedSolid(Collider collider, Matrix4x4 placement) : ISupportMappable
{
    private readonly Matrix4x4 _transposed = Matrix4x4.Transpose(placement);

    /// <summary>The solid where it stands now, seen from <paramref name="origin"/>; small numbers keep the tests exact.</summary>
    public static PlacedSolid InWorld(Collider collider, Vector3 origin)
    {
        var placement = collider.Transform.LocalToWorld;
        placement.Translation -= origin;
        return new PlacedSolid(collider, placement);
    }

    public Bounds Bounds => collider.LocalBounds.Transformed(placement);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.Transform(collider.Farthest(Vector3.TransformNormal(direction, _transposed)), placement);

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.LocalBounds.Center, placement);
}
