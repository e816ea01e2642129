namespace Zelbrin3D.Tests;

/// <summary>Every colour that a level can deal a screw must stand out, as it is drawn, on the piece that the screw sits on.</summary>
public sealed class ScrewContrastTests : IDisposable
{
    private readonly ScrewContrast _contrast = new();

    public void Dispose() => _contrast.Dispose();

    [Theory]
    [MemberData(nameof(LevelCheckTests.ShippedLevels), MemberType = typeof(LevelCheckTests))]
    public void EveryShippedLevelDealsOnlyColoursThatStandOut(string file) =>
        Assert.Empty(_contrast.HardToSee(LevelFile.LoadDraft(Content.PathOf($"levels/{file}"))));

    /// <summary>The main light comes from above, to the left and in front; a face turned the other way is in the shade.</summary>
    [Theory]
    [InlineData("[40, 40, 0]", "White on pieces[0] box (#DDDFE2) are 0.029 apart as drawn: #FFFFFF on #F5F5F8")]
    [InlineData("[-40, -40, 0]", null)]
    public void AWhiteScrewOnAPalePieceIsHardToSeeInTheLightAndNotInTheShade(string turn, string? expected)
    {
        var draft = LevelText.Draft($"{{ 'box': 3, 'turn': {turn}, 'color': 'snow', 'screws': {{ 'front': 3 }} }}", "'colors': 4,");

        Assert.Equal(expected is null ? [] : [expected], _contrast.HardToSee(draft));
    }

    [Theory]
    [InlineData("", "Black on pieces[0] box (#4B4E5B) are 0.015 apart as drawn: #4E505F on #4A4C5A")]
    [InlineData("'ignoreColors': ['Black'],", null)]
    public void AColourThatIsThePiecesOwnIsFound(string settings, string? expected)
    {
        var draft = LevelText.Draft("{ 'box': 3, 'color': '#4B4E5B', 'screws': { 'front': 3 } }", settings);

        Assert.Equal(expected is null ? [] : [expected], _contrast.HardToSee(draft));
    }
}
