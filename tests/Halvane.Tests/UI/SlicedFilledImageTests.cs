/*
 * Checks the quads that a nine-sliced, partly filled image builds, and which part of it takes the
 * pointer. Bar makes an image whose sprite is 100 wide with borders of 20, so its slices meet at u
 * 0.2 and 0.8, and Quads builds its geometry afresh at each call.
 */
using Halvane.UI;

namespace Halvane.Tests.UI;

public sealed class SlicedFilledImageTests : UITest
{
    /// <summary>
    /// Half of 300 is 150: the border column takes 0-20, and the middle one, 20-280, is cut
    /// halfway, at u 0.2 + 0.6 * 130 / 260 = 0.5. At a width of 30 the two borders shrink to 15
    /// each and leave no middle.
    /// </summary>
    [Theory]
    [InlineData(300, FillDirection.Right, 0.5f, "0-20 u0-0.2, 20-150 u0.2-0.5")]
    [InlineData(300, FillDirection.Left, 0.5f, "150-280 u0.5-0.8, 280-300 u0.8-1")]
    [InlineData(300, FillDirection.Right, 0.05f, "0-15 u0-0.15")]
    [InlineData(300, FillDirection.Right, 0.0005f, "")]
    [InlineData(30, FillDirection.Right, 1, "0-15 u0-0.2, 15-30 u0.8-1")]
    public void TheFillAdvancesColumnByColumn(float width, FillDirection direction, float fill, string columns)
    {
        var bar = Bar(width);
        (bar.fillDirection, bar.fillAmount) = (direction, fill);
        // Quads are placed around the image's centre, so half the width is added to count from its
        // left edge. Distinct folds the rows, which repeat the same columns.
        var drawn = Quads(bar).Select(quad => FormattableString.Invariant(
            $"{quad.Area.X + width / 2:0.##}-{quad.Area.Max.X + width / 2:0.##} u{quad.Uv.X:0.##}-{quad.Uv.Max.X:0.##}"));
        Assert.Equal(columns, string.Join(", ", drawn.Distinct()));
    }

    /// <summary>
    /// A tenth of the height of 100 is 10, which stays inside the border of 20, so only one row of
    /// three cells is drawn.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Up, 1, true, 9)]
    [InlineData(FillDirection.Up, 1, false, 8)]
    [InlineData(FillDirection.Down, 0.1f, true, 3)]
    public void CellsAreLeftOutByRowAndInTheMiddle(FillDirection direction, float fill, bool fillCenter, int quads)
    {
        var bar = Bar(300);
        (bar.fillDirection, bar.fillAmount, bar.fillCenter) = (direction, fill, fillCenter);
        Assert.Equal(quads, Quads(bar).Count);
    }

    /// <summary>
    /// The pointer is at the centre, which a fill of 0.3 does not reach and 0.6 does. A threshold
    /// of 0 ignores the fill, and 1.5 is more than the opaque texture's alpha can meet.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, true)]
    [InlineData(0.5f, 0.3f, false)]
    [InlineData(0.5f, 0.6f, true)]
    [InlineData(1.5f, 1, false)]
    public void WithAThresholdOnlyTheFilledPartTakesThePointer(float threshold, float fill, bool isHit)
    {
        var bar = Bar(300);
        (bar.alphaHitTestMinimumThreshold, bar.fillAmount) = (threshold, fill);
        Assert.Equal(isHit, EventSystem.Current!.TopmostAt(Screen.Size / 2) == bar.SceneObject);
    }

    [Fact]
    public void ASpriteAppearsWhenItsAtlasIsRegistered()
    {
        var bar = Bar(300);
        bar.overrideSprite = new Sprite("Packed", new Vector2(100));
        // This sprite has a size but no texture, so there is nothing to draw until an atlas gives
        // it a region.
        Assert.Empty(Quads(bar));

        var region = new Rect(0.5f, 0, 0.5f, 1);
        new SpriteAtlas(Texture.White, new Dictionary<Sprite, Rect> { [bar.overrideSprite] = region }).Register();
        AssertNear(region.Min, Assert.Single(Quads(bar)).Uv.Min);
    }

    private static Geometry Quads(Graphic graphic)
    {
        Geometry geometry = [];
        graphic.BuildGeometry(geometry);
        return geometry;
    }

    private SlicedFilledImage Bar(float width)
    {
        var texture = new Texture(new Vector2(100), (_, _) => new Pixels(1, 1, [255, 255, 255, 255]));
        var sprite = new Sprite("Bar", texture) { Border = new Insets(20) };
        return Box(Root, width, 100).Add(new SlicedFilledImage { sprite = sprite, TakesInput = true });
    }
}
