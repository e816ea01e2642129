using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>Draws the engine's <see cref="DrawList"/> with OpenGL 3.3.</summary>
public sealed class Renderer(GL gl)
{
    private const int Samples = 4;

    private readonly DrawList _list = new();
    private readonly MeshPainter _meshes = new(gl);
    private readonly QuadPainter _quads = new(gl);
    private Preloader? _preloader;
    private RenderTarget? _target;

    /// <summary>Whether the last frame had nothing in it.</summary>
    public bool IsBlank => _list.Batches.Count == 0;

    /// <summary>Whether the first frames are still being used to get the art ready.</summary>
    public bool IsPreloading => _preloader is not { IsDone: true };

    /// <summary>The one place where the engine's left-handed space becomes OpenGL's clip space.</summary>
    public static Matrix4x4 Projection(Camera camera)
    {
        float near = camera.NearClip, far = camera.FarClip, zoom = 1 / camera.HalfHeightAt(1);
        return new Matrix4x4
        {
            M11 = zoom / Camera.Aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    public void Draw(Viewport viewport)
    {
        if (_target is null || (_target.Width, _target.Height) != (viewport.Width, viewport.Height))
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, viewport.Width, viewport.Height, Samples);
        }

        // Not before something has been shown: the first picture should not wait for it.
        _target.Bind();
        if (!IsBlank)
            (_preloader ??= new Preloader(_meshes, _quads)).Advance(DensityOf(_target));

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

    private static float DensityOf(RenderTarget target) => (float)target.Width / Screen.Width;

    private void Paint(RenderTarget target)
    {
        _list.Collect();
        target.Bind();
        Clear(Theme.Ink);
        _quads.Upload(_list.Vertices);

        // Colours are premultiplied by their alpha throughout.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        float density = DensityOf(target);
        float depth = float.NaN;
        for (int i = _list.FirstVisibleBatch; i < _list.Batches.Count; i++)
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
