using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;

namespace Halvane.Engine;

/// <summary>
/// What a drawing may hold: what the game's own drawings use, and nothing else. The painter follows references, reads
/// style sheets and builds a use as often as it is named, so a drawing is read here first, once, and refused in one line
/// at the first thing that the art does not use, or when what the painter would build of it is too much.
/// </summary>
internal sealed partial class SvgRules
{
    /// <summary>
    /// Far deeper than any drawing nests with its uses built (the art that ships nests five), and a quarter of the thousand
    /// that the painter survives on a thread's usual stack.
    /// </summary>
    public const int Deepest = 256;

    /// <summary>Ten times the 216 elements that the largest drawing, the logo, comes to with its uses built, and more.</summary>
    public const int MostElements = 2500;

    /// <summary>A drawing painted at its own size fits in a texture; the largest that ships, the logo, is 900 wide.</summary>
    public const int LongestSide = Pixels.LongestSide;

    /// <summary>How much of a value that is refused its line shows: enough to find it by.</summary>
    private const int LongestShown = 60;

    private const string SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>What a shape or a group may say about where it lies and how it is painted.</summary>
    private static readonly string[] Painted =
        ["id", "transform", "fill", "stroke", "stroke-width", "stroke-linecap", "stroke-linejoin", "opacity"];

