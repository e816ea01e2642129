/*
 * Sets two flows of the game's loop against each other and checks which one survives. Each test
 * builds its own game from FlowRig: Wall, with enough screws to fill the strip, or Tiny, with a
 * single box's worth for a quick win. It steps to the moment where the flows meet, acts by pointer
 * or through the game's services, and then looks at the state, the popups or the player's data.
 * Checks hung on AfterFrame catch a popup that would open and close between two looks.
 */
using Halvane.Interface;
using Halvane.UI;
using static Zelbrin3D.Tests.FlowRig;

namespace Zelbrin3D.Tests;

/// <summary>A retry, a win, a revive offer and a level load must keep out of each other's way.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void ARetryWhileScrewsFlyAndABoxClosesGivesACleanLevel()
    {
        using var run = GameRun.Playing(Wall());
        var box = Supply.GetActiveBoxes()[0];
        var hand = new TestPlayer(run).Hand;
        // A screw that cannot go to a box heads for the strip, so the retry meets both kinds of
        // flight.
        var forStrip = run.Level.Screws.First(screw => !screw.CanMoveBox());
        var screws = run.Level.Screws.Where(screw => screw.Color == box.Color).Append(forStrip);
        // ToList settles the choice before the first screw moves; the query would otherwise be
        // read while the states it depends on change.
        screws.ToList().ForEach(screw => Assert.True(hand.Unscrew(screw)));

        run.Host.Tap(run.Pause().btnRetry);
        run.Host.StepUntil(() => run.State == GameState.End);
        // Proves that the retry really came in mid-flight, without which the rest would test
        // nothing.
        Assert.True(box.IsScrewMovingInside());
        run.Host.StepUntil(() => !box.IsAlive());
        Assert.True(box.IsCompleted && box.IsAnimating, "The box should have gone with its scene while it closed.");
        run.WaitForPlay();

        // Thirty is the full count of Wall, so the screws taken before the retry are back in
        // place.
        Assert.Equal(30, Scenes.FindAll<Screw>().Count(screw => screw.State == Screw.ScrewState.Idle));
        Assert.Equal(0, Strip.GetHolesContainScrewCount());
        run.WinLevel();
    }

    [Fact]
    public void AWinWaitsForThePausePopupAndThenCannotBePaused()
    {
        using var run = GameRun.Playing(Tiny());
        var hand = new TestPlayer(run).Hand;
        Array.ForEach(run.Level.Screws, screw => hand.Unscrew(screw));
        var pause = run.Pause();
        // All the screws are out, yet five seconds under the popup must not bring the win.
        run.Host.StepSeconds(5);
        Assert.Equal(GameState.Playing, run.State);

        run.Host.Tap(pause.btnContinue);
        run.Host.StepUntil(() => run.State == GameState.End);
        run.Host.Tap(Services.Get<PageInGame>().btnPause);
        Assert.Null(Scenes.Find<PopupPause>());
        run.WaitForPopup<PopupWin>();
    }

    [Fact]
    public void NoOfferOpensOverThePausePopupOrAfterItsRetry()
    {
        using var run = GameRun.Playing(Wall());
        new TestPlayer(run).FillStrip();
        var pause = run.Pause();
        // Runs from here on, so it also covers the retry and the load of the next level.
        run.Host.AfterFrame += () => Assert.Null(Scenes.Find<PopupOfferRevive>());
        run.Host.StepSeconds(3);

        run.Click(pause.btnRetry);
        run.WaitForNextLevel();
    }

    [Fact]
    public void AnOfferThatIsAboutToOpenYieldsToARetry()
    {
        using var run = GameRun.Playing(Wall());
        new TestPlayer(run).FillStrip();
        // Stops in the gap where the offer is due but the game still counts as playing.
        run.Host.StepUntil(() => Drain.IsDue);
        Assert.Equal(GameState.Playing, run.State);

        Services.Get<IGameController>().Retry();
        run.Host.StepSeconds(0.4f);

        Assert.Equal(GameState.End, run.State);
        Assert.Null(Scenes.Find<PopupOfferRevive>());
    }

    [Fact]
    public void TheOfferWaitsForABoosterInUse()
    {
        using var run = GameRun.Playing(Wall());
        new TestPlayer(run).FillStrip();
        // The strip is already full, so only this flag holds the offer back; clearing it below
        // lets the offer come.
        Shared.Assets.IsUsingBooster.Value = true;
        run.Host.StepSeconds(3);
        Assert.Equal(GameState.Playing, run.State);

        Shared.Assets.IsUsingBooster.Value = false;
        run.WaitForPopup<PopupOfferRevive>();
    }

    [Fact]
    public void AHoleDrilledWhileTheOfferWaitsToOpenKeepsItShutAndTheLevelInPlay()
    {
        using var run = GameRun.Playing(Wall().WithPref("booster_amount_Drill", "1"));
        new TestPlayer(run).FillStrip();
        run.Host.StepUntil(() => Drain.IsDue);
        Assert.True(Strip.IsHoleFullScrew());

        run.Host.Tap(Services.Get<GameBoosterController>().GetButton(eBoosterType.Drill));
        run.Host.AfterFrame += () => Assert.True(
            Scenes.Find<PopupOfferRevive>() is null,
            $"Frame {Time.FrameCount}: the offer opened while the drill was at work on a new hole.");
        run.Host.StepSeconds(3);

        // The strip was full before the tap, so the one free hole is the drilled one.
        Assert.Equal((GameState.Playing, 1), (run.State, Strip.GetFreeHoleCount()));
    }

    [Fact]
    public void AWinFromOutsideClosesTheOfferAndCountsOnce()
    {
        using var run = GameRun.Playing(Wall());
        run.RunOutOfHoles();

        Services.Get<IGameController>().Win();
        // Called again with no step between, the second win must add neither a popup nor another
        // end event.
        Services.Get<IGameController>().Win();

        Assert.Equal([run.WaitForPopup<PopupWin>()], Scenes.FindAll<Popup>());
        Assert.Single(run.Events("level_track"), line => line.Contains("_end"));
    }

    [Theory]
    [InlineData(GameState.Prepare)]
    [InlineData(GameState.End)]
    public void TheBoosterRowIsDeafWhileItComesAndGoes(GameState state)
    {
        using var run = new GameRun(Tiny().WithPref("booster_amount_Drill", "1"));
        if (state == GameState.End)
            new TestPlayer(run.WaitForPlay()).Win();
        // Waits for the button to be uncovered as well, so that the taps are refused by the row
        // itself and not caught by something lying over it.
        run.Host.StepUntil(() => run.State == state && Scenes.Find<ButtonBooster>() is { } button && Sight.IsUncovered(button));

        var boosters = Services.Get<GameBoosterController>();
        run.Host.Tap(boosters.GetButton(eBoosterType.Hammer));
        run.Host.Tap(boosters.GetButton(eBoosterType.Drill));

        // The single drill is still in stock, so the tap was not spent.
        Assert.Equal((state, 1), (run.State, eBoosterType.Drill.GetBoosterAmount()));
        Assert.Empty(Scenes.FindAll<Popup>());
    }

    [Fact]
    public void AnOfferYieldsToASlotThatAnAdHasJustOpened()
    {
        using var run = GameRun.Playing(Wall());
        new TestPlayer(run).FillStrip();
        run.Host.StepUntil(() => Drain.IsDue);
        // Puts the tap on the slot a few frames into the offer's wait.
        run.Host.Step(8);

        run.Host.Tap(Supply.GetSlot(2));
        run.WatchAd();
        run.Host.StepSeconds(2);

        Assert.Equal(GameState.Playing, run.State);
        Assert.Empty(Scenes.FindAll<Popup>());
        Assert.False(Strip.IsHoleFullScrew());
    }

    [Fact]
    public void AWinOrLossFromOutsideIsDroppedUntilTheLevelHasStarted()
    {
        using var run = new GameRun(Tiny());
        run.Host.StepUntil(() => run.State == GameState.Prepare);

        Services.Get<IGameController>().Win();
        Services.Get<IGameController>().Lose();

        run.WaitForPlay();
        // Tiny starts at level 2, and a win that counted would have moved the player on to 3.
        Assert.Equal(2, PersistentData.Level);
    }

    [Fact]
    public void ASecondLoadIsDroppedAndALoadCutsACelebrationShort()
    {
        using var run = GameRun.Playing(Tiny());
        new TestPlayer(run).Win();
        run.WaitForPopup<PopupLevelComplete>();

        var flow = Services.Get<MainController>();
        flow.PlayWithLoading(1).Forget();
        run.Host.Step(20);
        // The load of level 1 is still running, so this request for level 9 is the one to be
        // dropped.
        flow.PlayWithLoading(9).Forget();
        run.WaitForNextLevel().Host.StepSeconds(3);

        // The 1 comes from the first load and the 3 from the win at level 2, which counts although
        // its celebration was cut short.
        Assert.Equal((1, 3), (GlobalData.PlayingLevel, PersistentData.Level));
        Assert.Single(Scenes.FindAll<GameController>());
        Assert.Empty(Scenes.FindAll<Popup>());
    }
}
