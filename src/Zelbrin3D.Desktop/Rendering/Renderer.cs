using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>Draws the engine's <see cref="DrawList"/> with OpenGL 3.3.</summary>
public sealed class Renderer(GL gl)
{
    private const int Samples = 4;

    private readonly DrawList _list = new();
    private readonly MeshPainter _meshes = new(gl);
    private readonly QuadPainter _quads = new(gl);
    private RenderTarget? _target;

    /// <summary>The meshes and textures that are on the graphics card at present.</summary>
    public int GpuObjectCount => _meshes.MeshCount + _quads.TextureCount;

    public void Draw(Viewport viewport)
    {
        if (_target is null || (_target.Width, _target.Height) != (viewport.Width, viewport.Height))
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, viewport.Width, viewport.Height, Samples);
        }

        Paint(_target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Theme.Ink);
        _target.CopyTo(0, viewport.X, viewport.Y);
        _meshes.EndFrame();
        _quads.EndFrame();
    }

    public Pixels Capture(int width, int height)
    {
        using var smooth = new RenderTarget(gl, width, height, Samples);
        using var flat = new RenderTarget(gl, width, height, 0);
        Paint(smooth);
        smooth.CopyTo(flat.Framebuffer, 0, 0);
        return flat.Read();
    }

    private void Paint(RenderTarget target)
    {
        _list.Collect();
        target.Bind();
        Clear(Theme.Ink);
        _quads.Upload(_list.Vertices);

        // Colours are premultiplied by their alpha throughout.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        float density = (float)target.Width / Screen.Width;
        float depth = float.NaN;
        for (int i = 0; i < _list.Batches.Count; i++)
        {
            var batch = _list.Batches[i];
            if (batch.Texture is not null)
            {
                ClipTo(batch.Clip, density);
                _quads.Paint(batch, density);
                continue;
            }

            // The depth buffer starts afresh for each plane, so the level never cuts the HUD's screws.
            if (batch.Depth != depth)
            {
                gl.Disable(EnableCap.ScissorTest);
                _meshes.ClearDepth(_list.Camera!, depth = batch.Depth);
            }

            ClipTo(batch.Clip, density);
            _meshes.Paint(batch, _list.Camera!);
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private void Clear(Rgba color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void ClipTo(Rect clip, float density)
    {
        if (clip == Screen.Whole)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var (min, max) = (Vector2.Round(clip.Min * density), Vector2.Round(clip.Max * density));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
