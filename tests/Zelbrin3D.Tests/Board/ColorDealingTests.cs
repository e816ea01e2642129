/*
 * Checks how ColorDistributionConfig turns weights into a colour for each screw: counts in
 * multiples of three, shared slots and ignored colours. Deals are random, so the tests repeat them
 * or compare sorted counts, which do not depend on the colours drawn.
 */
namespace Zelbrin3D.Tests;

public sealed class ColorDealingTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(6, new[] { 7 }, new[] { 6 })]
    [InlineData(9, new[] { 1, 1 }, new[] { 3, 6 })] // 4 and 4: one is raised to 6, the other then cut to 3
    [InlineData(18, new[] { 3, 2, 1 }, new[] { 3, 6, 9 })]
    [InlineData(12, new[] { 20, 1 }, new[] { 3, 9 })] // 11 and 1: the rare one is raised first
    [InlineData(9, new[] { 20, 1 }, new[] { 3, 6 })] // 9 and 1, raised to 3: the surplus goes from the front
    public void CountsFollowTheWeightsInFullBoxes(int screws, int[] weights, int[] counts)
    {
        var config = ColorDistributionConfig.FromWeights(weights);
        for (int deal = 0; deal < 20; deal++)
        {
            // Counts come out in ascending order, so the expected ones are sorted too and do not
            // line up with the weights.
            Assert.Equal(counts, Counts(config.GetColors(screws, [])));
            Assert.Equal(counts, config.tempDict.Values.Order());
        }
    }

    [Fact]
    public void EntriesOfOneSlotShareAColour()
    {
        // The first and third entries name the same slot, so their screws add up under one colour:
        // two counts, 3 and 6, instead of three.
        var config = new ColorDistributionConfig { colorDistributions = [new() { color = 2 }, new(), new() { color = 2 }] };

        Assert.Equal([3, 6], Counts(config.GetColors(9, [])));
    }

    [Fact]
    public void EveryColourComesUpExceptTheIgnoredOnes()
    {
        eColorType[] ignored = [eColorType.White, eColorType.Black];
        var config = ColorDistributionConfig.FromWeights([1, 1, 1]);

        // One deal has only three entries to give colours to, so it takes many deals for the whole
        // pool to show.
        var dealt = Enumerable.Range(0, 60).SelectMany(_ => config.GetColors(10, ignored));

        Assert.Equal(ColorConfig.ColorPool.Except(ignored).Order(), dealt.Distinct().Order());
    }

    private static IEnumerable<int> Counts(eColorType[] colors) => colors.CountBy(color => color).Select(c => c.Value).Order();
}
