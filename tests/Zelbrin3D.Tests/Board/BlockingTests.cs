/*
 * Builds small levels in the real game scene through BoardRig and checks which screws hold others
 * back. The blocking lists and scores change as soon as a screw is taken, whereas IsBlocked and
 * IsHiddenScrew follow where the pieces are, so the tests step the host before asking those again.
 * Indexes into rig.Screws run from left to right, then front to back; rig.Level.Screws has the
 * level's own order.
 */
namespace Zelbrin3D.Tests;

public class BlockingTests
{
    private const string Base = "{ 'box': [4, 2, 0.6], 'screws': { 'front': [[0, 0]] } }";

    [Fact]
    public void BlockersAreTransitiveAndDropOutAsTheyMove()
    {
        using var rig = BoardRig.Stacks("RGB");
        var (top, middle, bottom) = (rig.Screws[0], rig.Screws[1], rig.Screws[2]);
        Assert.Equal([middle], bottom.BlockScrewsDirect);
        Assert.Equal([middle, top], bottom.BlockScrews);
        // The score counts the screws in the way, and the layer is one more: blue, behind green
        // and red, has 2 and 3.
        Assert.Equal([0f, 1, 2], rig.Screws.Select(screw => screw.ScrewScore));
        Assert.Equal([1, 2, 3], rig.Screws.Select(screw => screw.GetLayer()));
        Assert.True(middle.IsSoftBlock() && bottom.IsHardBlock());

        top.TryMove();
        Assert.Equal([0f, 0, 1], rig.Screws.Select(screw => screw.ScrewScore));

        // The tap looks at where the plate is, not at who held it.
        Assert.True(middle.IsBlocked());
        rig.Host.StepSeconds(1);
        Assert.False(middle.IsBlocked());
        Assert.True(bottom.IsBlocked());
    }

    [Fact]
    public void AScrewThroughTwoPiecesPinsBoth()
    {
        // The second piece lies against the front of the first, from z = -0.6 to -0.3, and its
        // screw goes through into it. At x = 0 against 1.5 that screw is the left one, so it comes
        // first and joins two pieces.
        using var rig = new BoardRig(
            "{ 'box': [4, 2, 0.6], 'screws': { 'front': [[1.5, 0]] } },"
            + "{ 'box': [1, 1, 0.3], 'at': [0, 0, -0.45], 'through': true, 'screws': { 'front': [[0, 0]] } }");

        Assert.Equal([rig.Screws[0]], rig.Pieces[1].ScrewJoints);
        Assert.Equivalent(new[] { 2, 1 }, rig.Screws.Select(screw => screw.Joins.Count), strict: true);
        Assert.Contains(rig.Screws[0], rig.Pieces[0].ScrewJoints);
        Assert.False(rig.Screws[0].IsBlocked());
    }

    [Fact]
    public void OfTwoScrewsThatBlockEachOtherOnlyTheLaterHasABrother()
    {
        // Both heads sit in the gap between the plates, z = 0.15 to 0.35, so each screw is blocked
        // by the other's plate.
        using var rig = new BoardRig(
            "{ 'box': [2, 1, 0.3], 'covered': { 'back': [[-0.5, 0]] } },"
            + "{ 'box': [2, 1, 0.3], 'at': [0, 0, 0.5], 'covered': { 'front': [[0.5, 0]] } }",
            "RG");
        var (earlier, later) = (rig.Level.Screws[0], rig.Level.Screws[1]);

        Assert.Empty(earlier.ScrewsBrother);
        Assert.True(later.IsBrotherWith(earlier.Color));
        Assert.False(later.IsBrotherWith(later.Color));
        // Following the blockers round this ring leads back to the start, so the later screw is in
        // its own list.
        Assert.Equal([earlier, later], later.BlockScrews);

        earlier.TryMoveTemp();
        Assert.False(later.IsBrotherWith(earlier.Color));
    }

    [Fact]
    public void AScrewThatNoAxisSeesIsHiddenUntilTheCameraDoes()
    {
        // Mirrored entries give two pieces each, so the inner box is walled in on the front and
        // all four sides. By x and then depth its screw comes third, hence the one green letter.
        using var rig = new BoardRig(
            "{ 'box': [1, 1, 0.6], 'screws': { 'front': [[0, 0]] } },"
            + "{ 'box': [2, 2, 0.3], 'at': [0, 0, -1.8], 'screws': { 'front': [[0, 0]] } },"
            + "{ 'box': [0.6, 1, 1], 'at': [1.2, 0, -0.3], 'mirror': 'x', 'screws': { 'back': [[0, 0]] } },"
            + "{ 'box': [1, 0.6, 1], 'at': [0, 1.2, -0.3], 'mirror': 'y', 'screws': { 'back': [[0, 0]] } }",
            "RRGRRR");
        var inner = rig.Pieces[0].ScrewJoints[0];
        Assert.Equal([inner], rig.Screws.Where(screw => screw.IsHiddenScrew));
        Assert.Equal(0.5f, inner.ScrewScore);
        Assert.Equal(0.5f, rig.Supply.ScoreByColorDict.Values.Sum());

        // The reveal waits for a frame count that is a multiple of 45: from 46, say, 43 steps
        // reach 89 with the screw still hidden, and one more reaches 90.
        rig.Host.StepUntil(() => Time.FrameCount % 45 == 1);
        rig.Pieces[1].SceneObject.SetActive(false);
        rig.Host.Step(43);
        Assert.True(inner.IsHiddenScrew);
        rig.Host.Step();
        Assert.False(inner.IsHiddenScrew);

        rig.Pieces[1].SceneObject.SetActive(true);
        // Two more such frames pass with the cover back, and the screw stays revealed.
        rig.Host.Step(90);
        Assert.False(inner.IsHiddenScrew);
    }

    [Theory]
    [InlineData(-0.03f, true)]
    [InlineData(-0.12f, false)]
    public void AScrewIsClickableWhileOneOfItsPointsShows(float leftEdgeOfCover, bool clickable)
    {
        using var rig = new BoardRig(Base + ", { 'box': [2, 2, 0.2], 'at': [0, 0, -1.2], 'screws': { 'front': [[0.7, 0.7]] } }");
        // The cover is 2 wide, so its centre goes 1 to the right of the wanted edge: -0.03 puts it
        // at x = 0.97, just past the middle of the screw at x = 0.
        rig.Pieces[1].Transform.Position += Vector3.UnitX * (1 + leftEdgeOfCover);

        Assert.Equal(clickable, rig.Screws[0].IsClickable());
    }
}
