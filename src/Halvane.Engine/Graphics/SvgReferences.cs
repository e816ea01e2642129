using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;

namespace Halvane.Engine;

/// <summary>
/// Keeps a drawing to its own bytes. The library that paints drawings follows a reference to the network or to any
/// file and waits on it as long as it takes, past the bounded read of content, so such a drawing is refused unpainted.
/// A reference within the file (#id) and a data: URI, which is bytes of the file, are its own.
/// </summary>
internal static partial class SvgReferences
{
    private const string Field = "svg";
    private const string DataScheme = "data:";
    private const string Base64Marker = ";base64";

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
        while (xml.Read())
        {
            string? problem = xml.NodeType switch
            {
                XmlNodeType.DocumentType => "has a DOCTYPE, which is not read",
                XmlNodeType.Element => InAttributes(xml),
                XmlNodeType.Text or XmlNodeType.CDATA when styleDepth >= 0 => InStyleSheet(xml.Value),
                _ => null,
            };
            if (problem is not null)
                return problem;

            if (xml is { NodeType: XmlNodeType.Element, LocalName: "style", IsEmptyElement: false })
                styleDepth = xml.Depth;
            else if (xml.NodeType == XmlNodeType.EndElement && xml.Depth == styleDepth)
                styleDepth = -1;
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
        return reference.StartsWith(DataScheme, StringComparison.OrdinalIgnoreCase) ? InData(reference) : Refused(reference);
    }

    /// <summary>A data: URI may hold a drawing of its own, which the library paints with its references followed.</summary>
    private static string? InData(string reference)
    {
        int comma = reference.IndexOf(',');
        if (comma < 0)
            return null;

        try
        {
            string payload = reference[(comma + 1)..];
            byte[] bytes = reference[..comma].EndsWith(Base64Marker, StringComparison.OrdinalIgnoreCase)
                ? Convert.FromBase64String(payload)
                : Encoding.UTF8.GetBytes(Uri.UnescapeDataString(payload));
            return FirstProblem(bytes);
        }
        catch (Exception error) when (error is FormatException or XmlException)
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
