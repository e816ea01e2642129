using static Zelbrin3D.Tests.LevelText;

namespace Zelbrin3D.Tests;

public class LevelFileTests
{
    private const string Lid = "{ 'box': [3, 0.5, 1], 'at': [0, 0.75, 0], 'screws': { 'top': 3 } }";

    /// <summary>625 pieces: a group of 125 cubes in a ring of five.</summary>
    private const string Nested = "{ 'group': [{ 'box': 1, 'repeat': [5, 5, 5], 'step': [1, 1, 1] }], 'ring': 5 }";

    /// <summary>Eighty copies, in two rows of forty.</summary>
    private const string Rows = "'repeat': [40, 2, 1], 'step': [0, 1, 1]";

    [Theory]
    [InlineData("{ 'box': 1, 'repeat': [3, 1, 2], 'step': [2, 0, 2] }", 6)]
    [InlineData("{ 'ball': 1, 'at': [0, 0, 2], 'ring': 5 }", 5)]
    [InlineData("{ 'group': [{ 'box': 1, 'repeat': 2, 'step': [0, 1, 0] }], 'at': [1, 0, 1], 'mirror': 'xz' }", 8)]
    [InlineData("{ 'cubes': ['#.r ...', '### .r.'], 'key': { 'r': 'rose' } }", 6)]
    public void CopiesStandApartAndShareOneMesh(string entry, int count)
    {
        var pieces = Layout(entry).Pieces;

        Assert.Equal(count, pieces.DistinctBy(piece => piece.Position).Count());
        Assert.Single(pieces.DistinctBy(piece => piece.Mesh));
    }

    [Fact]
    public void AMirroredWedgeIsATrueMirrorImage()
    {
        var level = Layout("{ 'wedge': [2, 1, 1], 'turn': [10, 20, 30], 'at': [2, 0, 0], 'mirror': 'x' }");

        var corners = level.Pieces.Select(piece => piece.Hull.Select(c => piece.Position + piece.Rotation.Rotate(c))).ToArray();
        var flip = new Vector3(-1, 1, 1);
        Assert.All(corners[0], corner => Assert.Contains(corners[1], other => Vector3.Distance(corner * flip, other) < 0.03f));
        Assert.True(Vector3.Distance(level.Screws[0].Position * flip, level.Screws[1].Position) < 0.03f);
    }

