/*
 * Checks the strip, the row of holes where screws wait until a box of their colour comes.
 * TryMoveTemp sends a screw there, a new box or a regular drain takes it away again, and
 * GetMostColor tells which colour waits most. The tests also cover the limit of five holes and the
 * adding of more.
 */
using static Zelbrin3D.Screw;

namespace Zelbrin3D.Tests;

public class StripTests
{
    [Fact]
    public void ANewBoxDrainsTheStripFromTheLeftATenthOfASecondApart()
    {
        using var rig = BoardRig.Stacks("RG RGYYYY");
        var yellow = rig.Screws[4..];
        Array.ForEach(yellow, screw => screw.TryMoveTemp());
        rig.Host.StepSeconds(BoardRig.FlightSeconds);
        // Starts from a frame on which a drain has just been due, so the times below do not depend
        // on when the screws landed.
        rig.Host.StepUntil(() => Drain.IsDue);

        rig.Supply.AddMoreBox();
        // The new box takes half a second to come in, and then takes one screw at a time.
        Assert.Equal(0.5f, rig.SecondsUntil(() => yellow[0].State == ScrewState.Box), 0.02f);
        Assert.Equal(0.1f, rig.SecondsUntil(() => yellow[1].State == ScrewState.Box), 0.02f);
        Assert.Equal(0.1f, rig.SecondsUntil(() => yellow[2].State == ScrewState.Box), 0.02f);

        rig.Host.StepSeconds(0.5f);
        // The box is full after three screws, so the fourth yellow one keeps its hole and four of
        // the five are free.
        Assert.Equal([yellow[3]], rig.Strip.WaitingScrews);
        Assert.Equal(4, rig.Strip.GetFreeHoleCount());
    }

    /// <param name="waiting">The colours of the waiting screws, from the left of the strip.</param>
    [Theory]
    [InlineData("GYGY", "", 'G')]
    [InlineData("YGGY", "", 'Y')] // a tie goes to the colour met first, not to the one listed first
    [InlineData("YGG", "", 'G')]
    [InlineData("YGG", "G", 'Y')]
    [InlineData("BYYB", "Y", 'B')]
    public void TheCommonestWaitingColourWinsAndATieGoesToTheLeftmost(string waiting, string excluded, char most)
    {
        // Puts each screw in a stack of its own, so that none blocks another and they can leave in
        // the order given.
        using var rig = BoardRig.Stacks(string.Join(' ', waiting.AsEnumerable()));
        Array.ForEach(rig.Screws, screw => Assert.True(screw.TryMoveTemp()));

        Assert.Equal(waiting, string.Concat(rig.Strip.WaitingScrews.Select(screw => screw.Color.ToString()[0])));
        Assert.Equal(BoardRig.ColorOf(most), rig.Strip.GetMostColor([.. excluded.Select(BoardRig.ColorOf)]));
    }

    [Fact]
    public void AScrewStillFlyingInWaitsForTheNextSixtiethFrame()
    {
        using var rig = BoardRig.Stacks("R G");
        rig.Host.StepUntil(() => Time.FrameCount % Drain.FrameInterval == 30);
        rig.Screws[0].TryMoveTemp();

        // The drain 30 frames on comes while the screw is still flying, so it waits 60 more: 90
        // frames, or 1.5 seconds.
        Assert.Equal(1.5f, rig.SecondsUntil(() => rig.Screws[0].State == ScrewState.Box), 0.001f);
    }

    [Fact]
    public void AFullStripRefusesAScrewUntilAHoleIsAddedToTheCentredRow()
    {
        using var rig = BoardRig.Stacks("R R R G G G Y Y Y B B B");
        // Two of the four colours have boxes, which leaves six screws for five holes.
        var unboxed = Array.FindAll(rig.Screws, screw => !screw.CanMoveBox());

        Assert.Equal([true, true, true, true, true, false], unboxed.Select(screw => screw.TryMove()).ToList());
        Assert.True(rig.Strip.IsHoleFullScrew());
        // The refused sixth screw makes no sound.
        Assert.Equal(5, rig.TimesPlayed("screw-pick"));

        rig.Strip.AddMoreHole();
        Assert.True(unboxed[5].TryMove());
        rig.Strip.AddMoreHole();
        rig.Host.StepSeconds(0.25f);
        Assert.True(rig.Strip.IsFullHoleUnlocked());
        // Ends at equal distances on both sides of 0 mean that the row is centred again.
        Assert.Equal(-rig.Strip.GetLeftPosition().X, rig.Strip.GetRightPosition().X, 1e-3f);
    }
}
