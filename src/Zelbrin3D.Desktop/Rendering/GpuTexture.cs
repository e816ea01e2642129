using Silk.NET.OpenGL;
using Texture = Halvane.Engine.Texture;

namespace Zelbrin3D.Desktop;

/// <summary>A texture on the graphics card, painted again whenever it is shown larger than it has been.</summary>
internal sealed class GpuTexture(GL gl, Texture source) : IDisposable
{
    private const float LongestSide = Pixels.LongestSide;

    /// <summary>A picture that is growing in an animation is painted ahead, so that it is not painted in every frame.</summary>
    private const float Headroom = 1.5f;

    private static readonly Pixels Blank = new(1, 1);

    private readonly uint _handle = gl.GenTexture();
    private Task<Pixels>? _painting;
    private float _scale;
    private int _version = -1;

    /// <param name="density">The window's pixels for one logical pixel.</param>
    /// <param name="detail">The logical pixels for one unit of the texture.</param>
    public void Bind(float density, float detail)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (_painting is { IsCompleted: true })
            TakePainting(_painting);

        float largest = LongestSide / MathF.Max(source.Size.X, source.Size.Y);
        float wanted = source.IsScalable ? MathF.Min(density * MathF.Max(1, detail), largest) : 1;
        if (wanted <= _scale * 1.05f && _version == source.Version)
            return;

        if (source.PaintsInBackground && _scale == 0)
            Upload(Blank);

        _scale = _scale == 0 || !source.IsScalable ? wanted : MathF.Min(MathF.Max(wanted, _scale * Headroom), largest);
        _version = source.Version;
        if (source.PaintsInBackground)
            StartPainting(_scale);
        else
            Upload(source.Rasterize(_scale));
    }

    public void Dispose() => gl.DeleteTexture(_handle);

    private void StartPainting(float scale) => _painting = Task.Run(() => source.Rasterize(scale));

    private void TakePainting(Task<Pixels> finished)
    {
        _painting = null;
#pragma warning disable RS0030 // The painting has finished, so this takes its pixels, or its error, without waiting.
        Log.Guard(finished, painting => Upload(painting.GetAwaiter().GetResult()));
#pragma warning restore RS0030
    }

    private void Upload(Pixels pixels)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Data);
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);

        var shrinking = source.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);

        // Prefer the larger mipmap: a little aliasing shows less than blur.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.45f);
    }
}
