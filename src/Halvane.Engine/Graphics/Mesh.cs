namespace Halvane.Engine;

/// <summary>
/// One corner of a triangle. The alpha of <paramref name="Color"/> says how much of the renderer's colour it takes:
/// 1 multiplies the two, 0 keeps the vertex's own colour (a steel shaft under a painted head).
/// </summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Rgba Color);

/// <summary>
/// Immutable triangles. A triangle (a, b, c) faces the way of cross(b - a, c - a).
/// Renderers that share a mesh and a material are drawn in one call.
/// </summary>
public sealed class Mesh(MeshVertex[] vertices, int[] indices)
{
    public MeshVertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));
}
