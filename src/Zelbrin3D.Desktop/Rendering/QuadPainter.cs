using Silk.NET.OpenGL;
using Texture = Halvane.Engine.Texture;

namespace Zelbrin3D.Desktop;

/// <summary>Draws the UI's quads: sprites, glyphs and particles.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>Five minutes: a popup that comes once a level should not have to be painted again.</summary>
    private const int KeepFrames = 5 * 60 * 60;

    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly GpuCache<Texture, GpuTexture> _cache;
    private readonly uint _array, _vertices;
    private int _indexedQuads;

    public QuadPainter(GL gl)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "quad.vert", "quad.frag");
        _cache = new(KeepFrames, texture => new GpuTexture(gl, texture));
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 2, 2, 4, 1);
        _program.Use();
        _program.Set("screen", new Vector4(Screen.Size, 0, 0));
    }

    public int TextureCount => _cache.Count;

    public void Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        if (vertices.Length / 4 > _indexedQuads)
            IndexQuads(vertices.Length / 2);
    }

    public void Paint(DrawBatch batch, float density)
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _program.Use();
        _gl.BindVertexArray(_array);
        _cache.Get(batch.Texture!).Bind(density, batch.Detail);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int)));
    }

    public void EndFrame() => _cache.EndFrame();

    private void IndexQuads(int count)
    {
        int[] corners = [0, 1, 2, 2, 3, 0];
        int[] indices = [.. Enumerable.Range(0, count * IndicesPerQuad).Select(i => i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad])];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
