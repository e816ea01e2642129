namespace Zelbrin3D.Desktop.Tests;

public sealed class PictureLimitTests
{
    [Theory]
    [InlineData(540, 960, 540, 960)] // well within: drawn as asked
    [InlineData(9216, 16384, 9216, 16384)] // exactly at the limit
    [InlineData(11250, 20000, 9216, 16384)] // too tall: the height sets the scale
    [InlineData(20000, 1000, 16384, 819)] // too wide, with another shape: the width sets it
    public void APictureBeyondTheCardsSidesShrinksToThemInItsOwnShape(int width, int height, int fitWidth, int fitHeight)
    {
        var limit = new PictureLimit(16384, 16384);

        Assert.Equal((fitWidth, fitHeight), limit.Fit(width, height));
    }

    [Fact]
    public void ARefusedPictureIsTriedSmallerInItsShapeAndSoIsEveryLargerOne()
    {
        var limit = new PictureLimit(16384, 16384);
        limit.Refuse(9216, 16384);

        var (width, height) = limit.Fit(9216, 16384);
        Assert.InRange((long)width * height, 9216L * 16384 * 9 / 10, 9216L * 16384 - 1);
        Assert.Equal(9216.0 / 16384, (double)width / height, 0.001);
        Assert.Equal((width, height), limit.Fit(9216 * 4 / 3, 16384 * 4 / 3));
        Assert.Equal((540, 960), limit.Fit(540, 960));
    }
}
