using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halvane.Engine;

/// <summary>A picture in memory: red, green, blue and alpha bytes with premultiplied alpha, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Data)
{
    /// <summary>The longest side of a texture, which a drawing is painted within: a picture of 64 MB at most.</summary>
    public const int LongestSide = 4096;

    public Pixels(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    /// <summary>The size that a PNG or JPEG says it has, read without decoding; null when the bytes are not a picture.</summary>
    public static (int Width, int Height)? SizeOf(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Decodes a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Pixels? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : new Pixels(bitmap.Width, bitmap.Height, bitmap.Bytes);
    }

    /// <exception cref="ArgumentOutOfRangeException">A side is under 1, or the picture has more bytes than an array holds.</exception>
    public static Pixels Paint(int width, int height, Action<SKCanvas> paint)
    {
        // Refused before anything is made of it: a side of 1e30 would overflow the count of the picture's bytes.
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, height), 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan((long)width * height * 4, Array.MaxLength);
        using var bitmap = new SKBitmap(Format(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }

        return new Pixels(width, height, bitmap.Bytes);
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(Format(Width, Height));
        Marshal.Copy(Data, 0, bitmap.GetPixels(), Data.Length);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
