using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>An off-screen picture; one with samples is painted into and has a depth buffer, one without is a copy.</summary>
public sealed class RenderTarget : IDisposable
{
    /// <summary>More than one refused picture can leave: one for each buffer and one for the incomplete framebuffer.</summary>
    private const int MostErrorsLeft = 8;

    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint? _depth;

    private RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (samples > 0)
            _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public static RenderTarget Create(GL gl, int width, int height, int samples) =>
        TryCreate(gl, width, height, samples) ?? throw new HostException(CannotDraw(width, height));

    /// <summary>Null when the card refuses a picture of this size, within its limits or for want of memory.</summary>
    public static RenderTarget? TryCreate(GL gl, int width, int height, int samples)
    {
        var target = new RenderTarget(gl, width, height, samples);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete)
            return target;

        target.Dispose();

        // A refused allocation leaves errors behind, which are answered here and should not be taken for later ones. A
        // lost context reports itself for ever, so the count is bounded.
        for (int i = 0; i < MostErrorsLeft && gl.GetError() != GLEnum.NoError; i++)
        {
        }

        return null;
    }

    public static string CannotDraw(int width, int height) => $"The graphics card cannot draw a picture of {width} x {height}.";

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, averaging its samples, into another framebuffer; 0 is the window.</summary>
    public void CopyTo(uint framebuffer, int x, int y) => Blit(framebuffer, x, y, Width, Height, BlitFramebufferFilter.Nearest);

    /// <summary>Copies a picture without samples into a rectangle of another size, blending neighbouring pixels.</summary>
    public void StretchTo(uint framebuffer, int x, int y, int width, int height) =>
        Blit(framebuffer, x, y, width, height, BlitFramebufferFilter.Linear);

    public Pixels Read()
    {
        Bind();
        byte[] bottomUp = new byte[Width * Height * 4];
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var pixels = new Pixels(Width, Height);
        for (int row = 0, stride = Width * 4; row < Height; row++)
            Array.Copy(bottomUp, row * stride, pixels.Data, (Height - 1 - row) * stride, stride);
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        if (_depth is { } depth)
            _gl.DeleteRenderbuffer(depth);
    }

    private void Blit(uint framebuffer, int x, int y, int width, int height, BlitFramebufferFilter filter)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
