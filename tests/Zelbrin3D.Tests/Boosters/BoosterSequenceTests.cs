/*
 * Puts boosters into awkward moments: screws in flight, a pause, pieces or boxes that vanish, a
 * retry halfway through. Each test sets up a level with Play, starts a booster by its button,
 * disturbs it, and checks that IsUsingBooster clears and that screws end where they belong.
 * Several then win the level to show that it can still be finished. Tests that destroy objects
 * first drop the audit that BoosterScenario hangs on each frame.
 */
namespace Zelbrin3D.Tests;

public sealed class BoosterSequenceTests : BoosterScenario
{
    private static readonly Vector2 Sky = new(40, 700);

    [Theory]
    [InlineData(5, 0, 60)]
    [InlineData(6, -2, 20)]
    [InlineData(7, 10, 20)]
    public void TheBroomTakesEveryScrewAtAnyZoomAndFrameRate(int holes, int wheelNotches, int framesPerSecond)
    {
        Play(stock: 1);
        while (Strip.GetActiveHoles().Count < holes)
            Host.Finish(Strip.AddMoreHole());
        Player.FillStrip(leaveFree: 1);
        Host.Scroll(Sky, wheelNotches);
        // The last free hole gets its screw just before the tap, so that screw is still under way
        // when the broom is called.
        SendOneToStrip();
        TapButton(eBoosterType.Broom);

        while (Boosters.IsUsingBooster)
        {
            // The whole sweep runs at the row's frame rate, so at 20 a second each step is 0.05 s.
            // The broom has to stay between the screen's edges in each of them.
            Host.Step(frameTime: 1f / framesPerSecond);
            Assert.InRange(Camera.Main!.WorldToScreenPoint(Strip.broom.Transform.Position).X, 0, Screen.Width);
        }

        // As many screws in the overflow box as there were holes, and as many holes free: none was
        // missed or left behind.
        Assert.Equal((holes, holes), (Overflow.Screws.Count, Strip.GetFreeHoleCount()));
    }

    /// <summary>
    /// The rows send the screw off at three moments of the sweep, so that it meets the broom at
    /// different stages.
    /// </summary>
    [Theory]
    [InlineData(0.55f)]
    [InlineData(0.85f)]
    [InlineData(1.3f)]
    public void AScrewThatTheBroomMeetsOnItsWayInEndsInTheOverflowBoxAlone(float setsOffAfter)
    {
        Play(stock: 1);
        PrepareFor(eBoosterType.Broom);
        TapButton(eBoosterType.Broom);
        Host.StepSeconds(setsOffAfter);
        var screw = SendOneToStrip();
        // Kept now, because the screw's LinkedHole is the overflow box once the broom has taken
        // it.
        var hole = (Hole)screw.LinkedHole!;
        Host.StepUntil(() => hole.MovingScrew is null);
        Assert.Same(Overflow, screw.LinkedHole);

        Host.StepSeconds(3);
        // Being linked to the box is not enough: the screw must also hang under it, its old hole
        // must be free, and nothing may still be flying.
        Assert.Same(Overflow.rootScrew, screw.Transform.Parent);
        Assert.False(hole.IsLinked());
        Assert.Empty(Overflow.MovingScrews);
        Player.Win();
    }

