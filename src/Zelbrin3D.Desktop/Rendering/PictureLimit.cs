using Silk.NET.OpenGL;

namespace Zelbrin3D.Desktop;

/// <summary>
/// The largest picture that the graphics card draws into: no wider or taller than it says, and, once it has refused one
/// for want of memory, with fewer pixels than that one had.
/// </summary>
public sealed class PictureLimit(int widest, int tallest)
{
    /// <summary>The share of a refused picture's pixels that the next try has: near enough to lose little.</summary>
    private const double ShareAfterRefusal = 0.97;

    private double _mostPixels = double.PositiveInfinity;

    /// <summary>What the card says of the pictures the renderer allocates: renderbuffers, drawn through a viewport.</summary>
    public static PictureLimit Of(GL gl)
    {
        int side = gl.GetInteger(GetPName.MaxRenderbufferSize);
        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        return new PictureLimit(Math.Min(side, viewport[0]), Math.Min(side, viewport[1]));
    }

    /// <summary>The size asked for when it fits, else the largest one within the limit that has its shape.</summary>
    public (int Width, int Height) Fit(int width, int height)
    {
        double scale = Math.Min((double)widest / width, (double)tallest / height);
        scale = Math.Min(scale, Math.Sqrt(_mostPixels / ((double)width * height)));
        return scale >= 1 ? (width, height) : (Shrink(width, scale), Shrink(height, scale));
    }

    /// <summary>Takes note that the card could not find the memory for a picture of this size.</summary>
    public void Refuse(int width, int height) =>
        _mostPixels = Math.Min(_mostPixels, (double)width * height * ShareAfterRefusal);

    // The small allowance keeps a side that the limit sets exactly from losing a pixel to rounding.
    private static int Shrink(int side, double scale) => Math.Max(1, (int)(side * scale + 1e-6));
}