    [Theory]
    [InlineData("'box': [2, 0.3, 1], 'tip': 0.1")]
    [InlineData("'wedge': [3, 0.5, 1], 'toward': 'left'")]
    [InlineData("'pyramid': 2")]
    [InlineData("'cone': [1, 3, 1]")]
    [InlineData("'cylinder': [1, 1, 0.2]")]
    [InlineData("'ball': [1, 2, 1]")]
    [InlineData("'dome': [3, 0.5, 3], 'toward': 'top'")]
    [InlineData("'plank': [[0, 0, 0], [2, 0, 0]], 'on': 'front'")]
    public void MeshesAreClosedAndFaceOutwards(string shape)
    {
        var piece = Layout($"{{ {shape} }}").Pieces[0];
        var triangles = piece.Mesh.Indices.Chunk(3).ToArray();

        // Closed by its vertices and not only by their places: a bevel that shares none with its faces can draw a seam there.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
        Assert.All(triangles.Select(t => Array.ConvertAll(t, i => piece.Mesh.Vertices[i])), t => Assert.True(Vector3.Dot(
            Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position),
            t[0].Normal + t[1].Normal + t[2].Normal) > -1e-4f));
        Assert.InRange(piece.Hull.Length, 4, 64);
    }

    [Theory]
    [InlineData("'screws': { 'front top': 3 }", 3, 1)]
    [InlineData("'covered': { 'front top': 3 }", 6, 2)]
    public void OnlyCoveredRulesPutScrewsUnderOtherPieces(string rule, int count, int layer)
    {
        var level = Layout($"{{ 'box': [3, 1, 1], {rule} }}, {Lid}");

        Assert.Equal(count, level.Screws.Count(screw => screw.Piece == 0));
        Assert.Equal([layer, 1], level.Pieces.Select(piece => piece.Layer));
    }

    [Fact]
    public void RulesSkipWhatWouldOverhangCrowdOrLock()
    {
        var draft = Draft("{ 'cylinder': [2, 1, 2], 'repeat': 4, 'step': [0, 1, 0], 'covered': { 'all': '6x6' } }");

        Assert.Empty(LevelCheck.Problems(draft));
        Assert.Equal(4, draft.Layout.Pieces.Max(piece => piece.Layer));
    }

    [Fact]
    public void TrimmingSparesPlanksAndLastScrews()
    {
        var level = Layout("""
            { 'box': [3, 1, 1], 'screws': { 'front': 2 } }, { 'box': 1, 'at': [0, 1, 0], 'screws': { 'front': 1 } },
            { 'plank': [[-1, 0, 0.5], [1, 0, 0.5]], 'on': 'back', 'repeat': 2, 'step': [0, -1, 0] }
            """);

        Assert.Equal([0, 1, 2, 2, 3, 3], level.Screws.Select(screw => screw.Piece));
    }

    [Fact]
    public void AThroughScrewHoldsThePieceBeneath()
    {
        const string Sandwich = "{ 'box': [4, 0.3, 0.3] }, { 'plank': [[-1, 0.15, 0], [1, 0.15, 0]], 'on': 'top', 'screws': 3";

        Assert.Contains("held by no screw", Assert.Single(LevelCheck.Problems(Layout(Sandwich + " }", "'scale': 1.1,"))));
        Assert.Empty(LevelCheck.Problems(Layout(Sandwich + ", 'through': true }", "'scale': 1.1,")));
    }

    [Fact]
    public void TheModelIsCentredAndSettingsAreRead()
    {
        var level = Layout(
            "{ 'ball': 6.1, 'at': [9, 9, 9], 'screws': { 'top left front': 1 } }",
            "'colors': [2, 1], 'ignoreColors': ['White'], 'difficulty': [0, 2, 1], 'tutorial': [9, 9, 6],");

        Assert.True(level.Pieces[0].Position.Length() < 0.02f);
        Assert.InRange(level.FieldOfView, 39.5f, 41.5f);
        Assert.Equal([2, 1], level.ColorWeights);
        Assert.Equal([eColorType.White], level.IgnoreColors);
        Assert.Equal(2, level.Difficulty!.Evaluate(0.5f));
        Assert.True(level.Screws[level.TutorialScrew!.Value].Rotation.Rotate(Vector3.UnitY).Z < -0.99f);
    }

    [Theory]
    [InlineData("", "", "pieces: is empty")]
    [InlineData("{ 'blob': 1 }", "", "pieces[0]: needs one of")]
    [InlineData("{ 'box': 1, 'colour': 'oak' }", "", "pieces[0].colour: is unknown")]
    [InlineData("{ 'group': [{ 'box': 1, 'color': 'mud' }] }", "", "pieces[0].group[0].color")]
    [InlineData("{ 'box': [1, 0, 1] }", "", "pieces[0].box")]
    [InlineData("{ 'box': 1, 'screws': { 'up': 1 } }", "", "pieces[0].screws.up")]
    [InlineData("{ 'box': 1, 'screws': { 'top': [[3, 0]] } }", "", "pieces[0].screws.top[0]: misses")]
    [InlineData("{ 'prism': [[0, 0], [2, 0], [1, 0.5], [1, 2]], 'depth': 1 }", "", "pieces[0].prism")]
    [InlineData("{ 'plank': [[0, 0, 0], [0, 2, 0]], 'on': 'top' }", "", "pieces[0].on")]
    [InlineData("{ 'box': 1 }", "'colors': 12, 'ignoreColors': ['Red'],", "colors: asks for more")]
    [InlineData("{ 'box': 1", "", "line 1")]
    [MemberData(nameof(NestedTooDeep))]
    [InlineData("{ 'box': 1, 'at': [2e38, 0, 0] }", "", "pieces[0].at[0]: must be a number from -100 to 100")]
    [InlineData("{ 'box': 1, 'at': [0, 1e39, 0] }", "", "pieces[0].at[1]: must be a number from -100 to 100")]
    [InlineData("{ 'box': [1, 1e39, 1] }", "", "pieces[0].box[1]: must be a number from 0.1 to 40")]
    [InlineData("{ 'box': 1, 'turn': [0, 0, -1e39] }", "", "pieces[0].turn[2]: must be a number from -360 to 360")]
    [InlineData("{ 'box': 1, 'repeat': 2, 'step': [0, 101, 0] }", "", "pieces[0].step[1]")]
    [InlineData("{ 'plank': [[0, 0, 0], [1e30, 0, 0]], 'on': 'top' }", "", "pieces[0].plank[1][0]")]
    [InlineData("{ 'plank': [[0, 0, 0], [2, 0, 0]], 'on': [0, 1e39, 0] }", "", "pieces[0].on[1]")]
    [InlineData("{ 'prism': [[0, 0], [2e38, 0], [1, 1]], 'depth': 1 }", "", "pieces[0].prism[1][0]")]
    [InlineData("{ 'box': 1, 'screws': { 'top': [[0, 1e39]] } }", "", "pieces[0].screws.top[0][1]")]
    [InlineData("{ 'box': 1 }", "'tutorial': [0, 0, -3e38],", "tutorial[2]")]
    [InlineData("{ 'box': 40, 'screws': { 'all': '40x40' } }", "", "pieces: asks for more than 2000 screws")]
    [InlineData("{ 'box': 1, 'repeat': [40, 40, 1], 'step': [1, 1, 0] }", "", "pieces[0]: makes more than 1000 pieces")]
    [MemberData(nameof(TooManyPieces))]
    [MemberData(nameof(TooManyScrews))]
    public void BadInputNamesTheFileAndTheField(string pieces, string settings, string expected) =>
        Assert.StartsWith($"test.json: {expected}", Assert.Throws<ContentException>(() => Draft(pieces, settings)).Message);

    /// <summary>Valid JSON nested past the reader's depth is named where it first goes too deep, by its line and its field.</summary>
    public static TheoryData<string, string, string> NestedTooDeep => new()
    {
        {
            string.Concat(Enumerable.Repeat("{ 'group': [\n", 33)) + "{ 'box': 1 }" + string.Concat(Enumerable.Repeat("] }", 33)),
            "",
            $"line 32, pieces[0]{string.Concat(Enumerable.Repeat(".group[0]", 31))}: is nested more than 64 levels deep"
        },
    };

    /// <summary>The cap on pieces holds however they are given: the list or entry whose sum or product passes it is named.</summary>
    public static TheoryData<string, string, string> TooManyPieces => new()
    {
        { Boxes(60_000), "", "pieces: makes more than 1000 pieces" },
        { $"{{ 'group': [{Boxes(1001)}] }}", "", "pieces[0].group: makes more than 1000 pieces" },
        { $"{{ 'group': [{Boxes(501)}], 'mirror': 'x' }}", "", "pieces[0]: makes more than 1000 pieces" },
        { $"{{ 'cubes': ['{new string('#', 1001)}'] }}", "", "pieces[0]: makes more than 1000 pieces" },
        { $"{{ 'cubes': ['{new string('#', 10)}'], 'repeat': [11, 10, 1], 'step': [0, 1, 0] }}", "", "pieces[0]: makes" },
        { $"{Boxes(900)}, {{ 'group': [{Boxes(101)}] }}", "", "pieces: makes more than 1000 pieces" },
        { $"{{ 'group': [{Nested}, {Nested}] }}", "", "pieces[0].group: makes more than 1000 pieces" },
        { $"{{ 'group': [{Nested.Replace("'ring': 5", "'ring': 40")}] }}", "", "pieces[0].group[0]: makes more" },
    };

    /// <summary>
    /// The cap on screws counts what the rules ask for: each face that a key names, the count, grid or points on it and the
    /// rings around, times the entry's copies and its group's. The list whose sum passes it is named.
    /// </summary>
    public static TheoryData<string, string, string> TooManyScrews => new()
    {
        { $"{{ 'box': 1, 'screws': {{ 'top': [{string.Join(", ", Enumerable.Repeat("[0, 0]", 2001))}] }} }}", "", "pieces: asks" },
        { "{ 'cylinder': 2, 'covered': { 'around': '40x40' }, 'mirror': 'x' }", "", "pieces: asks for more than 2000 screws" },
        { "{ 'box': 3, 'screws': { 'top': '40x40' }, 'covered': { 'front': '40x11' } }", "", "pieces: asks for more" },
        { "{ 'box': 1, 'screws': { 'sides': 20 }, 'repeat': 26, 'step': [2, 0, 0] }", "", "pieces: asks for more than 2000" },
        { $"{{ 'cubes': ['{new string('#', 51)}'], 'screws': 40 }}", "", "pieces: asks for more than 2000 screws" },
        { $"{{ 'plank': [[0, 0, 0], [2, 0, 0]], 'on': 'top', 'screws': 40, {Rows} }}", "", "pieces: asks for more" },
        { $"{{ 'group': [{{ 'box': 1, 'screws': 40, {Rows} }}] }}", "", "pieces[0].group: asks for more than 2000 screws" },
        { $"{{ 'group': [{{ 'box': 1, 'screws': 40, 'repeat': 40, 'step': [2, 0, 0] }}], 'ring': 2 }}", "", "pieces: asks" },
    };

    /// <summary>Entries whose counts multiply past a cap: of copies, of pieces in groups, or of the faces that a key names.</summary>
    public static TheoryData<string, string> PastACapByMultiplying => new()
    {
        { Multiplying, "pieces[0]: makes more than 1000 pieces" },
        { "{ 'group': [], 'repeat': [40, 40, 40], 'step': [1, 1, 1], 'ring': 40, 'mirror': 'xyz' }", "pieces[0]: makes" },
        { $"{{ 'group': [{Nested}], 'mirror': 'xyz' }}", "pieces[0]: makes more than 1000 pieces" },
        { "{ 'group': [{ 'box': 1, 'repeat': [10, 10, 10], 'step': [1, 1, 1] }], 'ring': 40 }", "pieces[0]: makes" },
        { TopNamed(1500, "'40x40'"), "pieces: asks for more than 2000 screws" },
        { TopNamed(160_000, "'40x40'"), "pieces: asks for more than 2000 screws" },
    };

    /// <summary>A cap is checked on the counts alone, before any copy, member or spot that they count is made.</summary>
    [Theory]
    [MemberData(nameof(PastACapByMultiplying))]
    public void APassedCapIsRefusedBeforeWhatItCountsIsBuilt(string entry, string expected)
    {
        string text = $"{{ 'pieces': [{entry}] }}".Replace('\'', '"');
        var pieces = JsonField.Parse(text, "test.json")["pieces"];

        long before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<ContentException>(() => new PieceReader(1).ReadList(pieces, "pieces"));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.StartsWith($"test.json: {expected}", refusal.Message);

        // Less than the placements of a thousand copies would take, besides the names and paths of the fields read.
        Assert.InRange(allocated, 0, (1000 * 16 * sizeof(float)) + (8L * text.Length));
    }

    /// <summary>Of a grid of cubes, only the cubes count: its dots, as many again here, make no piece.</summary>
    [Theory]
    [InlineData("{ 'box': 1, 'repeat': [10, 10, 10], 'step': [1.5, 1.5, 1.5], 'screws': 2 }")]
    [InlineData("{ 'cubes': ['#.#.#.#.#.#.#.#.#.#.'], 'repeat': [1, 10, 10], 'step': [0, 1.5, 1.5], 'screws': 2 }")]
    public void ALevelAtBothCapsIsRead(string entry)
    {
        var draft = Draft(entry);

        Assert.Equal(1000, draft.Layout.Pieces.Count);
        Assert.Equal(2000, draft.Layout.Screws.Count + draft.Skipped.Sum(entry => entry.Count));
    }

    [Theory]
    [InlineData("too large", "the file is larger than the 1048576 bytes that it may have")]
    [InlineData("a device", "the file is a device or a pipe, not a regular file")]
    [InlineData("a pipe", "the file is a device or a pipe, not a regular file")]
    [InlineData("empty", "line 1: is not valid JSON")]
    public void AFileThatIsNoRegularFileOrTooLargeIsRefusedUnread(string kind, string complaint)
    {
        string folder = Directory.CreateTempSubdirectory("level-files").FullName, path = Path.Combine(folder, "level.json");
        try
        {
            switch (kind)
            {
                case "too large":
                    OddFiles.MakeOversized(path, "{ \"pieces\": [{ \"box\": 1 }] }", LevelFile.LargestFile);
                    break;
                case "empty":
                    File.WriteAllText(path, "");
                    break;
                default:
                    OddFiles.Make(kind, path);
                    break;
            }

            Assert.Equal($"{path}: {complaint}", Assert.Throws<ContentException>(() => LevelFile.LoadDraft(path)).Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void APictureShowsNearPiecesTheRightWayRoundOnAClearGround()
    {
        var level = Layout("""
            { 'box': [2, 2, 1], 'at': [-1, 1, -1], 'color': '#FF0000' }, { 'box': [4, 4, 1], 'color': '#0000FF' }
            """) with { Screws = [] };

        var picture = LevelPicture.Paint(level, 40);

        Assert.True(At(12, 13) is [> 150, 0, 0, 255]);
        Assert.True(At(28, 13) is [0, 0, > 150, 255]);
        Assert.True(At(12, 30) is [0, 0, > 150, 255]);
        Assert.Equal([0, 0, 0, 0], At(0, 39));

        byte[] At(int x, int y) => picture.Data.AsSpan((y * 40 + x) * 4, 4).ToArray();
    }

    private static string Boxes(int count) => string.Join(", ", Enumerable.Repeat("{ 'box': 1 }", count));
}
