using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>A drawing is painted from its own bytes: whatever it names outside itself is told and never opened.</summary>
public sealed partial class DrawingReferenceTests : IDisposable
{
    /// <summary>Shown only at a win, so that the level starts without it; the host still reads and paints it early.</summary>
    private const string Drawing = "trophy";

    /// <summary>A drawing held in a data: URI, {drawing:HREF} or {gzipped:HREF}, which the painter paints too.</summary>
    private const string Inner = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><image href="{href}" width="9" height="9"/></svg>""";

    /// <summary>A font that a style sheet names; the painter fetches it whether or not any text uses it.</summary>
    private const string Font = "@font-face { font-family: f; src: ";

    /// <summary>A picture of one pixel.</summary>
    private const string Pixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    private readonly GameProcess _game = new();

    /// <summary>A server that takes every connection and never answers, as one that hangs would.</summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    private readonly List<TcpClient> _connections = [];

    public DrawingReferenceTests()
    {
        _server.Start();
        _ = TakeConnections();
    }

    public void Dispose()
    {
        _server.Stop();
        lock (_connections)
            _connections.ForEach(connection => connection.Dispose());
        _game.Dispose();
    }

    [Theory]
    [InlineData("""<image href="http://{server}/sky.png" width="9" height="9"/>""",
        """refers to "http://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("""<image xlink:href="https://{server}/sky.png" xmlns:xlink="http://www.w3.org/1999/xlink"/>""",
        """refers to "https://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("""<image href="file:///dev/zero" width="9" height="9"/>""",
        """refers to "file:///dev/zero" outside the file, which is never followed""")]
    [InlineData("""<image href="file://{pipe}" width="9" height="9"/>""",
        """refers to "file://{pipe}" outside the file, which is never followed""")]
    [InlineData("""<image href="{pipe}" width="9" height="9"/>""",
        """refers to "{pipe}" outside the file, which is never followed""")]
    [InlineData("""<use href="{pipe}#part"/>""", """refers to "{pipe}#part" outside the file, which is never followed""")]
    [InlineData("""<filter id="f"><feImage href="http://{server}/sky.png"/></filter>""",
        """refers to "http://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("""<rect width="9" height="9" style="fill: url('http://{server}/paint#p')"/>""",
        """refers to "http://{server}/paint#p" outside the file, which is never followed""")]
    [InlineData("""<style>@font-face { font-family: f; src: url(http://{server}/f.ttf) } text { font-family: f }</style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<style>@import "http://{server}/look.css";</style>""",
        """refers to "http://{server}/look.css" outside the file, which is never followed""")]
    [InlineData("""<style>""" + Font + """URL(http://{server}/f.ttf) }</style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<style>""" + Font + """url( http://{server}/f.ttf) }</style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<style><![CDATA[""" + Font + """url(http://{server}/f.ttf) }]]></style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<style><![CDATA[""" + Font + """u]]><![CDATA[rl(http://{server}/f.ttf) }]]></style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<style>""" + Font + """u<!-- -->rl(http://{server}/f.ttf) }</style>""",
        """refers to "http://{server}/f.ttf" outside the file, which is never followed""")]
    [InlineData("""<image href="data:image/svg+xml;base64,{drawing:http://{server}/sky.png}" width="9" height="9"/>""",
        """refers to "http://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:http://{server}/sky.png}" width="9" height="9"/>""",
        """refers to "http://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:file://{pipe}}" width="9" height="9"/>""",
        """refers to "file://{pipe}" outside the file, which is never followed""")]
    [InlineData("""<!DOCTYPE svg SYSTEM "http://{server}/svg.dtd">""", "has a DOCTYPE, which is not read")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY sky SYSTEM "file://{pipe}">]>""", "has a DOCTYPE, which is not read")]
    [InlineData("""<image href="data:image/png;base64,{pixel}" width="9" height="9"/><use href="#brass"/>""", null)]
    public void WhatADrawingNamesOutsideItselfIsToldOnceAndNeverOpenedAndTheLevelStarts(string insert, string? problem)
    {
        // A pipe that nobody writes: a game that opened it would wait on it, and never start the level.
        string pipe = OddFiles.MakePipe(Path.Combine(_game.Folder, "sky.png"));
        string server = $"127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}";
        string art = Path.Combine(_game.CopyProgram(), "content", "art", $"{Drawing}.svg");
        string drawing = File.ReadAllText(art);
        bool isProlog = insert.StartsWith("<!DOCTYPE");
        File.WriteAllText(art, isProlog ? Fill(insert) + drawing : drawing.Replace("</svg>", Fill(insert) + "</svg>"));

        using var display = new VirtualDisplay();
        _game.Start(display);
        GameProcess.WaitUntil(() => _game.Read("analytics.jsonl").Contains("level_track"));

        lock (_connections)
            Assert.True(_connections.Count == 0, $"The game connected to the server {_connections.Count} times.");
        string told = problem is null ? "" : $"ERROR {art}: svg: {Fill(problem)}";
        string errors = string.Join('\n', _game.Log.Where(line => line.StartsWith("ERROR")));
        Assert.True(errors == told, $"The game's error lines were:\n{errors}\nand not:\n{told}");

        string Fill(string text) => InnerDrawing().Replace(
            text.Replace("{server}", server).Replace("{pipe}", pipe).Replace("{pixel}", Pixel), Encode);
    }

    /// <summary>Deep enough to end the painter on a full stack, and far from the largest file of art allowed.</summary>
    private const int DeepNesting = 20_000;

    [Theory]
    [InlineData("""<image href="http://{server}/sky.png"/>""",
        """refers to "http://{server}/sky.png" outside the file, which is never followed""")]
    [InlineData("{deep}", "is nested more than 256 elements deep, the most that is read")]
    [InlineData("""<image href="data:image/svg+xml;base64,{deep inside}" width="9" height="9"/>""",
        "is nested more than 256 elements deep, the most that is read")]
    public void ADrawingThatTheFirstScreenNeedsEndsTheRunInOneLineThatItsLogKeepsToo(string insert, string problem)
    {
        string art = Path.Combine(_game.CopyProgram(), "content", "art", "cloud.svg");
        string server = $"127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}";
        string deep = string.Concat(Enumerable.Repeat("<g>", DeepNesting)) + string.Concat(Enumerable.Repeat("</g>", DeepNesting));
        File.WriteAllText(art, File.ReadAllText(art).Replace("</svg>", Fill(insert) + "</svg>"));

        using var display = new VirtualDisplay();
        _game.Start(display);
        var ((exitCode, _, errors), toldBeforeTheBox) = _game.FinishClosingTheBox(display);

        string told = $"ERROR {art}: svg: {Fill(problem)}";
        Assert.Equal((1, told, told), (exitCode, errors.Trim(), toldBeforeTheBox?.Trim()));
        Assert.Equal([told], _game.Log.Where(line => line.StartsWith("ERROR")));
        lock (_connections)
            Assert.True(_connections.Count == 0, $"The game connected to the server {_connections.Count} times.");

        string Fill(string text) => text.Replace("{server}", server).Replace("{deep}", deep)
            .Replace("{deep inside}", Convert.ToBase64String(Encoding.UTF8.GetBytes(Inner.Replace("<image", deep + "<image").Replace("{href}", "#brass"))));
    }

    private static string Encode(Match inner)
    {
        byte[] drawing = Encoding.UTF8.GetBytes(Inner.Replace("{href}", inner.Groups["href"].Value));
        if (inner.Groups["packing"].Value == "gzipped")
        {
            using var packed = new MemoryStream();
            using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
                gzip.Write(drawing);
            drawing = packed.ToArray();
        }

        return Convert.ToBase64String(drawing);
    }

    [GeneratedRegex("{(?<packing>drawing|gzipped):(?<href>[^}]*)}")]
    private static partial Regex InnerDrawing();

    private async Task TakeConnections()
    {
        try
        {
            while (true)
            {
                var connection = await _server.AcceptTcpClientAsync();
                lock (_connections)
                    _connections.Add(connection);
            }
        }
        catch (ObjectDisposedException)
        {
        }
        catch (SocketException)
        {
        }
    }
}
