using SkiaSharp;

namespace Halvane.Engine;

/// <summary>
/// A typeface whose glyphs are kept as distance fields, so that one small texture gives sharp letters
/// and outlines at any size. All measures are in ems.
/// </summary>
public sealed class Font
{
    /// <summary>How far from the ink the field reaches, and so the widest outline.</summary>
    internal const float Spread = (float)Padding / Em;

    internal const float CapHeight = 0.714f;

    private const int Em = 56;
    private const int Padding = 11;
    private const int Oversampling = 3;
    private const int AtlasSize = 1024;
    private const int RowHeight = 88;

    /// <summary>Some sixty times either typeface that ships, each of which holds several alphabets.</summary>
    private const int LargestFile = 1 << 23;

    private readonly Lazy<SKFont> _face;
    private readonly Lazy<Pixels> _atlas = new(() => new Pixels(AtlasSize, AtlasSize));
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<char, (Rect Area, Rect Uv)> _glyphs = [];
    private (int X, int Y) _free;

    private Font(string file)
    {
        _face = new(() => new SKFont(Read(Content.PathOf($"fonts/{file}")), Em * Oversampling)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        });
        Texture = new Texture(new Vector2(AtlasSize), (_, _) => _atlas.Value)
        {
            IsScalable = false,
            IsBuiltIn = true,
            HasMipmaps = false,
        };
    }

    public static Font Bold { get; } = new("OpenSans-Bold.ttf");
    public static Font Heavy { get; } = new("OpenSans-ExtraBold.ttf");

    /// <summary>The typeface, for painting text beside the game. Shared: it is not the caller's to dispose.</summary>
    /// <exception cref="ContentException">The font file cannot be read.</exception>
    public SKTypeface Typeface => _face.Value.Typeface;

    internal Texture Texture { get; }

    /// <summary>
    /// Reads the game's typefaces, for a host to call before it opens its window: without them no text is drawn at
    /// all, so a game whose fonts cannot be read does not start.
    /// </summary>
    /// <exception cref="ContentException">A font file cannot be read.</exception>
    public static void ReadAll()
    {
        _ = Bold.Typeface;
        _ = Heavy.Typeface;
    }

    internal float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out float advance))
            _advances[character] = advance = _face.Value.MeasureText(character.ToString()) / _face.Value.Size;
        return advance;
    }

    /// <summary>The glyph's quad from the pen's place on the baseline, and where it lies in the texture.</summary>
    internal (Rect Area, Rect Uv) Glyph(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = AddGlyph(character.ToString());
        return glyph;
    }

    /// <summary>A font is read whole and checked, since one that cannot be read would leave every text blank.</summary>
    private static SKTypeface Read(string path)
    {
        try
        {
            using var data = SKData.CreateCopy(Content.ReadFile(path, LargestFile));
            return SKTypeface.FromData(data) ?? throw new ContentException(path, "", "the file holds no font");
        }
        catch (ContentException error)
        {
            throw new ContentException(path, "", $"{error.Problem}, so the game's own files are damaged: install the game again");
        }
    }

    private (Rect Area, Rect Uv) AddGlyph(string text)
    {
        _face.Value.MeasureText(text, out var ink);
        int left = (int)MathF.Floor(ink.Left / Oversampling) - Padding, top = (int)MathF.Floor(ink.Top / Oversampling) - Padding;
        int width = (int)MathF.Ceiling(ink.Right / Oversampling) + Padding - left;
        int height = Math.Min(RowHeight, (int)MathF.Ceiling(ink.Bottom / Oversampling) + Padding - top);
        if (_free.X + width > AtlasSize)
            _free = (0, _free.Y + RowHeight);

        // The atlas holds several alphabets; whatever is typed beyond that stays blank.
        if (_free.Y + RowHeight > AtlasSize)
            return default;

        using var paint = new SKPaint { IsAntialias = true };
        var shape = Pixels.Paint(width * Oversampling, height * Oversampling,
            canvas => canvas.DrawText(text, -left * Oversampling, -top * Oversampling, SKTextAlign.Left, _face.Value, paint));
        DistanceField.Write(shape, Oversampling, Padding, _atlas.Value, _free.X, _free.Y);
        Texture.Version++;

        const float PerPixel = 1f / AtlasSize;
        var uv = new Rect(_free.X * PerPixel, 1 - (_free.Y + height) * PerPixel, width * PerPixel, height * PerPixel);
        _free.X += width;
        return (new Rect((float)left / Em, (float)(-top - height) / Em, (float)width / Em, (float)height / Em), uv);
    }
}
