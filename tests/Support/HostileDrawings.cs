using System.IO.Compression;
using System.Text;

namespace Halvane.Testing;

/// <summary>
/// What a drawing may hold to make the painter build far more than it shows, for tables of cases: each is put inside a
/// drawing's root, on one line.
/// </summary>
public static class HostileDrawings
{
    public const string Root = """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9">""";

    /// <summary>A use that names the group holding it.</summary>
    public const string Cycle = """<g id="loop"><use href="#loop"/></g>""";

    /// <summary>Uses that each name the next, the last a path, and one use of the first: the chain deep once built.</summary>
    public static string Chain(int length) =>
        "<defs>" + string.Concat(Enumerable.Range(0, length).Select(i => $"""<use id="c{i}" href="#c{i + 1}"/>"""))
        + $"""<path id="c{length}" d="M0 0h1"/></defs><use href="#c0"/>""";

    /// <summary>Levels of groups, each of as many uses of the one below it, over a path: width to the levels elements.</summary>
    public static string Expansion(int levels, int width)
    {
        var text = new StringBuilder("""<defs><path id="e0" d="M0 0h1"/>""");
        for (int level = 1; level <= levels; level++)
        {
            text.Append($"""<g id="e{level}">""")
                .Append(string.Concat(Enumerable.Repeat($"""<use href="#e{level - 1}"/>""", width)))
                .Append("</g>");
        }

        return text.Append($"""</defs><use href="#e{levels}"/>""").ToString();
    }

    /// <summary>Groups that nest that deep, around what is given.</summary>
    public static string Nested(int depth, string inside = "") =>
        string.Concat(Enumerable.Repeat("<g>", depth)) + inside + string.Concat(Enumerable.Repeat("</g>", depth));

    /// <summary>A drawing gzipped into a data: URI, whose root holds the text given.</summary>
    public static string GzippedData(string inside) =>
        GzippedData(gzip => gzip.Write(Encoding.UTF8.GetBytes(Root + inside + "</svg>")));

    /// <summary>A drawing gzipped into a data: URI, of one path of that many bytes, which is never held whole here.</summary>
    public static string GzippedPath(long length) => GzippedData(gzip =>
    {
        byte[] step = [.. Enumerable.Repeat("h1 "u8.ToArray(), 1 << 16).SelectMany(bytes => bytes)];
        gzip.Write(Encoding.UTF8.GetBytes(Root + """<path d="M0 0 """));
        for (long written = 0; written < length; written += step.Length)
            gzip.Write(step);
        gzip.Write("\"/></svg>"u8);
    });

    private static string GzippedData(Action<Stream> write)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            write(gzip);
        return "data:image/svg+xml;base64," + Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>The drawing whole, its root's start tag on the first line and what it holds on the second.</summary>
    public static byte[] Drawing(string inside, string root = Root) => Encoding.UTF8.GetBytes($"{root}\n{inside}\n</svg>");
}