    /// <summary>The elements of the art, and the attributes that each may have.</summary>
    private static readonly IReadOnlyDictionary<string, string[]> Allowed = new Dictionary<string, string[]>
    {
        ["svg"] = ["width", "height", "viewBox", "data-border"],
        ["defs"] = [],
        ["g"] = Painted,
        ["use"] = [.. Painted, "href"],
        ["path"] = [.. Painted, "d"],
        ["rect"] = [.. Painted, "x", "y", "width", "height", "rx", "ry"],
        ["circle"] = [.. Painted, "cx", "cy", "r"],
        ["ellipse"] = [.. Painted, "cx", "cy", "rx", "ry"],
        ["linearGradient"] = ["id", "x2", "y2", "gradientUnits"],
        ["radialGradient"] = ["id", "cx", "cy", "r", "gradientUnits"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
    };

    private static readonly XmlReaderSettings Reading = new()
    {
        // A DOCTYPE is read only so far as to be refused, and nothing that it names is fetched.
        DtdProcessing = DtdProcessing.Parse,
        XmlResolver = null,
        IgnoreWhitespace = true,
        IgnoreComments = true,
    };

    /// <summary>What colours, numbers, names and path data are written with: nothing of a style sheet or an address.</summary>
    private static readonly SearchValues<char> Plain =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 \t\n\r#.,+-%_");

    private static readonly JsonSerializerOptions OneLine = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path;
    private readonly Dictionary<string, Element> _ids = [];

    /// <summary>The references to elements by id, told apart once the whole drawing, and so every id, has been read.</summary>
    private readonly List<(int Line, string Attribute, string Value, string Id, string Form)> _references = [];

    private int _elementCount;

    private SvgRules(string path) => _path = path;

    /// <exception cref="ContentException">The drawing holds what the art does not, or would be built too large.</exception>
    public static void Check(string path, byte[] file)
    {
        var rules = new SvgRules(path);
        var root = rules.Read(file);
        rules.CheckReferences();
        rules.Expand(root, depth: 0, root.Line);
    }

    private Element Read(byte[] file)
    {
        using var xml = XmlReader.Create(new MemoryStream(file), Reading);
        var position = (IXmlLineInfo)xml;
        Element? root = null;
        List<Element> open = [];
        try
        {
            while (xml.Read())
            {
                int line = position.LineNumber;
                switch (xml.NodeType)
                {
                    case XmlNodeType.Element:
                        var element = Take(xml, line, open.Count == 0 ? null : open[^1]);
                        root ??= element;
                        if (!xml.IsEmptyElement)
                            open.Add(element);
                        break;
                    case XmlNodeType.EndElement:
                        open.RemoveAt(open.Count - 1);
                        break;
                    case XmlNodeType.Text or XmlNodeType.CDATA:
                        throw Refused(line, "holds text, which no drawing has");
                    case XmlNodeType.ProcessingInstruction:
                        throw Refused(line, $"holds the processing instruction <?{xml.Name}?>, which is not read");
                    case XmlNodeType.DocumentType:
                        throw Refused(line, "has a DOCTYPE, which is not read");
                }
            }
        }
        catch (XmlException error)
        {
            throw Refused(error.LineNumber, "is not well-formed XML");
        }

        return root!;
    }

    /// <summary>Checks an element and its attributes, and keeps what building its uses needs.</summary>
    private Element Take(XmlReader xml, int line, Element? parent)
    {
        if (xml.Depth > Deepest)
            throw TooDeep(line);
        if (++_elementCount > MostElements)
            throw TooMany(line);

        string name = xml.LocalName;
        if (xml.NamespaceURI != SvgNamespace || !Allowed.TryGetValue(name, out var attributes))
            throw Refused(line, $"<{xml.Name}> is not an element that a drawing may hold");
        if ((name == "svg") != (parent is null))
        {
            throw Refused(line, parent is null
                ? $"starts with <{xml.Name}>, where a drawing starts with <svg>"
                : "holds an <svg> within it, where only the root is one");
        }

        var element = new Element(line);
        parent?.Parts.Add(element);
        for (bool more = xml.MoveToFirstAttribute(); more; more = xml.MoveToNextAttribute())
        {
            if (xml is { Name: "xmlns", Value: SvgNamespace })
                continue;
            if (xml.NamespaceURI.Length > 0 || !attributes.Contains(xml.LocalName))
                throw Refused(line, $"{xml.Name} is not an attribute that <{name}> may have");
            Check(element, xml.LocalName, xml.Value);
        }

        xml.MoveToElement();
        if (parent is null)
            CheckRoot(xml, line);
        return element;
    }

    private void Check(Element element, string attribute, string value)
    {
        int line = element.Line;
        switch (attribute)
        {
            case "href":
                element.Uses = Reference(line, attribute, value, SameDrawing().Match(value), "#id");
                return;
            case "fill" or "stroke" when !IsPlain(value):
                Reference(line, attribute, value, Paint().Match(value), "a colour or url(#id)");
                return;
            case "transform" when !Transform().IsMatch(value):
                throw Refused(line, $"{attribute} {Shown(value)} is not a list of translate, rotate, scale, matrix and skew");
            case "transform":
                return;
            case "id" when !_ids.TryAdd(value, element):
                throw Refused(line, $"id {Shown(value)} is given to two elements, and only one can be named by it");
        }

        if (value.AsSpan().IndexOfAnyExcept(Plain) is var odd and >= 0)
            throw Refused(line, $"{attribute} holds {Shown(value[odd].ToString())}, which no value of a drawing needs");
    }

    /// <summary>The id that a value names, which must be that of an element of the drawing once all are read.</summary>
    private string Reference(int line, string attribute, string value, Match reference, string form)
    {
        if (!reference.Success)
            throw NotAReference(line, attribute, value, form);
        string id = reference.Groups["id"].Value;
        _references.Add((line, attribute, value, id, form));
        return id;
    }

    private void CheckReferences()
    {
        foreach (var (line, attribute, value, id, form) in _references)
        {
            if (!_ids.ContainsKey(id))
                throw NotAReference(line, attribute, value, form);
        }
    }

    /// <summary>The root's size is the sprite's, which is painted within a texture.</summary>
    private void CheckRoot(XmlReader xml, int line)
    {
        foreach (string side in (string[])["width", "height"])
        {
            if (xml.GetAttribute(side) is not { } value)
                throw Refused(line, $"<svg> has no {side}, which is the sprite's");
            if (Number(value) is not (> 0 and <= LongestSide))
                throw Refused(line, $"{side} {Shown(value)} is not a number above 0 and at most {LongestSide}");
        }

        if (xml.GetAttribute("viewBox") is { } box
            && box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(Number).ToArray() is not
                [>= -LongestSide and <= LongestSide, >= -LongestSide and <= LongestSide,
                    > 0 and <= LongestSide, > 0 and <= LongestSide])
        {
            throw Refused(line, $"viewBox {Shown(box)} is not four numbers within {LongestSide} of 0, the last two above 0");
        }
    }

    /// <summary>A number as the painter reads one, or NaN, which no bound holds.</summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent,
            CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : float.NaN;

    /// <summary>
    /// How many levels and elements an element comes to with each use built as what it names, as the painter builds it,
    /// counted once an element and found again; <paramref name="line"/> is where it is reached from.
    /// </summary>
    private (int Height, int Count) Expand(Element element, int depth, int line)
    {
        if (element.Built is { } built)
            return depth + built.Height - 1 > Deepest ? throw TooDeep(line) : built;
        if (depth > Deepest)
            throw TooDeep(line);
        if (element.IsBeingBuilt)
            throw Refused(line, "holds a <use> that leads back to it, which would never end");

        element.IsBeingBuilt = true;
        var (height, count) = (1, 1);
        foreach (var part in element.Parts)
            Add(part, part.Line);
        if (element.Uses is { } id)
            Add(_ids[id], element.Line);
        element.IsBeingBuilt = false;
        return (element.Built = (height, count)).Value;

        void Add(Element part, int from)
        {
            var (partHeight, partCount) = Expand(part, depth + 1, from);
            (height, count) = (Math.Max(height, partHeight + 1), count + partCount);
            if (count > MostElements)
                throw TooMany(element.Line);
        }
    }

    private static bool IsPlain(string value) => !value.AsSpan().ContainsAnyExcept(Plain);

    private static string Shown(string value) =>
        JsonSerializer.Serialize(value.Length > LongestShown ? value[..LongestShown] + "…" : value, OneLine);

    private ContentException NotAReference(int line, string attribute, string value, string form) =>
        Refused(line, $"{attribute} {Shown(value)} is not {form} naming an element of the drawing");

    private ContentException TooDeep(int line) =>
        Refused(line, $"is nested more than {Deepest} elements deep with each <use> built, the most that is painted");

    private ContentException TooMany(int line) =>
        Refused(line, $"comes to more than {MostElements} elements with each <use> built, the most that is painted");

    private ContentException Refused(int line, string problem) => new(_path, "svg", $"line {line}: {problem}");

    [GeneratedRegex("^#(?<id>[A-Za-z0-9_.-]+)$")]
    private static partial Regex SameDrawing();

    [GeneratedRegex(@"^url\(#(?<id>[A-Za-z0-9_.-]+)\)$")]
    private static partial Regex Paint();

    [GeneratedRegex(@"^\s*(?:(?:translate|rotate|scale|matrix|skewX|skewY)\s*\([0-9eE.,+\s-]*\)[\s,]*)*$")]
    private static partial Regex Transform();

    /// <summary>An element as the painter builds it: what it holds, and what it names if it is a use.</summary>
    private sealed class Element(int line)
    {
        public int Line { get; } = line;

        public List<Element> Parts { get; } = [];

        /// <summary>The id that a use names.</summary>
        public string? Uses { get; set; }

        public bool IsBeingBuilt { get; set; }

        public (int Height, int Count)? Built { get; set; }
    }
}
