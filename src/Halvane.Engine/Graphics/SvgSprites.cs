using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Skia;

namespace Halvane.Engine;

/// <summary>
/// Sprites from SVG files. The root's width and height are the sprite's size, and its optional
/// data-border="left bottom right top" makes it nine-sliced. The drawing itself is read only when it is first painted.
/// </summary>
internal static class SvgSprites
{
    /// <summary>A hundred times the most detailed drawing that ships.</summary>
    private const int LargestFile = 1 << 20;

    /// <summary>The drawings read so far. They outlive a run, since content/art is the same for every run.</summary>
    private static readonly Dictionary<string, Sprite> Known = [];

    /// <summary>
    /// The drawings that could not be read in this run. Each is asked for again by whatever shows it, and is refused with
    /// the same error, so that it is told once; the next run reads it afresh.
    /// </summary>
    private static readonly PerRun<Dictionary<string, ContentException>> Refused = new(() => []);

    /// <summary>
    /// Reads and paints a drawing of nothing, which loads the libraries behind every drawing and makes their code ready.
    /// It is safe on any thread, and the first drawing that is shown comes sooner when it has run alongside other work.
    /// </summary>
    public static void WarmUp()
    {
        Paint(Picture("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"1\" height=\"1\"/>"u8.ToArray()), Vector2.One, 1, 1);
    }

    public static Sprite Load(string name)
    {
        if (Known.TryGetValue(name, out var sprite))
            return sprite;
        if (Refused.Value.TryGetValue(name, out var refusal))
            throw refusal;

        try
        {
            return Known[name] = ReadHeader(name, Content.PathOf($"art/{name}.svg"));
        }
        catch (ContentException error)
        {
            Refused.Value[name] = error;
            throw;
        }
    }

    private static Sprite ReadHeader(string name, string path)
    {
        byte[] file = Content.ReadFile(path, LargestFile);
        try
        {
            // Told here, where the file is read, so that a drawing the painter must not see is refused before it is shown.
            SvgRules.Check(path, file);
            using var xml = XmlReader.Create(new MemoryStream(file));
            xml.MoveToContent();
            var size = new Vector2(Numbers(xml, "width")[0], Numbers(xml, "height")[0]);
            var border = Numbers(xml, "data-border") is [var left, var bottom, var right, var top]
                ? new Insets(left, bottom, right, top)
                : default;
            var drawing = new Lazy<SKPicture?>(() => Picture(file));
            var texture = new Texture(size, (width, height) => Paint(drawing.Value, size, width, height))
            {
                IsBuiltIn = true,
                HasMipmaps = border == default,
            };
            return new Sprite(name, texture) { Border = border };
        }
        catch (Exception error) when (error is XmlException or FormatException or IndexOutOfRangeException)
        {
            throw new ContentException(path, "svg", "must be an SVG element with a numeric width and height");
        }
    }

    /// <summary>
    /// The one place where a drawing is made into a picture. The library opens nothing outside the bytes, neither for the
    /// drawing nor for one that a data: URI in it holds, whatever the rules may have missed: it would otherwise wait on a
    /// server or a pipe for as long as they take.
    /// </summary>
    internal static SKPicture? Picture(byte[] file)
    {
        var ownBytesOnly = new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.SameDocumentAndDataOnly };
        return new SKSvg().Load(new MemoryStream(file), new SvgParameters(null, null, null, ownBytesOnly));
    }

    private static float[] Numbers(XmlReader xml, string attribute) =>
        [.. (xml.GetAttribute(attribute)?.Split(' ') ?? []).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];

    /// <exception cref="ArgumentOutOfRangeException">A side is under 1 or longer than a texture's.</exception>
    internal static Pixels Paint(SKPicture? drawing, Vector2 size, int width, int height)
    {
        // A drawing is painted into a texture, however large a window asks for it.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), Pixels.LongestSide);
        return Pixels.Paint(width, height, canvas =>
        {
            canvas.Scale(width / size.X, height / size.Y);
            canvas.DrawPicture(drawing);
        });
    }
}
