/*
 * Runs SvgRules.Check over small drawings made in memory and compares the whole refusal, or its
 * absence, with what is expected. Each test builds bytes with HostileDrawings, passes them to
 * Refusal, which turns the exception into its message, and has Told complete the expected text
 * with the file and line. The cases cover the numeric bounds at their edges, drawings that would
 * be costly to build, content that is not allowed, and faults in the root. Root stands on the
 * first line and the tried content on the second, which is what the expected line numbers rest on.
 */
using System.Diagnostics;

namespace Halvane.Tests.Engine;

/// <summary>The rules alone: a drawing holds what the art uses, and what the painter would build is counted first.</summary>
public sealed class SvgRulesTests
{
    /// <summary>
    /// Begins each expected message; the drawing itself is passed to the check as bytes.
    /// </summary>
    private const string File = "art/drawing.svg";

    /// <summary>Far longer than the rules take over the largest file of art, and far shorter than building it would.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Some times the largest file of art that is read, and far less than building these drawings takes.</summary>
    private const long MostAllocated = 64 << 20;

    /// <summary>
    /// Kept short so that the depth bound is met before the bound on elements. Six uses in a chain
    /// build 2 + 3 + 4 + 5 + 6 + 7 = 27 elements, 28 with the path, while a chain of 255 would
    /// build over 32,000 and be refused for its count instead. Plain nesting makes up the rest of
    /// the depth.
    /// </summary>
    private const int ChainLength = 6;

    /// <summary>
    /// The two messages for bounds that count what is built, shared by the edge cases and the
    /// hostile drawings so that both expect the same words.
    /// </summary>
    private const string Deep = "is nested more than 256 elements deep with each <use> built, the most that is painted";
    private const string Many = "comes to more than 2500 elements with each <use> built, the most that is painted";

    /// <summary>
    /// Each bound comes in a pair, the largest size that passes, with null for no problem, and the
    /// next one up with its refusal.
    /// </summary>
    [Theory]
    [InlineData("nested", 256, null)]
    [InlineData("nested", 257, Deep)]
    [InlineData("a chain named ahead", 256, null)]
    [InlineData("a chain named ahead", 257, Deep)]
    [InlineData("a chain named back", 256, null)]
    [InlineData("a chain named back", 257, Deep)]
    [InlineData("elements", 2500, null)]
    [InlineData("elements", 2501, Many)]
    [InlineData("elements built", 2500, null)]
    [InlineData("elements built", 2501, "line 1: " + Many)]
    [InlineData("width", 4096, null)]
    [InlineData("width", 4097, "line 1: width \"4097\" is not a number above 0 and at most 4096")]
    [InlineData("viewBox", 4096, null)]
    [InlineData("viewBox", 4097,
        "line 1: viewBox \"0 0 4097 9\" is not four numbers within 4096 of 0, the last two above 0")]
    public void EachBoundIsAllowedAtItsEdgeAndRefusedOnePast(string bound, int size, string? problem)
    {
        // For a chain at 256, 249 nested elements and the 7 levels of the built chain give the
        // depth. For elements built, the root and the path make 2 and each use counts twice,
        // itself and its copy: 2500 takes 1249 uses, and 2501 takes the same 1249 and one plain
        // path, which supplies the odd element.
        byte[] drawing = bound switch
        {
            // The deepest element lies that many within the root, or the drawing holds that many elements with its root.
            "nested" => HostileDrawings.Drawing(HostileDrawings.Nested(size)),
            "a chain named ahead" => HostileDrawings.Drawing(HostileDrawings.Nested(size - 1 - ChainLength, Chain(ahead: true))),
            "a chain named back" => HostileDrawings.Drawing(HostileDrawings.Nested(size - 1 - ChainLength, Chain(ahead: false))),
            "elements" => HostileDrawings.Drawing(string.Concat(Enumerable.Repeat("""<path d="M0 0h1"/>""", size - 1))),
            "elements built" => HostileDrawings.Drawing("""<path id="p" d="M0 0h1"/>"""
                + string.Concat(Enumerable.Repeat("""<use href="#p"/>""", (size - 2) / 2))
                + string.Concat(Enumerable.Repeat("""<path d="M0 0h1"/>""", (size - 2) % 2))),
            "width" => HostileDrawings.Drawing("", Root($"""width="{size}" height="9" """)),
            _ => HostileDrawings.Drawing("", Root($"""width="9" height="9" viewBox="0 0 {size} 9" """)),
        };

        Assert.Equal(Told(problem), Refusal(drawing));
    }

    /// <summary>
    /// Uses in a row, each naming the one after or before it, the last or the first a path: built, the deepest element lies
    /// one more than their count within where they stand. Each is built where it stands, so a long chain has many elements.
    /// </summary>
    private static string Chain(bool ahead) =>
        string.Concat(Enumerable.Range(1, ChainLength).Select(i => $"""<use id="c{i}" href="#c{(ahead ? i + 1 : i - 1)}"/>"""))
        + $"""<path id="c{(ahead ? ChainLength + 1 : 0)}" d="M0 0h1"/>""";

