using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Halvane.Tests.Engine;

/// <summary>The painter alone, with no rules in front of it, opens nothing that a drawing names outside itself.</summary>
public sealed class DrawingPainterTests : IDisposable
{
    /// <summary>Far longer than a drawing of a few elements takes to paint.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string _folder = Directory.CreateTempSubdirectory("painter").FullName;

    /// <summary>A server that takes every connection and never answers, as one that hangs would.</summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public DrawingPainterTests() => _server.Start();

    public void Dispose()
    {
        _server.Stop();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("""<image href="http://{server}/sky.png" width="9" height="9"/>""")]
    [InlineData("""<image href="file://{pipe}" width="9" height="9"/>""")]
    [InlineData("""<filter id="f"><feImage href="http://{server}/sky.png"/></filter><rect width="9" height="9" filter="url(#f)"/>""")]
    [InlineData("""<style>@font-face { font-family: f; src: url(http://{server}/f.ttf) }</style>""")]
    [InlineData("""<style><![CDATA[@font-face { font-family: f; src: u]]><![CDATA[rl(http://{server}/f.ttf) }]]></style>""")]
    [InlineData("""<style>@font-face { font-family: f; src: u<!-- -->rl(http://{server}/f.ttf) }</style>""")]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:http://{server}/sky.png}" width="9" height="9"/>""")]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:file://{pipe}}" width="9" height="9"/>""")]
    [InlineData("""<image href="{pipe}" width="9" height="9"/>""")]
    [InlineData("""<use href="{pipe}#part"/>""")]
    [InlineData("""<style>@import url(http://{server}/look.css);</style><rect width="9" height="9"/>""")]
    [InlineData("""<image href="file://{device}" width="9" height="9"/>""")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY sky SYSTEM "file://{pipe}">]><text>&sky;</text>""")]
    public void ADrawingIsPaintedFromItsOwnBytesWithoutWaitingOnWhatItNames(string insert)
    {
        // A pipe that nobody writes: a painter that opened it would wait on it for good.
        string pipe = OddFiles.MakePipe(Path.Combine(_folder, "sky.png"));
        // And a device of endless zeros, of the test's own, which a painter that opened it would read for good.
        string device = OddFiles.MakeDevice(Path.Combine(_folder, "zero"));
        string server = $"127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}";
        string filled = insert.Replace("{server}", server).Replace("{pipe}", pipe).Replace("{device}", device);
        string content = filled.Contains("{gzipped:") ? GzippedInner(filled) : filled;
        int prolog = content.StartsWith("<!DOCTYPE") ? content.IndexOf("]>") + "]>".Length : 0;
        string drawing = content[..prolog] + Drawing(content[prolog..]);

        // On a thread of its own, so that a painter that waits fails the test and leaves the others to run.
        var painting = new Thread(() => SvgSprites.Picture(Encoding.UTF8.GetBytes(drawing))) { IsBackground = true };
        painting.Start();

        Assert.True(painting.Join(Patience), $"The painter still waits on what this names: {filled}");
        Assert.False(_server.Pending(), $"The painter connected to the server for: {filled}");
    }

    /// <summary>
    /// A drawing is painted within a texture; another picture, such as a sheet of levels, may be longer, so long as its
    /// bytes can be counted.
    /// </summary>
    [Theory]
    [InlineData(true, Pixels.LongestSide, true)]
    [InlineData(true, Pixels.LongestSide + 1, false)]
    [InlineData(true, int.MaxValue, false)]
    [InlineData(false, Pixels.LongestSide + 1, true)]
    [InlineData(false, int.MaxValue, false)]
    public void APictureIsPaintedNoLongerThanTheLongestSide(bool isDrawing, int side, bool isPainted)
    {
        // A long side by a short one, so that the longest allowed costs little memory; 1e30 is rounded to int.MaxValue.
        Func<Pixels> painting = isDrawing
            ? () => SvgSprites.Paint(SvgSprites.Picture(Encoding.UTF8.GetBytes(Drawing(""))), Vector2.One, 1, side)
            : () => Pixels.Paint(1, side, _ => { });

        if (isPainted)
            Assert.Equal(side, painting().Height);
        else
            Assert.Throws<ArgumentOutOfRangeException>(painting);
    }

    private static string Drawing(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9">{content}</svg>""";

    /// <summary>Stands for {gzipped:HREF} a gzipped drawing of an image of HREF, in base64.</summary>
    private static string GzippedInner(string text)
    {
        int start = text.IndexOf("{gzipped:"), end = text.IndexOf('}', start);
        string href = text[(start + "{gzipped:".Length)..end];
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(Drawing($"""<image href="{href}" width="9" height="9"/>""")));
        return text[..start] + Convert.ToBase64String(packed.ToArray()) + text[(end + 1)..];
    }
}
