/*
 * Drives plays of the wall level to the moment when the strip of holes is full, and checks what
 * follows: a revival paid with coins or an ad, or a loss and a retry. Each test opens its own
 * GameRun, and the static services, scenes and stored data that it reads then belong to that run.
 * Game time moves as the host is stepped, directly or inside the helpers, so the waits after a
 * choice let its animation and effects finish before the asserts.
 */
using Halvane.Interface;
using Halvane.UI;
using static Zelbrin3D.Tests.FlowRig;

namespace Zelbrin3D.Tests;

public sealed class ReviveTests
{
    [Fact]
    public void CoinsBuyOneRescueAndWithoutThemTheLevelIsLostAndRetried()
    {
        using var run = GameRun.Playing(Wall());
        // One or more of the wall's 30 screws must go first, so that the lose popup later has a
        // progress above zero to show.
        new TestPlayer(run).Play(until: () => Services.Get<ScrewProgressHandle>().ScrewCount < 30);
        run.Host.StepSeconds(3);

        var offer = run.RunOutOfHoles();
        run.Host.Tap(new Vector2(540, 100));
        Assert.True(offer.AcceptsInput && offer.groupBox.ActiveSelf && !offer.groupVacuum.ActiveSelf);
        run.Click(offer.btnCoin);
        run.Host.StepSeconds(3);
        // The price takes the whole starting purse of 100, and the revival opens a third box
        // beside the two that the wall starts with.
        Assert.Equal((GameState.Playing, 0f, 3), (run.State, PersistentData.Coin, Supply.GetActiveBoxes().Count));
        Assert.False(Strip.IsHoleFullScrew());

        offer = run.RunOutOfHoles();
        run.Click(offer.btnCoin);
        Assert.Contains("Not enough coin!", run.Texts);
        Assert.Equal((GameState.OfferRevive, 0f), (run.State, PersistentData.Coin));
        AssertTheToastRisesOverTheBodyOnly(run, offer);

        run.Click(offer.btnX);
        var lose = run.WaitForPopup<PopupLose>();
        run.Host.StepSeconds(2);
        // With 12 of the 30 screws left, this gives 1 - 12 / 30 = 0.6; the bar's fill and the
        // marker's place along it must both match.
        float progress = 1 - run.Level.Screws.Count(screw => screw.IsAlive()) / 30f;
        var (bar, marker) = (lose.imgFill.Rect.ScreenRect, lose.screwHandle.Children[0].SceneObject.Rect.ScreenRect);
        Assert.InRange(progress, 0.1f, 0.9f);
        Assert.Equal(progress, lose.imgFill.FillAmount, 0.001f);
        Assert.Equal(bar.X + bar.Width * progress, marker.Center.X, 8f);
        Assert.DoesNotContain("Not enough coin!", run.Texts);

        run.Click(lose.btnRetry);
        run.WaitForNextLevel();
        Assert.Equal((2, 30), (GlobalData.PlayingLevel, Services.Get<ScrewProgressHandle>().ScrewCount));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void FromTheThirdLevelARetryFromTheLosePopupAsksForAnAdAsTheLevelReloads(int level, bool isAdDue)
    {
        using var run = GameRun.Playing(Wall(level));
        run.Host.StepSeconds(10); // no interstitial comes in the first ten seconds after launch
        run.Click(run.RunOutOfHoles().btnX);
        run.Click(run.WaitForPopup<PopupLose>().btnRetry);
        Assert.Equal(isAdDue, run.Events("ad_track").Exists(ad => ad.Contains("placement=retry")));

        if (isAdDue)
            run.CloseAd();
        run.WaitForNextLevel();
        Assert.Equal((level, level), (GlobalData.PlayingLevel, PersistentData.Level));
    }

    [Fact]
    public void AdsOpenASlotAndPayARevivalButOnlyWhenWatched()
    {
        using var run = GameRun.Playing(Wall());
        var slot = Supply.GetSlot(2);
        ClickAndCloseEarly(slot);
        Assert.False(slot.IsUnlocked());
        run.Click(slot);
        run.WatchAd();
        run.Host.StepSeconds(2);
        Assert.NotNull(slot.LinkBox);

        var offer = run.RunOutOfHoles();
        ClickAndCloseEarly(offer.btnAds);
        Assert.True(offer.AcceptsInput && !Supply.IsFullBoxUnlocked());
        run.Click(offer.btnAds);
        run.WatchAd();
        run.WaitForPlay().Host.StepSeconds(3);
        Assert.True(Supply.IsFullBoxUnlocked());
        Assert.Equal(100, PersistentData.Coin);
        // With the last slot open there is no box left to offer, so this offer shows its vacuum
        // group, where an offer with a locked slot shows its box group.
        Assert.True(run.RunOutOfHoles().groupVacuum.ActiveSelf);

        // Abandons the ad before it pays, then waits four seconds so that a reward paid late by
        // mistake would show in the asserts that follow.
        void ClickAndCloseEarly(Component control)
        {
            run.Click(control);
            run.CloseAd();
            run.Host.StepSeconds(4);
        }
    }

    [Fact]
    public void TheStripFillingAsALastScrewFliesToItsBoxOpensNoOfferUntilItHasLanded()
    {
        using var run = GameRun.Playing(Wall());
        var player = new TestPlayer(run);
        var hand = player.Hand;
        var box = Supply.GetActiveBoxes()[0];
        int holes = box.holes.Count(hole => hole.IsActive());
        var forBox = run.Level.Screws.Where(screw => screw.Color == box.Color).Take(holes).ToList();
        // The box is brought to one screw short of full, and these screws land before the last one
        // is sent, so that movement seen later is the last screw's.
        forBox[..^1].ForEach(screw => Assert.True(hand.Unscrew(screw)));
        run.Host.StepUntil(() => !box.IsScrewMovingInside());
        player.FillStrip(leaveFree: 1);
        // No open box takes this screw, so a tap sends it to the strip, where it fills the one
        // free hole.
        var forStrip = run.Level.Screws.First(screw => screw.State == Screw.ScrewState.Idle && !screw.CanMoveBox());
        Assert.NotNull(hand.BringIntoView(forBox[^1]));
        Assert.NotNull(hand.BringIntoView(forStrip));

        // Two taps of two frames each, the last release in the frame before the check's.
        run.Host.StepUntil(() => Time.FrameCount % Drain.FrameInterval == Drain.FrameInterval - 5);
        // Both screws were brought into view beforehand because no frame can be spared here: the
        // two taps take four of the five frames left, and the single step after them reaches the
        // frame on which the drain is due.
        run.Host.Tap(PlayerEyes.TapPoint(forBox[^1])!.Value);
        run.Host.Tap(PlayerEyes.TapPoint(forStrip)!.Value);
        Assert.Equal((Screw.ScrewState.Box, Screw.ScrewState.Temp), (forBox[^1].State, forStrip.State));
        run.Host.Step();
        Assert.True(Drain.IsDue && Strip.IsHoleFullScrew() && box.IsScrewMovingInside());

        run.Host.AfterFrame += () => Assert.True(
            run.State == GameState.Playing && Scenes.Find<PopupOfferRevive>() is null,
            $"Frame {Time.FrameCount}: the state is {run.State} while the box's last screw is still flying in.");
        run.Host.StepUntil(() => !box.IsScrewMovingInside());
    }

    [Fact]
    public void AnOfferTakesOneChoiceAndNoneWhileItMoves()
    {
        using var run = GameRun.Playing(Wall());
        new TestPlayer(run).FillStrip();
        run.Host.StepUntil(() => run.State == GameState.OfferRevive);
        var offer = Scenes.Find<PopupOfferRevive>()!;
        // Eight frames in, the offer is still moving, so the tap on the coin button must be lost.
        run.Host.Step(8);
        run.Host.Tap(offer.btnCoin);

        run.WaitForPopup<PopupOfferRevive>();
        run.Host.Tap(offer.btnX);
        // The cross was taken first, so a coin tap that comes as the offer leaves must neither
        // charge the 100 coins nor open a third box.
        run.Host.Tap(offer.btnCoin);

        run.WaitForPopup<PopupLose>();
        Assert.Equal((100f, 2), (PersistentData.Coin, Supply.GetActiveBoxes().Count));
    }

    [Fact]
    public void APlayedLevelLeavesExactlyItsEvents()
    {
        using var run = GameRun.Playing(Wall());
        float began = Time.Now;
        run.Click(run.RunOutOfHoles().btnCoin);
        run.Host.StepSeconds(3);
        run.Click(run.RunOutOfHoles().btnAds);
        run.WatchAd();
        run.Host.StepSeconds(3);

        run.Host.Tap(run.RunOutOfHoles().btnX);
        int lostAfter = SecondsUntil<PopupLose>();
        // A whole percentage, cut down by integer division: with 20 screws left it is 10 * 100 /
        // 30 = 33.
        int progress = (30 - run.Level.Screws.Count(screw => screw.IsAlive())) * 100 / 30;
        run.Host.Tap(run.WaitForPopup<PopupLose>().btnRetry);
        // The retry logs a second loss, timed from the same start as the first, so began is reset
        // only once the next level is up.
        int retriedAfter = SecondsUntil<LoadingView>();

        run.WaitForNextLevel();
        began = Time.Now;
        new TestPlayer(run).Win();
        run.Host.StepUntil(() => Scenes.Find<PageInGame>() is null);
        int wonAfter = (int)MathF.Round(Time.Now - began);

        const string Start = "action_type=_start action_name=_start level=2 progress=0";
        const string End = "action_type=_end action_name=_end level=2";
        Assert.Equal(
            [
                Start,
                "action_type=_action action_name=_revive level=2 revive_type=coin progress=0",
                "action_type=_action action_name=_revive level=2 revive_type=ads progress=0",
                $"{End} result=_lose duration={lostAfter} lose_reason= is_use_booster=_1 is_view_ads=_1 progress={progress}",
                $"{End} result=_lose duration={retriedAfter} lose_reason= is_use_booster=_1 is_view_ads=_1 progress={progress}",
                Start,
                $"{End} result=_win duration={wonAfter} is_use_booster=_0 is_view_ads=_0 progress=100",
            ],
            run.Events("level_track"));

        int SecondsUntil<T>() where T : View
        {
            run.Host.StepUntil(() => Scenes.Find<T>() is not null);
            return (int)MathF.Round(Time.Now - began);
        }
    }

    /// <summary>Follows the toast that is up to its end: it rises over the offer's body, below its title and its cross.</summary>
    private static void AssertTheToastRisesOverTheBodyOnly(GameRun run, PopupOfferRevive offer)
    {
        var toast = Scenes.FindAll<NotificationBar>().Single(bar => bar.SceneObject.ActiveInHierarchy);
        var ribbon = Scenes.FindAll<Label>().Single(label => label.Text == "Out of holes!").Transform.Parent!.SceneObject.Rect;
        var panel = ribbon.Parent!.SceneObject.Rect.ScreenRect;
        // Y grows upwards here, so the limit is the lower edge of the title or of the cross,
        // whichever is lower: at 900, a toast 80 high may have its own lower edge at 820 at most.
        float ceiling = MathF.Min(ribbon.ScreenRect.Y, offer.btnX.Rect.ScreenRect.Y);
        while (toast.SceneObject.ActiveInHierarchy)
        {
            var bar = toast.Rect.ScreenRect;
            Assert.InRange(bar.Y, panel.Y, ceiling - bar.Height);
            run.Host.Step();
        }
    }
}
