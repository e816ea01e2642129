/*
 * Writes one SVG fragment at a time into the art of a copied game, launches that game on a virtual
 * display, and checks its error lines and that a local server saw no connection. One theory alters
 * trophy.svg and expects the level to start; the other alters cloud.svg and expects the run to end
 * with exit code 1. Rows hold placeholders in braces, which the local Fill of each test turns into
 * the port, paths, line number or generated drawings. The constructor starts the server,
 * TakeConnections fills a shared list in the background, and the tests read that list under its
 * lock.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelbrin3D.Desktop.Tests;

/// <summary>
/// A drawing holds only what the art uses and is painted from its own bytes: anything else, and whatever it names outside
/// itself, is told in one line and never opened.
/// </summary>
public sealed partial class DrawingReferenceTests : IDisposable
{
    /// <summary>Shown only at a win, so that the level starts without it; the host still reads and paints it early.</summary>
    private const string Drawing = "trophy";

    /// <summary>A drawing held in a data: URI, {drawing:HREF} or {gzipped:HREF}, which the painter paints too.</summary>
    private const string Inner = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><image href="{href}" width="9" height="9"/></svg>""";

    /// <summary>A font that a style sheet names; the painter fetches it whether or not any text uses it.</summary>
    private const string Font = "@font-face { font-family: f; src: ";

    /// <summary>
    /// The same text is expected for http, file and data: sources alike, because the element is
    /// refused whatever its href says.
    /// </summary>
    private const string Image = "line {line}: <image> is not an element that a drawing may hold";
    /// <summary>
    /// Expected however the sheet spells its url, split by CDATA or a comment or written with
    /// escapes, since the element is refused and not its text.
    /// </summary>
    private const string StyleSheet = "line {line}: <style> is not an element that a drawing may hold";
    private const string Style = "line {line}: style is not an attribute that <rect> may have";

    /// <summary>A picture of one pixel.</summary>
    private const string Pixel = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";

    /// <summary>
    /// xUnit makes a new instance of the class for each row, so a row has its own game folder,
    /// server and list of connections.
    /// </summary>
    private readonly GameProcess _game = new();

    /// <summary>A server that takes every connection and never answers, as one that hangs would.</summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    /// <summary>
    /// Guarded by a lock on the list itself, as the accept loop adds to it while a test runs.
    /// Holding the clients here keeps their sockets open until Dispose, so a caller is left waiting
    /// and not cut off.
    /// </summary>
    private readonly List<TcpClient> _connections = [];

    public DrawingReferenceTests()
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint gives only once the
        // listener has started.
        _server.Start();
        // Not awaited: the call returns at its first pending accept, and the loop then runs beside
        // the test until Dispose stops the server.
        _ = TakeConnections();
    }

    public void Dispose()
    {
        // Stopping comes first, as it ends the pending accept and with it the loop that adds to
        // the list disposed next.
        _server.Stop();
        lock (_connections)
            _connections.ForEach(connection => connection.Dispose());
        _game.Dispose();
    }

    /// <summary>
    /// Attribute arguments must be constants, while the port and paths are known only at run time,
    /// so rows carry placeholders in the insert and in the expected problem alike. The row with a
    /// null problem is the counterpart: a use element that names an id within the drawing logs no
    /// error. Where a fill starts with one backslash, the expected text has two, as the error line
    /// shows it doubled.
    /// </summary>
    [Theory]
    [InlineData("""<image href="http://{server}/sky.png" width="9" height="9"/>""", Image)]
    [InlineData("""<image xlink:href="https://{server}/sky.png" xmlns:xlink="http://www.w3.org/1999/xlink"/>""", Image)]
    [InlineData("""<image href="file://{device}" width="9" height="9"/>""", Image)]
    [InlineData("""<image href="file://{pipe}" width="9" height="9"/>""", Image)]
    [InlineData("""<image href="{pipe}" width="9" height="9"/>""", Image)]
    [InlineData("""<use href="{pipe}#part"/>""",
        """line {line}: href "{pipe}#part" is not #id naming an element of the drawing""")]
    [InlineData("""<filter id="f"><feImage href="http://{server}/sky.png"/></filter>""",
        "line {line}: <filter> is not an element that a drawing may hold")]
    [InlineData("""<rect width="9" height="9" style="fill: url('http://{server}/paint#p')"/>""", Style)]
    [InlineData("""<style>@font-face { font-family: f; src: url(http://{server}/f.ttf) } text { font-family: f }</style>""",
        StyleSheet)]
    [InlineData("""<style>@import "http://{server}/look.css";</style>""", StyleSheet)]
    [InlineData("""<style>""" + Font + """URL(http://{server}/f.ttf) }</style>""", StyleSheet)]
    [InlineData("""<style>""" + Font + """url( http://{server}/f.ttf) }</style>""", StyleSheet)]
    [InlineData("""<style><![CDATA[""" + Font + """url(http://{server}/f.ttf) }]]></style>""", StyleSheet)]
    [InlineData("""<style><![CDATA[""" + Font + """u]]><![CDATA[rl(http://{server}/f.ttf) }]]></style>""", StyleSheet)]
    [InlineData("""<style>""" + Font + """u<!-- -->rl(http://{server}/f.ttf) }</style>""", StyleSheet)]
    [InlineData("""<image href="data:image/svg+xml;base64,{drawing:http://{server}/sky.png}" width="9" height="9"/>""", Image)]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:http://{server}/sky.png}" width="9" height="9"/>""", Image)]
    [InlineData("""<image href="data:image/svg+xml;base64,{gzipped:file://{pipe}}" width="9" height="9"/>""", Image)]
    [InlineData("""<!DOCTYPE svg SYSTEM "http://{server}/svg.dtd">""", "line 1: has a DOCTYPE, which is not read")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY sky SYSTEM "file://{pipe}">]>""", "line 1: has a DOCTYPE, which is not read")]
    [InlineData("""<image href="data:image/png;base64,{pixel}" width="9" height="9"/><use href="#brass"/>""", Image)]
    [InlineData("""<use href="#brass"/>""", null)]
    [InlineData("""<rect width="9" height="9" style="fill: u\72l(http://{server}/paint#p)"/>""", Style)]
    [InlineData("""<rect width="9" height="9" fill="\75rl(http://{server}/paint#p)"/>""",
        """line {line}: fill "\\75rl(http://{server}/paint#p)" is not a colour or url(#id) naming an element of the drawing""")]
    [InlineData("""<style>\40 font-face { font-family: f; src: \75rl(http://{server}/f.ttf) }</style>""", StyleSheet)]
    [InlineData("""<?xml-stylesheet href="http://{server}/look.css"?>""",
        "line 1: holds the processing instruction <?xml-stylesheet?>, which is not read")]
    [InlineData("""<foreignObject><img xmlns="http://www.w3.org/1999/xhtml" src="http://{server}/sky.png"/></foreignObject>""",
        "line {line}: <foreignObject> is not an element that a drawing may hold")]
    public void WhatADrawingNamesOutsideItselfIsToldOnceAndNeverOpenedAndTheLevelStarts(string insert, string? problem)
    {
        // A pipe that nobody writes: a game that opened it would wait on it, and never start the level.
        string pipe = OddFiles.MakePipe(Path.Combine(_game.Folder, "sky.png"));
        // A device of endless zeros, of the test's own: a game that opened it would read it for good.
        string device = OddFiles.MakeDevice(Path.Combine(_game.Folder, "zero"));
        string server = $"127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}";
        string art = Path.Combine(_game.CopyProgram(), "content", "art", $"{Drawing}.svg");
        string drawing = File.ReadAllText(art);
        bool isProlog = insert.StartsWith("<!DOCTYPE") || insert.StartsWith("<?");
        int insertedAt = LineOf(drawing, "</svg>");
        // Replace acts at each closing svg tag, so the single expected line holds only for a
        // drawing that has one.
        File.WriteAllText(art, isProlog ? Fill(insert) + drawing : drawing.Replace("</svg>", Fill(insert) + "</svg>"));

        using var display = new VirtualDisplay();
        _game.Start(display);
        // The level_track event shows that the level has started; only then are the connections
        // and the log read.
        GameProcess.WaitUntil(() => _game.Read("analytics.jsonl").Contains("level_track"));

        lock (_connections)
            Assert.True(_connections.Count == 0, $"The game connected to the server {_connections.Count} times.");
        // With no problem expected this is empty, which equals the join of no error lines. A line
        // logged twice would join into two and fail.
        string told = problem is null ? "" : $"ERROR {art}: svg: {Fill(problem)}";
        string errors = string.Join('\n', _game.Log.Where(line => line.StartsWith("ERROR")));
        Assert.True(errors == told, $"The game's error lines were:\n{errors}\nand not:\n{told}");

        string Fill(string text) => InnerDrawing().Replace(text.Replace("{server}", server).Replace("{pipe}", pipe)
            .Replace("{device}", device).Replace("{pixel}", Pixel).Replace("{line}", $"{insertedAt}"), Encode);
    }

    /// <summary>The line on which a text first stands in a drawing.</summary>
    private static int LineOf(string drawing, string text) => drawing[..drawing.IndexOf(text)].Count(c => c == '\n') + 1;

    /// <summary>Deep enough to end the painter on a full stack, and far from the largest file of art allowed.</summary>
    private const int DeepNesting = 20_000;

    /// <summary>A drawing that hides its depth past more text than the file of art may hold, in a gzipped data: URI.</summary>
    private const int HiddenAfter = 1_300_000;

    private const string Deep = "is nested more than 256 elements deep with each <use> built, the most that is painted";
    /// <summary>
    /// Shared by the row with a chain of 5000 and the one with seven levels of ten, which are
    /// refused for their count and not their depth.
    /// </summary>
    private const string Many = "comes to more than 2500 elements with each <use> built, the most that is painted";

    /// <summary>What the rows below name in braces, made only for the row that names it.</summary>
    private static readonly Dictionary<string, Func<string>> Drawings = new()
    {
        ["{deep}"] = () => HostileDrawings.Nested(DeepNesting),
        ["{deep inside}"] = () => Convert.ToBase64String(Encoding.UTF8.GetBytes(
            Inner.Replace("<image", HostileDrawings.Nested(DeepNesting) + "<image").Replace("{href}", "#brass"))),
        ["{chain of 5000}"] = () => HostileDrawings.Chain(5_000),
        ["{seven levels of ten}"] = () => HostileDrawings.Expansion(7, 10),
        ["{gzipped deep}"] = () =>
            HostileDrawings.GzippedData(new string(' ', HiddenAfter) + HostileDrawings.Nested(DeepNesting)),
    };

    /// <summary>
    /// The rows that hide a deep drawing inside a data: URI expect the image element to be refused,
    /// not the depth: the error names the outer element.
    /// </summary>
    [Theory]
    [InlineData("""<image href="http://{server}/sky.png"/>""", Image)]
    [InlineData("{deep}", "line {line}: " + Deep)]
    [InlineData("""<image href="data:image/svg+xml;base64,{deep inside}" width="9" height="9"/>""", Image)]
    [InlineData("{chain of 5000}", "line {line}: " + Many)]
    [InlineData("{seven levels of ten}", "line {line}: " + Many)]
    [InlineData("""<image href="{gzipped deep}" width="9" height="9"/>""", Image)]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="1e30" height="1e30">""",
        """line 1: width "1e30" is not a number above 0 and at most 4096""")]
    [InlineData(HostileDrawings.Cycle, "line {line}: holds a <use> that leads back to it, which would never end")]
    public void ADrawingThatTheFirstScreenNeedsEndsTheRunInOneLineThatItsLogKeepsToo(string insert, string problem)
    {
        string art = Path.Combine(_game.CopyProgram(), "content", "art", "cloud.svg");
        string server = $"127.0.0.1:{((IPEndPoint)_server.LocalEndpoint).Port}";
        string drawing = File.ReadAllText(art);
        int insertedAt = LineOf(drawing, "</svg>");
        // An insert that opens with its own svg tag takes the place of the first line, up to its
        // line break, so the root tag must stand whole on that line. The slice throws if the
        // drawing has no line break at all.
        File.WriteAllText(art, insert.StartsWith("<svg")
            ? Fill(insert) + drawing[drawing.IndexOf('\n')..]
            : drawing.Replace("</svg>", Fill(insert) + "</svg>"));

        using var display = new VirtualDisplay();
        _game.Start(display);
        var ((exitCode, _, errors), toldBeforeTheBox) = _game.FinishClosingTheBox(display);

        string told = $"ERROR {art}: svg: {Fill(problem)}";
        // The same line must be all of standard error and already told before the box. With no box
        // toldBeforeTheBox is null, which fails the comparison.
        Assert.Equal((1, told, told), (exitCode, errors.Trim(), toldBeforeTheBox?.Trim()));
        // Compares whole sequences, so a second error line fails as surely as a missing one.
        Assert.Equal([told], _game.Log.Where(line => line.StartsWith("ERROR")));
        lock (_connections)
            Assert.True(_connections.Count == 0, $"The game connected to the server {_connections.Count} times.");

        // Each drawing is built only if the text holds its key, so the huge ones cost nothing in
        // other rows. The closing brace keeps keys apart: {deep} is not found within {deep
        // inside}.
        string Fill(string text) => Drawings.Aggregate(text.Replace("{server}", server).Replace("{line}", $"{insertedAt}"),
            (filled, each) => filled.Contains(each.Key) ? filled.Replace(each.Key, each.Value()) : filled);
    }

    /// <summary>
    /// Gives the base64 text that replaces one {drawing:...} or {gzipped:...}, to stand after the
    /// data: prefix that the row already holds.
    /// </summary>
    private static string Encode(Match inner)
    {
        byte[] drawing = Encoding.UTF8.GetBytes(Inner.Replace("{href}", inner.Groups["href"].Value));
        if (inner.Groups["packing"].Value == "gzipped")
        {
            using var packed = new MemoryStream();
            // The inner block closes the gzip stream before the bytes are taken; until then its
            // last block and trailer are not written, and the packed drawing would be cut short.
            using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
                gzip.Write(drawing);
            drawing = packed.ToArray();
        }

        return Convert.ToBase64String(drawing);
    }

    /// <summary>
    /// Needs the word and colon straight after the brace, so the braces of a style sheet in the
    /// same insert are left alone.
    /// </summary>
    [GeneratedRegex("{(?<packing>drawing|gzipped):(?<href>[^}]*)}")]
    private static partial Regex InnerDrawing();

    private async Task TakeConnections()
    {
        // Stop makes the pending accept throw one of the two exceptions caught below, which is the
        // loop's normal end.
        try
        {
            while (true)
            {
                var connection = await _server.AcceptTcpClientAsync();
                // Taken only after the await, since a lock cannot be held across one, and just
                // long enough to add.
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
