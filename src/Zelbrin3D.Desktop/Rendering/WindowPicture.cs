using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>
/// What a frame is painted into before it is shown: a picture at the viewport's size or, when the card cannot draw one
/// so large, a smaller one whose samples are averaged into a flat copy that is stretched over the viewport.
/// </summary>
public sealed class WindowPicture : IDisposable
{
    private readonly RenderTarget? _flat;

    private WindowPicture(RenderTarget smooth, RenderTarget? flat) => (Smooth, _flat) = (smooth, flat);

    /// <summary>The picture to paint into.</summary>
    public RenderTarget Smooth { get; }

    public bool IsStretched => _flat is not null;

    /// <summary>Null when the card refuses a picture of this size.</summary>
    public static WindowPicture? TryCreate(GL gl, int width, int height, int samples, bool isStretched)
    {
        if (RenderTarget.TryCreate(gl, width, height, samples) is not { } smooth)
            return null;
        if (!isStretched)
            return new WindowPicture(smooth, null);

        // A picture with samples can only be copied at its own size.
        if (RenderTarget.TryCreate(gl, width, height, 0) is { } flat)
            return new WindowPicture(smooth, flat);

        smooth.Dispose();
        return null;
    }

    /// <summary>Copies the painted picture into the window's framebuffer.</summary>
    public void Show(Viewport viewport)
    {
        if (_flat is null)
        {
            Smooth.CopyTo(0, viewport.X, viewport.Y);
            return;
        }

        Smooth.CopyTo(_flat.Framebuffer, 0, 0);
        _flat.StretchTo(0, viewport.X, viewport.Y, viewport.Width, viewport.Height);
    }

    public void Dispose()
    {
        Smooth.Dispose();
        _flat?.Dispose();
    }
}
