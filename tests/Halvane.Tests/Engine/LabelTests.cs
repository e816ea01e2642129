/*
 * Lays out one label in a rectangle 320 wide and checks its line count, shrinking and glyph
 * positions; a single word that is too long has nowhere to wrap, so it shrinks even with Wrap on.
 */
namespace Halvane.Tests.Engine;

public sealed class LabelTests : EngineTest
{
    private const float Size = 50;

    [Theory]
    [InlineData("Win", true, 400, 1, false)]
    [InlineData("Take out every screw", true, 400, 2, false)]
    [InlineData("Take out every screw", true, 80, 2, true)]
    [InlineData("Take out every screw", false, 400, 1, true)]
    [InlineData("Congratulations", true, 400, 1, true)]
    [InlineData("One\nTwo\nSix", false, 400, 3, false)]
    public void TextWrapsAndShrinksToStayInItsRectangle(string text, bool wrap, float height, int lines, bool shrinks)
    {
        var label = SceneObject.NewUI("Label")
            .Add(new Label { Style = new(Font.Bold, Size, Rgba.White), Text = text, Wrap = wrap });
        label.Rect.Place(0, 0, 320, height);
        var geometry = new Geometry();

        label.BuildGeometry(geometry);

        Assert.Equal((lines, shrinks), (label.LineCount, label.FittedSize < Size));
        // Spaces and line breaks give no glyph, so the three lines of "One\nTwo\nSix" make 9.
        Assert.Equal(text.Count(char.IsLetter), geometry.Count);
        Assert.All(geometry, glyph => Assert.True(label.Rect.Area.Contains(glyph.Area.Center)));
    }
}
