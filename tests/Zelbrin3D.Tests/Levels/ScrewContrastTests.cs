using static System.FormattableString;

namespace Zelbrin3D.Tests;

/// <summary>Every colour that a level can deal a screw must stand out on the piece that the screw sits on.</summary>
public sealed class ScrewContrastTests : IDisposable
{
    /// <summary>
    /// Three of the smallest steps that an eye can tell between two patches side by side. A head is small, glossy and lit
    /// from one side, and the wood under it is grained, so the finest differences are lost; white on snow was 0.033 apart.
    /// </summary>
    private const float LeastDistance = 0.06f;

    /// <summary>Enough deals for every colour that a level can deal to have come up.</summary>
    private const int Deals = 200;

    private readonly HeadlessHost _host = new();
    private readonly ColorConfig _colors;
    private readonly ZelbrinDatabase _database;

    public ScrewContrastTests()
    {
        GameResources.Define();
        _colors = Resources.Load<ColorConfig>(ColorConfig.CONFIG_NAME)!;
        _database = Resources.Load<ZelbrinDatabase>(ZelbrinDatabase.CONFIG_NAME)!;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(LevelCheckTests.ShippedLevels), MemberType = typeof(LevelCheckTests))]
    public void EveryShippedLevelDealsOnlyColoursThatStandOut(string file) =>
        Assert.Empty(HardToSee(LevelFile.LoadDraft(Content.PathOf($"levels/{file}"))));

    [Theory]
    [InlineData("", "#F1F0EE", "White on pieces[0] box (#F1F0EE) are 0.033 apart")]
    [InlineData("'ignoreColors': ['White'],", "#F1F0EE", null)]
    [InlineData("", "#4B4E5B", "Black on pieces[0] box (#4B4E5B) are 0 apart")]
    public void AColourThatBlendsWithThePieceIsFound(string settings, string color, string? expected)
    {
        var draft = LevelText.Draft($"{{ 'box': 3, 'color': '{color}', 'screws': {{ 'front': 3 }} }}", settings);

        Assert.Equal(expected is null ? [] : [expected], HardToSee(draft));
    }

    private List<string> HardToSee(LevelDraft draft)
    {
        var layout = draft.Layout;
        var level = LevelTemplate.From(layout).Build();
        var deal = level.colorDistributionConfig ?? _database.DefaultColorDistributionConfig;
        var dealt = Enumerable.Range(0, Deals).SelectMany(_ => deal.GetColors(layout.Screws.Count, level.ignoreColors))
            .Distinct().Order().ToList();

        var faults =
            from piece in layout.Screws.Select(screw => screw.Piece).Distinct().Order()
            from under in ColorsOf(layout.Pieces[piece])
            from color in dealt
            let distance = Oklab.Distance(_colors.GetColorConfig(color).screwColor, under)
            where distance < LeastDistance
            select Invariant($"{color} on {draft.Sources[piece]} ({Hex(under)}) are {distance:0.###} apart");
        return [.. faults.Distinct()];
    }

    /// <summary>A plank takes one of its colours at random when it is made.</summary>
    private static IEnumerable<Rgba> ColorsOf(PieceLayout piece) =>
        piece.Kind == PieceKind.Plank ? Plank.ColorsHexPool.Select(Plank.HexToColor) : [piece.Color];

    private static string Hex(Rgba color) =>
        $"#{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
}
