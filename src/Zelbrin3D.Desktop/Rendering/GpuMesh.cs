/*
 * Keeps one mesh's vertices and indices in buffers that are filled once, and a third buffer that
 * each Draw refills with the instances to show. The vertex array ties the three together, so Draw
 * binds it instead of describing the layout again.
 */
using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>A mesh on the graphics card, drawn many times in one call.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly uint _array, _vertices, _indices, _instances, _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        gl.BindVertexArray(_array = gl.GenVertexArray());

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.DescribeFloats(0, perInstance: false, 3, 3, 4);

        // The vertex array records this binding, so it must be made while the array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances = gl.GenBuffer());
        gl.DescribeFloats(3, perInstance: true, 4, 4, 4, 4, 4, 4);
    }

    public void Draw(ReadOnlySpan<MeshInstance> instances)
    {
        _gl.BindVertexArray(_array);
        // Binding the vertex array does not restore this target, and without it the upload would
        // land in whichever buffer was bound last.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }
}
