using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>An off-screen picture with a depth buffer.</summary>
public sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color, _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        _depth = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new HostException($"The graphics card cannot draw a picture of {width} x {height}.");
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture, averaging its samples, into another framebuffer; 0 is the window.</summary>
    public void CopyTo(uint framebuffer, int x, int y)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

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
        _gl.DeleteRenderbuffer(_depth);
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