    /// <summary>
    /// Small inputs whose cost would come from building or unpacking them: ten uses on each of
    /// seven levels multiply to some ten million elements.
    /// </summary>
    [Theory]
    [InlineData("a chain of 5,000 uses", Many)]
    [InlineData("seven levels of ten uses", Many)]
    [InlineData("a gzipped drawing of a 200 MB path in a data: URI", "<image> is not an element that a drawing may hold")]
    [InlineData("a size of 1e30", "line 1: width \"1e30\" is not a number above 0 and at most 4096")]
    [InlineData("a use that leads back to it", "holds a <use> that leads back to it, which would never end")]
    public void WhatWouldTakeThePainterLongOrEndItIsRefusedQuicklyAndInLittleMemory(string drawing, string problem)
    {
        // The drawing is made before the measuring starts, so the cost of making it, above all of
        // the gzipped path of 200 << 20 bytes, does not count against the rules.
        byte[] file = drawing switch
        {
            "a chain of 5,000 uses" => HostileDrawings.Drawing(HostileDrawings.Chain(5_000)),
            "seven levels of ten uses" => HostileDrawings.Drawing(HostileDrawings.Expansion(7, 10)),
            "a size of 1e30" => HostileDrawings.Drawing("", Root("""width="1e30" height="1e30" """)),
            "a use that leads back to it" => HostileDrawings.Drawing(HostileDrawings.Cycle),
            _ => HostileDrawings.Drawing($"""<image href="{HostileDrawings.GzippedPath(200 << 20)}" width="9" height="9"/>"""),
        };

        // Counts what this thread allocates, including what has since been collected, so memory
        // that is freed again still counts. Time and bytes are read right after the check, before
        // the assertions add their own.
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        string? refusal = Refusal(file);
        var (took, used) = (clock.Elapsed, GC.GetAllocatedBytesForCurrentThread() - allocated);

        Assert.Equal(Told(problem), refusal);
        Assert.True(took < Patience && used < MostAllocated, $"The rules took {took} and {used} bytes for {drawing}.");
    }

    [Theory]
    [InlineData("""<text x="1" y="5">hi</text>""", "<text> is not an element that a drawing may hold")]
    [InlineData("""<g xmlns="http://www.w3.org/1999/xhtml"/>""", "<g> is not an element that a drawing may hold")]
    [InlineData("""<svg width="9" height="9"/>""", "holds an <svg> within it, where only the root is one")]
    [InlineData("""<rect width="9" height="9" class="sky"/>""", "class is not an attribute that <rect> may have")]
    [InlineData("""<rect width="9" height="9" xml:space="preserve"/>""", "xml:space is not an attribute that <rect> may have")]
    [InlineData("""<rect width="9" height="9" fill="url(#nowhere)"/>""",
        "fill \"url(#nowhere)\" is not a colour or url(#id) naming an element of the drawing")]
    [InlineData("""<rect width="9" height="9" fill="url( #sky)"/><path id="sky" d="M0 0"/>""",
        "fill \"url( #sky)\" is not a colour or url(#id) naming an element of the drawing")]
    [InlineData("""<rect width="9" height="9" opacity="&#92;31"/>""",
        "opacity holds \"\\\\\", which no value of a drawing needs")]
    [InlineData("""<rect width="9" height="9" opacity="&amp;"/>""", "opacity holds \"&\", which no value of a drawing needs")]
    [InlineData("""<g transform="translate(1 2) url(#g)"/>""",
        "transform \"translate(1 2) url(#g)\" is not a list of translate, rotate, scale, matrix and skew")]
    [InlineData("""<path id="a" d="M0 0"/><path id="a" d="M1 1"/>""",
        "id \"a\" is given to two elements, and only one can be named by it")]
    [InlineData("""<g>ink</g>""", "holds text, which no drawing has")]
    [InlineData("""<g><![CDATA[ ]]></g>""", "holds text, which no drawing has")]
    [InlineData("""<g>""", "line 3: is not well-formed XML")]
    [InlineData("""<use href="#p" transform="rotate(45 4.5 4.5)" fill="#C0FFEE"/><!-- named ahead --><path id="p" d="M0 0"/>""",
        null)]
    public void WhatTheArtDoesNotUseIsRefusedWhereItIs(string inside, string? problem)
    {
        Assert.Equal(Told(problem), Refusal(HostileDrawings.Drawing(inside)));
    }

    [Theory]
    [InlineData("""<svg width="9" height="9">""", "line 1: <svg> is not an element that a drawing may hold")]
    [InlineData("""<g xmlns="http://www.w3.org/2000/svg">""", "line 1: starts with <g>, where a drawing starts with <svg>")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" height="9">""", "line 1: <svg> has no width, which is the sprite's")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="NaN">""",
        "line 1: height \"NaN\" is not a number above 0 and at most 4096")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="0" height="9">""",
        "line 1: width \"0\" is not a number above 0 and at most 4096")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9">""",
        "line 1: viewBox \"0 0 9\" is not four numbers within 4096 of 0, the last two above 0")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" xmlns:x="http://www.w3.org/1999/xlink" width="9" height="9">""",
        "line 1: xmlns:x is not an attribute that <svg> may have")]
    [InlineData("""<!DOCTYPE svg [<!ENTITY a "&#60;style>"><!ENTITY % b "<!ENTITY c 'c'>"> %b;]><svg width="9" height="9">""",
        "line 1: has a DOCTYPE, which is not read")]
    public void TheRootIsAnSvgElementOfASizeThatCanBePainted(string root, string problem)
    {
        Assert.Equal(Told(problem), Refusal(HostileDrawings.Drawing("", root)));
    }

    /// <summary>The line told of a problem; one that names no line is on the second, which holds what is tried.</summary>
    private static string? Told(string? problem) =>
        problem is null ? null : $"{File}: svg: {(problem.StartsWith("line") ? "" : "line 2: ")}{problem}";

    /// <summary>
    /// Gives an opening tag alone, on a single line, with the namespace without which the root
    /// would be refused before its size is looked at.
    /// </summary>
    private static string Root(string attributes) => $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>""";

    /// <summary>
    /// Null means that the drawing was accepted. Only a ContentException counts as a refusal; any
    /// other exception passes through and fails the test.
    /// </summary>
    private static string? Refusal(byte[] drawing)
    {
        try
        {
            SvgRules.Check(File, drawing);
            return null;
        }
        catch (ContentException error)
        {
            return error.Message;
        }
    }
}
