namespace Halvane.Engine;

/// <summary>A picture that is turned into pixels only when it is drawn, and as finely as the window needs.</summary>
/// <param name="size">The natural size, in logical pixels.</param>
/// <param name="rasterize">Paints the picture at a width and height.</param>
public class Texture(Vector2 size, Func<int, int, Pixels> rasterize)
{
    private Pixels? _naturalPixels;

    public static Texture White { get; } = FromPixels(new Pixels(1, 1, [255, 255, 255, 255]));

    public Vector2 Size { get; } = size;

    /// <summary>False for a picture that has one size only.</summary>
    public bool IsScalable { get; init; } = true;

    /// <summary>
    /// For a picture that takes a good part of a frame to paint. The host paints it on another thread and shows nothing
    /// until it is done, so its painter must touch no shared state.
    /// </summary>
    public bool PaintsInBackground { get; init; }

    /// <summary>For the art and the fonts, of which there are only so many: a host may keep them for good.</summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>Off for a distance field, and for a sliced picture, whose squeezed middle would take a blurred one.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Rises when the picture has changed.</summary>
    public int Version { get; internal set; }

    public static Texture FromPixels(Pixels pixels) =>
        new(new Vector2(pixels.Width, pixels.Height), (_, _) => pixels) { IsScalable = false };

    public Pixels Rasterize(float scale) =>
        rasterize(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    /// <summary>The alpha, 0 to 1, between the four pixels around a point; u and v run from the lower left.</summary>
    public float SampleAlpha(Vector2 uv)
    {
        var pixels = _naturalPixels ??= Rasterize(1);
        float x = uv.X * pixels.Width - 0.5f, y = (1 - uv.Y) * pixels.Height - 0.5f;
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        return float.Lerp(Row(top), Row(top + 1), y - top);

        float Row(int row) => float.Lerp(Alpha(left, row), Alpha(left + 1, row), x - left);

        float Alpha(int column, int row)
        {
            int pixel = Math.Clamp(row, 0, pixels.Height - 1) * pixels.Width + Math.Clamp(column, 0, pixels.Width - 1);
            return pixels.Data[pixel * 4 + 3] / 255f;
        }
    }
}
