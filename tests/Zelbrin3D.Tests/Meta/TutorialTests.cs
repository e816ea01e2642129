using Step = Zelbrin3D.TutorialController.eTutorialStep;

namespace Zelbrin3D.Tests;

public sealed class TutorialTests
{
    private static readonly Vector2 EmptySky = new(60, 500);

    private static TutorialController Tutorial => Scenes.Find<TutorialController>()!;

    [Fact]
    public void A_new_player_is_led_through_three_steps_to_a_win()
    {
        using var run = GameRun.Playing(new GameSetup());
        var (host, tutorial) = (run.Host, Tutorial);
        Assert.Contains(host.Infos, line => line.Contains("Force show"));
        Assert.Equal([tutorial.step1], Scenes.FindAll<TutorialStep>());
        Assert.Empty(Scenes.FindAll<ButtonBooster>());

        // The model must keep still under the hand, however long the player reads.
        var screwAt = Camera.Main!.WorldToScreenPoint(tutorial._screw.Transform.Position);
        host.StepSeconds(12);
        Assert.InRange(Vector2.Distance(screwAt, tutorial.handRoot.Position.AsVector2()), 0, 1);

        host.Tap(screwAt);
        host.StepUntil(() => tutorial.CurrentStep == Step.Step2);
        Assert.Equal([tutorial.step2], Scenes.FindAll<TutorialStep>());
        Assert.False(tutorial.handRoot.SceneObject.ActiveSelf);

        var facing = run.Level.DragContainer!.Rotation;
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
    public void Until_the_last_step_a_tap_on_another_screw_does_not_take_it_out()
    {
        using var run = GameRun.Playing(level: 1);
        var other = run.Level.Screws.Except([Tutorial._screw]).First(screw => PlayerEyes.TapPoint(screw) is not null);
        var point = PlayerEyes.TapPoint(other)!.Value;

        run.Host.Tap(point);
        Assert.Equal([Tutorial._screw], TakenOut());

        run.Host.StepUntil(() => Tutorial.CurrentStep == Step.Step2);
        run.Host.Tap(point);
        Assert.Equal([Tutorial._screw], TakenOut());

        IEnumerable<Screw> TakenOut() => run.Level.Screws.Where(screw => screw.State != Screw.ScrewState.Idle);
    }

    [Fact]
    public void Neither_a_tap_on_the_loading_screen_nor_a_drag_over_a_popup_ends_a_step()
    {
        using var run = new GameRun();
        run.Host.StepUntil(() => run.State == GameState.Playing);
        Assert.NotNull(Scenes.Find<LoadingView>());
        run.Host.Tap(EmptySky);
        run.WaitForPlay();
        Assert.Equal(Step.Step1, Tutorial.CurrentStep);

        run.Host.Tap(EmptySky);
        run.Host.StepUntil(() => Tutorial.CurrentStep == Step.Step2);
        run.Click(Services.Get<PageInGame>().btnPause);
        run.Host.Drag(new Vector2(60, 960), new Vector2(900, 960));
        Assert.Equal(Step.Step2, Tutorial.CurrentStep);
    }

    [Fact]
    public void Drags_add_up_to_more_than_500_pixels_and_a_resting_finger_adds_nothing()
    {
        using var run = GameRun.Playing(level: 1);
        run.Host.Press(new Vector2(900, 900));
        run.Host.StepSeconds(1);
        run.Host.Release();

        run.Host.Drag(EmptySky, EmptySky + new Vector2(300, 0), frames: 4);
        run.Host.Drag(EmptySky, EmptySky + new Vector2(0, 200), frames: 4);
        Assert.Equal(Step.Step2, Tutorial.CurrentStep);

        run.Host.Press(EmptySky);
        run.Host.MoveTo(EmptySky + Vector2.UnitX);
        Assert.Equal(Step.None, Tutorial.CurrentStep);
    }

    [Theory]
    [InlineData(Step.Step1)]
    [InlineData(Step.Step2)]
    public void The_next_level_takes_taps_when_the_tutorial_is_left_early(Step leftIn)
    {
        using var run = GameRun.Playing(level: 1);
        if (leftIn == Step.Step2)
            run.Host.Tap(EmptySky);
        run.Host.StepUntil(() => Tutorial.CurrentStep == leftIn);

        Services.Get<MainController>().PlayWithLoading(2).Forget();
        run.WaitForNextLevel();

        Assert.Null(Scenes.Find<TutorialController>());
        Assert.NotEmpty(Scenes.FindAll<ButtonBooster>());
        Assert.True(new PlayerHand(run.Host).Unscrew(run.Level.Screws.First(screw => !screw.IsBlocked())));
    }
}
