using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>Draws the engine's <see cref="DrawList"/> with OpenGL 3.3.</summary>
public sealed class Renderer(GL gl)
{
    private const int Samples = 4;

    /// <summary>The smallest window's picture: a card that cannot draw even this cannot play the game.</summary>
    private const int FewestPixels = GameWindow.SmallestHeight * GameWindow.SmallestHeight * Screen.Width / Screen.Height;

    private readonly DrawList _list = new();
    private readonly MeshPainter _meshes = new(gl);
    private readonly QuadPainter _quads = new(gl);
    private Preloader? _preloader;
    private PictureLimit? _limit;
    private WindowPicture? _picture;
    private (int Width, int Height) _pictureFor;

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
        if (_picture is null || _pictureFor != (viewport.Width, viewport.Height))
            Resize(viewport);

        // Not before something has been shown: the first picture should not wait for it.
        var target = _picture!.Smooth;
        target.Bind();
        if (!IsBlank)
            (_preloader ??= new Preloader(_meshes, _quads)).Advance(DensityOf(target));

        Paint(target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Clear(Theme.Ink);
        _picture.Show(viewport);
        _meshes.EndFrame();
        _quads.EndFrame();
    }

    public Pixels Capture(int width, int height)
    {
        using var smooth = RenderTarget.Create(gl, width, height, Samples);
        using var flat = RenderTarget.Create(gl, width, height, 0);
        Paint(smooth);
        smooth.CopyTo(flat.Framebuffer, 0, 0);
        return flat.Read();
    }

    /// <summary>
    /// Makes the picture for a viewport of a new size: at that size, or, past what the card can draw, at the largest size
    /// that it allows, which is then stretched over the window.
    /// </summary>
    private void Resize(Viewport viewport)
    {
        bool wasStretched = _picture?.IsStretched ?? false;
        _picture?.Dispose();
        _picture = null;
        _limit ??= PictureLimit.Of(gl);
        _pictureFor = (viewport.Width, viewport.Height);
        while (true)
        {
            var (width, height) = _limit.Fit(viewport.Width, viewport.Height);
            _picture = WindowPicture.TryCreate(gl, width, height, Samples, isStretched: _pictureFor != (width, height));
            if (_picture is not null)
                break;
            if (width * height <= FewestPixels)
                throw new HostException(RenderTarget.CannotDraw(width, height));
            _limit.Refuse(width, height);
        }

        // Once as the window grows past the card's limit, not at every size beyond it.
        if (_picture.IsStretched && !wasStretched)
        {
            Log.Info($"The window of {viewport.Window.Width} x {viewport.Window.Height} is more than the graphics card can "
                + $"draw: its picture is drawn at {_picture.Smooth.Width} x {_picture.Smooth.Height} and stretched to fit.");
        }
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