    [Fact]
    public void TheHammerBreaksOnlyTheFirstPieceThatIsTappedDuringPlay()
    {
        Play(stock: 1);
        var (piece, point) = FindPiece(piece => piece.ScrewJoints.Exists(screw => !screw.CanMoveBox()));
        // Noted before the hammer falls, since the boxes on offer can change afterwards. These
        // screws, and no others, should end in the overflow box.
        var boxless = piece.ScrewJoints.FindAll(screw => !screw.CanMoveBox());
        var other = FindPiece(candidate => candidate != piece);
        var pose = Run.Level.DragContainer!.Rotation;
        TapButton(eBoosterType.Hammer);

        Host.Drag(Sky, Sky + new Vector2(0, 300));
        var pause = Run.Pause();
        // Makes sure that a piece lies behind the button, or the click could not show whether it
        // reaches the board as a hammer blow.
        Assert.NotNull(PieceAt(pause.btnContinue.Rect.ScreenRect.Center));
        Run.Click(pause.btnContinue);
        // Longer than the five seconds after which an idle level turns by itself, so the unchanged
        // pose shows that it holds still for the hammer.
        Host.StepSeconds(7);
        Assert.True(Boosters.tutorialHammer.ActiveInHierarchy);
        Assert.Equal(pose, Run.Level.DragContainer.Rotation);

        Host.Tap(point);
        // A second tap during the swing, which must not break another piece.
        Host.Tap(other.Point);
        Host.StepUntil(() => !Boosters.IsUsingBooster);
        Assert.Equal([piece], Run.Level.Obstacles.Where(obstacle => obstacle.IsAlive() && !obstacle.SceneObject.ActiveSelf));
        Assert.Equal(boxless.ToHashSet(), [.. Overflow.Screws]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHammerGivesUpWhenThePiecesAreGone(bool duringTheSwing)
    {
        Play(stock: 1);
        TapButton(eBoosterType.Hammer);
        if (duringTheSwing)
            Host.Tap(FindPiece().Point);

        // The audit looks for lost screws, and the next line destroys pieces without the game's
        // doing.
        Host.AfterFrame = null;
        Run.Level.Obstacles.ForEach(piece => piece.SceneObject.Destroy());
        Host.StepSeconds(1);
        Assert.False(Boosters.IsUsingBooster || Boosters.tutorialHammer.ActiveSelf);
    }

    [Fact]
    public void ALevelCanBeClearedWithTheHammerAndTheMagnetAlone()
    {
        Play(stock: 99, level: 5);
        // At most 60 turns, so a level that gets stuck fails at the progress check and does not
        // loop for ever. The stock of 99 covers them all.
        for (int turn = 0; turn < 60 && Run.State == GameState.Playing; turn++)
        {
            bool hammers = turn < 6;
            TapButton(hammers ? eBoosterType.Hammer : eBoosterType.Magnet);
            if (hammers)
                Host.Tap(FindPiece().Point);
            Host.StepUntil(() => !Boosters.IsUsingBooster);
            Host.StepSeconds(2.5f);
        }

        Assert.Equal(1, Services.Get<ScrewProgressHandle>().GetLevelProgress());
    }

    [Fact]
    public void TheMagnetPullsNothingIntoABoxThatIsLeaving()
    {
        Play(stock: 2);
        var box = Services.Get<BoxCreator>().GetActiveBoxes()[0];
        TapButton(eBoosterType.Magnet);
        // Catches the box after it is complete and has let go of its first screw, when it must not
        // be given new ones.
        Host.StepUntil(() => box.IsCompleted && !box.holes[0].IsLinked());

        TapButton(eBoosterType.Magnet);
        Assert.Equal(0, eBoosterType.Magnet.GetBoosterAmount());
        Assert.False(Boosters.IsUsingBooster);
        Player.Win();
    }

    [Fact]
    public void AMagnetWhoseBoxIsDestroyedStillGivesTheBoardBack()
    {
        Play(stock: 1);
        TapButton(eBoosterType.Magnet);
        Host.AfterFrame = null;
        Services.Get<BoxCreator>().GetActiveBoxes()[0].SceneObject.Destroy();
        // The destruction alone does not end the booster. It notices within the two frames that
        // follow.
        Assert.True(Boosters.IsUsingBooster);

        Host.Step(2);
        Assert.False(Boosters.IsUsingBooster);
    }

    /// <summary>
    /// At 0 seconds the hammer is still waiting for its tap, and at 0.5 it has been given one. The
    /// other rows interrupt a booster at work.
    /// </summary>
    [Theory]
    [InlineData(eBoosterType.Drill, 0.1f)]
    [InlineData(eBoosterType.Hammer, 0)]
    [InlineData(eBoosterType.Hammer, 0.5f)]
    [InlineData(eBoosterType.Broom, 1.2f)]
    [InlineData(eBoosterType.Magnet, 0.1f)]
    public void ARetryDuringABoosterLeavesALevelThatTakesInput(eBoosterType type, float seconds)
    {
        // One for the use that is cut short and one for the use after the retry.
        Play(stock: 2);
        PrepareFor(type);
        TapButton(type);
        if (type == eBoosterType.Hammer && seconds > 0)
            Host.Tap(FindPiece(piece => piece.ScrewJoints.Exists(screw => !screw.CanMoveBox())).Point);
        Host.StepSeconds(seconds);

        Host.Tap(Run.Pause().btnRetry);
        // Shows that the booster is still running as the level reloads, without which the test
        // would prove nothing.
        Assert.True(Boosters.IsUsingBooster);
        Run.WaitForNextLevel();
        // FinishUse expects the booster's sound exactly once, so the one from the interrupted use
        // has to be cleared.
        Host.Sounds.Clear();
        Player.FillStrip(leaveFree: 4);
        TapButton(type);
        FinishUse(type);
    }
}
