using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;

namespace Halvane.Engine;

/// <summary>
/// Tells what a drawing names outside its own bytes. The painter never opens it, so this is for the line that names it:
/// such a drawing is refused unpainted, where its author would otherwise see a part of it missing and no reason why.
/// A reference within the file (#id) and a data: URI, which is bytes of the file, are its own.
/// </summary>
internal static partial class SvgReferences
{
    private const string Field = "svg";
    private static readonly XmlReaderSettings Reading = new()
    {
        // A DOCTYPE is read only so far as to be told, and nothing that it names is fetched.
        DtdProcessing = DtdProcessing.Parse,
        XmlResolver = null,
    };

    private static readonly JsonSerializerOptions OneLine = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <exception cref="ContentException">The drawing has a DOCTYPE, or refers to something outside the file.</exception>
    /// <exception cref="XmlException">The file is not well-formed XML.</exception>
    public static void RefuseOutside(string path, byte[] file)
    {
        if (FirstProblem(file) is { } problem)
            throw new ContentException(path, Field, problem);
    }

    private static string? FirstProblem(byte[] file)
    {
        using var xml = XmlReader.Create(new MemoryStream(file), Reading);
        int styleDepth = -1;
        // A style sheet is read as the painter reads it: its text and CDATA sections joined, its comments left out.
        var styleSheet = new StringBuilder();
        while (xml.Read())
        {
            bool isStyleEnd = xml.NodeType == XmlNodeType.EndElement && xml.Depth == styleDepth;
            string? problem = xml.NodeType switch
            {
                XmlNodeType.DocumentType => "has a DOCTYPE, which is not read",
                XmlNodeType.Element => InAttributes(xml),
                _ when isStyleEnd => InStyleSheet(styleSheet.ToString()),
                _ => null,
            };
            if (problem is not null)
                return problem;

            if (xml is { NodeType: XmlNodeType.Element, LocalName: "style", IsEmptyElement: false })
                (styleDepth, styleSheet.Length) = (xml.Depth, 0);
            else if (isStyleEnd)
                styleDepth = -1;
            else if (styleDepth >= 0 && xml.NodeType is not (XmlNodeType.Comment or XmlNodeType.ProcessingInstruction))
                styleSheet.Append(xml.Value);
        }

        return null;
    }

    /// <summary>An href in any namespace, on any element, and a url(...) in any attribute: style or presentation.</summary>
    private static string? InAttributes(XmlReader xml)
    {
        for (bool more = xml.MoveToFirstAttribute(); more; more = xml.MoveToNextAttribute())
        {
            if ((xml.LocalName == "href" ? Outside(xml.Value) : InUrls(xml.Value)) is { } problem)
                return problem;
        }

        xml.MoveToElement();
        return null;
    }

    /// <summary>A style sheet may name a file in a url(...), and imports one by its nature.</summary>
    private static string? InStyleSheet(string css) =>
        Import().Match(css) is { Success: true } import ? Refused(import.Groups["target"].Value) : InUrls(css);

    private static string? InUrls(string text)
    {
        foreach (Match url in Url().Matches(text))
        {
            if (Outside(url.Groups["target"].Value) is { } problem)
                return problem;
        }

        return null;
    }

    private static string? Outside(string target)
    {
        string reference = target.Trim();
        if (reference.Length == 0 || reference.StartsWith('#'))
            return null;
        return SvgDataUri.Is(reference) ? InData(reference) : Refused(reference);
    }

    /// <summary>A data: URI may hold a drawing of its own, which the library paints with its references followed.</summary>
    private static string? InData(string reference)
    {
        try
        {
            return SvgDataUri.Bytes(reference) is { } bytes ? FirstProblem(bytes) : null;
        }
        catch (XmlException)
        {
            // Bytes that are no drawing are painted, if at all, from themselves alone.
            return null;
        }
    }

    private static string Refused(string reference) =>
        $"refers to {JsonSerializer.Serialize(reference, OneLine)} outside the file, which is never followed";

    [GeneratedRegex("""@import\s*(?:url\(\s*)?["']?(?<target>[^"')\s;]*)""", RegexOptions.IgnoreCase)]
    private static partial Regex Import();

    [GeneratedRegex("""url\(\s*(?:"(?<target>[^"]*)|'(?<target>[^']*)|(?<target>[^)\s]*))""", RegexOptions.IgnoreCase)]
    private static partial Regex Url();
}
