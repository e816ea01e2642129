/*
 * Drives the tutorial of level 1 with taps and drags and checks which step it is in and what each
 * step lets the player do. A tap ends the first step, drags of more than 500 pixels in total end
 * the second, and the third lasts until the win. Steps change over several frames, so the tests
 * wait with StepUntil before they send the next input. The other tests cover input that must not
 * count and leaving the tutorial halfway.
 */
using Step = Zelbrin3D.TutorialController.eTutorialStep;

namespace Zelbrin3D.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// A tap here is enough to end the first step, although it hits no screw.
    /// </summary>
    private static readonly Vector2 EmptySky = new(60, 500);

    private static TutorialController Tutorial => Scenes.Find<TutorialController>()!;

    [Fact]
    public void ANewPlayerIsLedThroughThreeStepsToAWin()
    {
        using var run = GameRun.Playing(new GameSetup());
        var (host, tutorial) = (run.Host, Tutorial);
        Assert.Contains(host.Infos, line => line.Contains("Force show"));
        Assert.Equal([tutorial.step1], Scenes.FindAll<TutorialStep>());
        Assert.Empty(Scenes.FindAll<ButtonBooster>());

        // The model must keep still under the hand, however long the player reads.
        var screwAt = Camera.Main!.WorldToScreenPoint(tutorial._screw.Transform.Position);
        host.StepSeconds(12);
        // The hand must still point within a pixel of where the screw was seen 12 seconds earlier,
        // so neither may have drifted.
        Assert.InRange(Vector2.Distance(screwAt, tutorial.handRoot.Position.AsVector2()), 0, 1);

        host.Tap(screwAt);
        host.StepUntil(() => tutorial.CurrentStep == Step.Step2);
        Assert.Equal([tutorial.step2], Scenes.FindAll<TutorialStep>());
        Assert.False(tutorial.handRoot.SceneObject.ActiveSelf);

        var facing = run.Level.DragContainer!.Rotation;
        // 600 pixels in one drag, which is past the 500 that the second step asks for.
        host.Drag(new Vector2(240, 600), new Vector2(840, 600));
        host.StepUntil(() => tutorial.CurrentStep == Step.Step3);
        Assert.NotEqual(facing, run.Level.DragContainer.Rotation);
        Assert.Equal([tutorial.step3], Scenes.FindAll<TutorialStep>());

        new TestPlayer(run).Win();
        run.WaitForPopup<PopupWin>();
        Assert.Empty(Scenes.FindAll<TutorialStep>());
        Assert.Equal(2, PersistentData.Level);
    }

    [Fact]
    public void UntilTheLastStepATapOnAnotherScrewDoesNotTakeItOut()
    {
        using var run = GameRun.Playing(level: 1);
        // Screws without a tap point are passed over, since the test needs one that a finger could
        // really reach.
        var other = run.Level.Screws.Except([Tutorial._screw]).First(screw => PlayerEyes.TapPoint(screw) is not null);
        var point = PlayerEyes.TapPoint(other)!.Value;

        run.Host.Tap(point);
        // The tap lands on another screw, but the one taken out is the tutorial's own.
        Assert.Equal([Tutorial._screw], TakenOut());

        run.Host.StepUntil(() => Tutorial.CurrentStep == Step.Step2);
        run.Host.Tap(point);
        Assert.Equal([Tutorial._screw], TakenOut());

        // Evaluated anew at each call, so both asserts see the screws as they are then.
        IEnumerable<Screw> TakenOut() => run.Level.Screws.Where(screw => screw.State != Screw.ScrewState.Idle);
    }

    [Fact]
    public void NeitherATapOnTheLoadingScreenNorADragOverAPopupEndsAStep()
    {
        using var run = new GameRun();
        // The state turns to Playing while the loading view is still up, and that gap is where a
        // tap could wrongly reach the tutorial.
        run.Host.StepUntil(() => run.State == GameState.Playing);
        Assert.NotNull(Scenes.Find<LoadingView>());
        run.Host.Tap(EmptySky);
        run.WaitForPlay();
        Assert.Equal(Step.Step1, Tutorial.CurrentStep);

        run.Host.Tap(EmptySky);
        run.Host.StepUntil(() => Tutorial.CurrentStep == Step.Step2);
        run.Click(Services.Get<PageInGame>().btnPause);
        // At 840 pixels this would end the step if the open popup did not keep it from counting.
        run.Host.Drag(new Vector2(60, 960), new Vector2(900, 960));
        Assert.Equal(Step.Step2, Tutorial.CurrentStep);
    }

    [Fact]
    public void DragsAddUpToMoreThan500PixelsAndARestingFingerAddsNothing()
    {
        using var run = GameRun.Playing(level: 1);
        // Ends the first step. The second of resting must not be added to the distance that the
        // drags below build up.
        run.Host.Press(new Vector2(900, 900));
        run.Host.StepSeconds(1);
        run.Host.Release();

        run.Host.Drag(EmptySky, EmptySky + new Vector2(300, 0), frames: 4);
        run.Host.Drag(EmptySky, EmptySky + new Vector2(0, 200), frames: 4);
        // 300 + 200 is exactly 500, which is not yet enough. The single pixel below makes 501 and
        // ends the step at once, while the finger is still down.
        Assert.Equal(Step.Step2, Tutorial.CurrentStep);

        run.Host.Press(EmptySky);
        run.Host.MoveTo(EmptySky + Vector2.UnitX);
        Assert.Equal(Step.None, Tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(Step.Step1)]
    [InlineData(Step.Step2)]
    public void TheNextLevelTakesTapsWhenTheTutorialIsLeftEarly(Step leftIn)
    {
        using var run = GameRun.Playing(level: 1);
        if (leftIn == Step.Step2)
            run.Host.Tap(EmptySky);
        run.Host.StepUntil(() => Tutorial.CurrentStep == leftIn);

        Services.Get<MainController>().PlayWithLoading(2).Forget();
        run.WaitForNextLevel();

        Assert.Null(Scenes.Find<TutorialController>());
        Assert.NotEmpty(Scenes.FindAll<ButtonBooster>());
        // Leaving early must also lift the tutorial's hold on taps, so an unblocked screw of level
        // 2 has to come out.
        Assert.True(new PlayerHand(run.Host).Unscrew(run.Level.Screws.First(screw => !screw.IsBlocked())));
    }
}
