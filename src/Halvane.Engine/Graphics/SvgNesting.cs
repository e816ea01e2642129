using System.Xml;

namespace Halvane.Engine;

/// <summary>
/// How deep a drawing may nest. The painter walks the elements by recursion, and a drawing some thousands deep ends the
/// process on a full stack, which no error handler sees, so such a drawing is refused unpainted.
/// </summary>
internal static class SvgNesting
{
    /// <summary>
    /// Far deeper than any drawing nests (the art that ships nests five), and a quarter of the thousand that the painter
    /// survives on a thread's usual stack.
    /// </summary>
    public const int Deepest = 256;

    /// <exception cref="ContentException">An element lies more than <see cref="Deepest"/> within the root.</exception>
    /// <exception cref="XmlException">The file is not well-formed XML.</exception>
    public static void RefuseTooDeep(string path, byte[] file) => RefuseTooDeep(path, file, outerDepth: 0);

    /// <summary>
    /// A drawing in a data: URI is painted from within the element that names it, on the same stack, so its elements
    /// count from there.
    /// </summary>
    private static void RefuseTooDeep(string path, byte[] file, int outerDepth)
    {
        using var xml = XmlReader.Create(new MemoryStream(file));
        while (xml.Read())
        {
            if (xml.NodeType != XmlNodeType.Element)
                continue;
            if (outerDepth + xml.Depth > Deepest)
                throw new ContentException(path, "svg", $"is nested more than {Deepest} elements deep, the most that is read");
            foreach (byte[] inner in DataNamed(xml))
                RefuseTooDeepWithin(path, inner, outerDepth + xml.Depth + 1);
        }
    }

    private static void RefuseTooDeepWithin(string path, byte[] inner, int outerDepth)
    {
        try
        {
            RefuseTooDeep(path, inner, outerDepth);
        }
        catch (XmlException)
        {
            // Bytes that are no drawing, or stop being one, are painted no further than they read as one.
        }
    }

    /// <summary>What the element's hrefs hold in data: URIs, which may be drawings.</summary>
    private static List<byte[]> DataNamed(XmlReader xml)
    {
        List<byte[]> held = [];
        for (bool more = xml.MoveToFirstAttribute(); more; more = xml.MoveToNextAttribute())
        {
            if (xml.LocalName == "href" && SvgDataUri.Bytes(xml.Value.Trim()) is { } bytes)
                held.Add(bytes);
        }

        xml.MoveToElement();
        return held;
    }
}
