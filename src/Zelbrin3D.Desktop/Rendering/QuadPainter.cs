/*
 * Draws batches of quads from one shared vertex buffer, with an index buffer that grows on demand.
 * Upload must come before Paint, which draws only a range of the quads uploaded last. Both
 * painting and preloading go through Use, which sets the blending, picks the shader and binds the
 * texture from the cache. EndFrame ages that cache, so textures that go undrawn are freed.
 */
using Silk.NET.OpenGL;
using Texture = Halvane.Engine.Texture;

namespace Zelbrin3D.Desktop;

/// <summary>Draws the UI's quads: sprites, glyphs and particles.</summary>
internal sealed unsafe class QuadPainter
{
    /// <summary>Ten seconds, which takes the pictures of the levels from one level's HUD to the next one's.</summary>
    private const int KeepFrames = 10 * 60;

    private const int IndicesPerQuad = 6;

    private readonly GL _gl;
    private readonly ShaderProgram _textured, _plain;
    private readonly GpuCache<Texture, GpuTexture> _cache;
    private readonly uint _array, _vertices;
    private int _indexedQuads;

    public QuadPainter(GL gl)
    {
        _gl = gl;
        (_textured, _plain) = (NewProgram("quad.frag"), NewProgram("plain.frag"));
        // Built-in textures stay for as long as the frame counter can practically run; others go
        // after 600 frames without use.
        _cache = new(texture => texture.IsBuiltIn ? int.MaxValue : KeepFrames, texture => new GpuTexture(gl, texture));
        gl.BindVertexArray(_array = gl.GenVertexArray());
        // The buffer's name is not kept, because the vertex array remembers it.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.DescribeFloats(0, perInstance: false, 2, 2, 4, 1);
    }

    /// <summary>Draws an empty triangle with it, as a driver may compile the shader anew for each kind of texture.</summary>
    public void Preload(Texture texture, float density)
    {
        // This replaces the vertices uploaded before, so real quads must be uploaded afterwards.
        // Three vertices make no whole quad, so no indices are built.
        Upload(stackalloc QuadVertex[3]);
        Use(texture, isBlended: true, density, detail: 1);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Upload(ReadOnlySpan<QuadVertex> vertices)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Indexes twice the quads needed, so that slow growth does not rebuild the indices each
        // time: 400 vertices are 100 quads, and 200 get indexed.
        if (vertices.Length / 4 > _indexedQuads)
            IndexQuads(vertices.Length / 2);
    }

    public void Paint(DrawBatch batch, float density)
    {
        // A single quad that covers the screen replaces everything beneath it, so it is drawn
        // without blending.
        Use(batch.Texture!, isBlended: batch is not { CoversScreen: true, QuadCount: 1 }, density, batch.Detail);
        // The last argument is an offset in bytes: a batch starting at quad 10 begins at 10 * 6 *
        // 4 = 240.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.QuadCount * IndicesPerQuad), DrawElementsType.UnsignedInt,
            (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int)));
    }

    public void EndFrame() => _cache.EndFrame();

    private void Use(Texture texture, bool isBlended, float density, float detail)
    {
        _gl.BindVertexArray(_array);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        if (isBlended)
            _gl.Enable(EnableCap.Blend);
        else
            _gl.Disable(EnableCap.Blend);

        // The sky and the dimming under a popup are the largest quads by far, and need no picture.
        bool isPlain = texture == Texture.White;
        (isPlain ? _plain : _textured).Use();
        if (!isPlain)
            _cache.Get(texture).Bind(density, detail);
    }

    private ShaderProgram NewProgram(string fragmentFile)
    {
        var program = new ShaderProgram(_gl, "quad.vert", fragmentFile);
        program.Use();
        program.Set("screen", new Vector4(Screen.Size, 0, 0));
        return program;
    }

    /// <summary>
    /// Needs this painter's vertex array bound, as the index buffer is reached through it. Each
    /// quad's four corners become two triangles that share a diagonal: quad 1 gets 4, 5, 6, 6, 7,
    /// 4.
    /// </summary>
    private void IndexQuads(int count)
    {
        int[] corners = [0, 1, 2, 2, 3, 0];
        int[] indices = new int[count * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        _indexedQuads = count;
    }
}
