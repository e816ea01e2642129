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
    public static void RefuseTooDeep(string path, byte[] file)
    {
        using var xml = XmlReader.Create(new MemoryStream(file));
        while (xml.Read())
        {
            if (xml.NodeType == XmlNodeType.Element && xml.Depth > Deepest)
                throw new ContentException(path, "svg", $"is nested more than {Deepest} elements deep, the most that is read");
        }
    }
}
