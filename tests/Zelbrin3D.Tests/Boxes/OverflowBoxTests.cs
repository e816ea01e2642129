/*
 * Checks the overflow box, which holds screws that have no box of their colour and slides away
 * once it is empty. The tests feed it through CollectScrew, and drains later move its screws into
 * boxes. Most cases interrupt that cycle: a screw comes during the slide, a close comes late, or a
 * screw changes course in flight.
 */
using static Zelbrin3D.Screw;

namespace Zelbrin3D.Tests;

public sealed class OverflowBoxTests : IDisposable
{
    // The boxes are red and green; yellow has none.
    private readonly BoardRig _rig = BoardRig.Stacks("RGY RGY");

    private static AwesomeBox Overflow => Services.Get<AwesomeBox>();

    private static bool IsShown => Overflow.boxContainer.SceneObject.ActiveSelf;

    private Screw Red => _rig.Screws[0];

    private Screw Yellow => _rig.Screws[2];

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ItKeepsScrewsUntilTheyHaveABoxAndLeavesWhenEmpty()
    {
        Assert.False(IsShown);
        _rig.Host.Finish(FrameTask.WhenAll(Overflow.CollectScrew(Red), Overflow.CollectScrew(Yellow)));
        _rig.Host.StepSeconds(2);
        Assert.Equal(ScrewState.Box, Red.State);
        // Red has a box and passes on to it, while yellow has none and stays.
        Assert.Equal([Yellow], Overflow.Screws);
        Assert.True(IsShown);

        _rig.Supply.AddMoreBox();
        _rig.Host.StepUntil(() => Yellow.State == ScrewState.Box, limitSeconds: 2);
        Assert.True(Drain.IsDue);
        Assert.Equal(0.1f + 0.35f, _rig.SecondsUntil(() => !IsShown), 0.04f);
    }

    [Fact]
    public void AScrewCollectedWhileItSlidesOutBringsItBack()
    {
        _rig.Host.Finish(Overflow.CollectScrew(Red));
        // Past 50 the container is on its way out but still active, which is the moment the next
        // screw must catch.
        _rig.Host.StepUntil(() => Overflow.Screws.Count == 0 && Overflow.boxContainer.LocalPosition.X > 50);
        Assert.True(IsShown);

        // Checked after every frame, so that hiding it for a single frame fails too.
        _rig.Host.AfterFrame = () => Assert.True(IsShown);
        _rig.Host.Finish(Overflow.CollectScrew(Yellow));
        _rig.Host.StepSeconds(2);

        Assert.Equal([Yellow], Overflow.Screws);
        Assert.Equal(0, Overflow.boxContainer.LocalPosition.X);
    }

    [Fact]
    public void ALateDrainThatClosesItAgainDoesNotKeepItHidden()
    {
        Overflow.CheckCloseBox();

        _rig.Host.Finish(Overflow.CollectScrew(Yellow));

        Assert.True(IsShown);
    }

    [Fact]
    public void AScrewThatTurnsAwayInMidFlightLeavesNothingBehind()
    {
        Red.TryMoveTemp();
        // Not awaited, because the screw has to be caught in mid-flight.
        Overflow.CollectScrew(Red).Forget();
        _rig.Host.StepUntil(() => Overflow.MovingScrews.Count == 1);
        Assert.True(_rig.Strip.IsCacheEmpty());

        Red.TryMoveBox();
        _rig.Host.Finish(Overflow.CollectScrew(_rig.Screws[3]));

        // The red box needs both red screws before it closes and destroys them, so this also
        // proves that the diverted one arrived.
        _rig.Host.StepUntil(() => !Red.IsAlive(), limitSeconds: 4);
    }
}
