namespace Zelbrin3D.Tests;

/// <summary>Cases worked out by hand. All start with five free strip holes, two open slots and a last point of 0.</summary>
public class SupplyRuleTests
{
    /// <summary>One screw of each colour, whose point is its depth: red 0, green 1, and so on to pink 5.</summary>
    private const string Ladder = "RGYBCP";

    /// <summary>At difficulty 1 the first boxes are red (2) and blue (3), which leaves green and yellow tied at 0.</summary>
    private const string Tied = "GGR YYYB";

    [Fact]
    public void AColoursPointCountsTheForeignBlockersOfItsThreeEasiestScrewsOnce()
    {
        using var rig = BoardRig.Stacks("RRG YG G YYYG BCC");

        // Green: 0 + 1 + 2, and not the screw that lies three deep. Cyan: the one blue screw, though it is over both.
        Assert.Equal([0f, 3, 0, 0, 1], "RGYBC".Select(color => rig.Supply.ScoreByColorDict[BoardRig.ColorOf(color)]));

        // With two yellow screws off it, the deep green one takes the place of that under the red ones.
        rig.Screws[6].TryMoveTemp();
        rig.Screws[7].TryMoveTemp();
        rig.Host.StepSeconds(0.15f);
        Assert.Equal(2, rig.Supply.ScoreByColorDict[eColorType.Green]);
    }

    [Theory]
    [InlineData("0, 0", "R1 G1")] // wants 0, then 0 again, to which green is the nearest left
    [InlineData("0.2, 0.2", "G1 R1")] // wants 1, then 1 - 1
    [InlineData("0.6, 0.6", "Y1 G1")] // wants 3 but may rise by only 2, then 3 - 2
    [InlineData("1, 1", "Y1 B1")] // wants 5, held to 2, then 5 - 2
    [InlineData("2, 2", "Y1 C1")] // wants 10, held to 2, then 8, held to 2 + 2
    public void TheColourNearestToTheWantedPointIsChosen(string difficulty, string boxes)
    {
        using var rig = BoardRig.Stacks(Ladder, difficulty);

        Assert.Equal(boxes, rig.Boxes);
    }

    [Fact]
    public void TheWantedPointFollowsTheFreeHolesAndTheStreak()
    {
        using var rig = BoardRig.Stacks(Ladder + " R G", "2, 2", () => Shared.Assets.ReduceRate.Value = 0.75f);
        Assert.Equal("Y1 C1", rig.Boxes);
        rig.Screws[6].TryMoveTemp();
        rig.Screws[7].TryMoveTemp();
        rig.Strip.GetActiveHoles()[^1].SceneObject.SetActive(false);
        rig.Reports.Clear();

        // One start makes the rate 2 x 0.75. Two holes are free, and each box counts for at most that: 3 - (2 + 2), held to 0.
        Assert.Equal(new BoxData(eColorType.Red, 2), rig.Supply.GetNewBoxData(isRescueBox: false));
        Assert.Equal(
            ["difficult: 1.5", "targetPoint: 3", "currentPoint: 4", "targetPoint: 0", " color: Red - realpoint: 0"], rig.Reports);
    }

    [Theory]
    [InlineData("RGYBBBBBBB", "B3 R1", 1)] // 7 is over twice the mean of 2.5; so is 4 of 1.75, but blue stands by then
    [InlineData("RGYBBB", "R1 G1", 0)] // 3 is exactly twice the mean
    public void AColourWithFarTooManyScrewsComesFirstHoweverDeepItLies(string stack, string boxes, int times)
    {
        using var rig = BoardRig.Stacks(stack);

        Assert.Equal(boxes, rig.Boxes);
        Assert.Equal(times, rig.Reports.Count(line => line == "Spawn box with too many color: Blue"));
    }

    [Fact]
    public void ARescueBoxTakesTheCommonestWaitingColourThatHasNoBox()
    {
        using var rig = BoardRig.Stacks(Tied, "1, 1");
        Array.ForEach([0, 3, 4], index => rig.Screws[index].TryMoveTemp());
        rig.Reports.Clear();

        rig.Supply.AddMoreBox();
        rig.Supply.AddMoreBox();

        Assert.Equal("R1 B1 Y3 G2", rig.Boxes);
        Assert.Equal(["Spawn rescue box: Yellow", "Spawn rescue box: Green"], rig.Reports);
    }

    [Fact]
    public void WithNothingToRescueTheBoxIsChosenLikeAnyOther()
    {
        using var rig = BoardRig.Stacks(Ladder);

        rig.Supply.AddMoreBox();

        Assert.Equal("R1 G1 Y1", rig.Boxes);
        Assert.Equal(" color: Yellow - realpoint: 2", rig.Reports[^1]);
    }

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 10 - 5)]
    [InlineData(false, true, 10 + 2 * 4)] // two screws, each a brother of both box colours
    public void TiedColoursAreDrawnByWeight(bool greenWaitsInStrip, bool greenHasBrothers, float greenWeight)
    {
        const float YellowWeight = 10;
        using var rig = BoardRig.Stacks(Tied, "1, 1");
        rig.Supply.SetDifficultConfig(new DifficultConfig { difficultCurve = new Curve() });
        if (greenWaitsInStrip)
            rig.Screws[0].TryMoveTemp();
        if (greenHasBrothers)
            Array.ForEach(rig.Screws[..2], green => green.ScrewsBrother.AddRange([rig.Screws[2], rig.Screws[6]]));

        float greenShare = Draw(rig, 10_000).Average(color => color == eColorType.Green ? 1f : 0);

        Assert.Equal(greenWeight / (greenWeight + YellowWeight), greenShare, 0.015f);
    }

    [Fact]
    public void WhenEveryColourLiesTooDeepAnyWithoutABoxIsTaken()
    {
        // Red has too many. The others lie 4 deep, which is more than 2 over the wanted 0.
        using var rig = BoardRig.Stacks("RRRRG RRRRY RRRRB");
        var second = rig.Supply.GetActiveBoxes()[1].Color;

        Assert.Equal($"Fallback color: {second}", rig.Reports[^1]);
        Assert.Equal("GYB".Select(BoardRig.ColorOf).Except([second]).Order(), Draw(rig, 100).Distinct().Order());
    }

    [Fact]
    public void TheOnlyColourIsRepeatedUntilItsNeedIsMet()
    {
        using var rig = BoardRig.Stacks("R R R R R R R");

        rig.Supply.AddMoreBox();
        rig.Supply.AddMoreBox();

        Assert.Equal("R3 R3 R1", rig.Boxes);
        Assert.True(rig.Supply.IsFullBoxUnlocked());
    }

    [Fact]
    public void ASlotBeyondTheLevelsNeedStaysEmpty()
    {
        using var rig = BoardRig.Stacks("R R");

        Assert.Equal(("R2", "Error: No color to create box"), (rig.Boxes, rig.Reports[^1]));
    }

    private static List<eColorType> Draw(BoardRig rig, int times) =>
        [.. Enumerable.Range(0, times).Select(_ => rig.Supply.GetNewBoxData(isRescueBox: false).Color)];
}
