/*
 * Wins levels through WinLevel and follows what comes after: the page's exit, the coins from the
 * claim, the multiplier's ad or the continue button, the next level and the level that is stored.
 * Plays begin with 100 coins and the plain claim adds 10, which is where totals such as 110 come
 * from. Rewards land some time after the tap, so the tests wait for the next level, or step some
 * seconds, before they read the final purse.
 */
using Halvane.UI;
using static Zelbrin3D.Tests.FlowRig;

namespace Zelbrin3D.Tests;

public sealed class WinTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstLevelAndComesBackToTheSecondWithTheCoins()
    {
        using var run = new GameRun();
        run.Host.StepSeconds(1);
        Assert.Contains(run.Texts, text => text.StartsWith("Loading ") && text != "Loading 0%");

        run.WaitForPlay().Host.StepUntil(() => Scenes.Find<LoadingView>() is null);
        Assert.Contains("Level 1", run.Texts);
        var win = run.WinLevel();
        Assert.Contains(run.Host.Sounds, sound => sound.Clip == "fanfare");
        Assert.False(win.btnContinue.SceneObject.ActiveSelf);

        run.Click(win.coinBar.claimButton);
        // The tap has paid nothing yet: this is the starting 100, and the claim's 10 coins are
        // there by the time the second level shows 110.
        Assert.Equal(100, PersistentData.Coin);
        run.WaitForNextLevel();
        AssertSecondLevel();

        run.Relaunch().WaitForPlay();
        AssertSecondLevel();

        void AssertSecondLevel()
        {
            Assert.Contains("Level 2", run.Texts);
            Assert.Equal("110", Scenes.Find<ButtonCoin>()!.txtCoin.Text);
        }
    }

    /// <summary>The page over the board, with the pause and booster buttons, plays its exit and goes before the win's popups.</summary>
    [Fact]
    public void TheWinsPopupsOpenOnlyOnceTheInGamePageHasFadedOutAndGone()
    {
        using var run = GameRun.Playing(Tiny());
        var page = Services.Get<PageInGame>().SceneObject;
        bool hasFaded = false;
        HashSet<string> tooEarly = [];
        run.Host.AfterFrame = () =>
        {
            // The page counts as faded once it is seen still active with an alpha strictly between
            // 0 and 1, so a page that is switched off at once leaves this false. The set below
            // keeps one copy of a message that would otherwise repeat on each frame.
            hasFaded |= page.ActiveSelf && page.Get<CanvasGroup>() is { Alpha: > 0 and < 1 };
            Popup? popup = Scenes.Find<PopupLevelComplete>() ?? (Popup?)Scenes.Find<PopupWin>();
            if (popup is not null && (page.ActiveSelf || !hasFaded))
                tooEarly.Add($"{popup.GetType().Name} opened while the page {(page.ActiveSelf ? "stood" : "had not faded")}");
        };

        run.WinLevel();

        Assert.True(hasFaded, "The in-game page went without its exit.");
        Assert.Empty(tooEarly);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void WithoutTheBarContinuePaysOnceAndFromTheThirdLevelAnAdFollows(int level, bool isAdDue)
    {
        using var run = GameRun.Playing(Tiny(level).WithRemote("show_coin_bar", "false").WithRemote("ads_interval", "0"));
        var win = run.WinLevel();
        Assert.False(win.coinBar.SceneObject.ActiveSelf);

        run.Click(win.btnContinue);
        // The second click must add nothing, so that the purse ends at 100 + 10 = 110.
        run.Click(win.btnContinue);
        if (isAdDue)
            run.CloseAd();
        run.WaitForNextLevel();

        Assert.Equal((level + 1, 110f), (GlobalData.PlayingLevel, PersistentData.Coin));
        Assert.Equal(isAdDue, run.Events("ad_track").Exists(ad => ad.Contains("placement=next_level")));
    }

    [Fact]
    public void TheMultiplierPaysWhatTheArrowShowedAndAnAbandonedAdLeavesTheArrowWhereItStopped()
    {
        using var run = GameRun.Playing(Tiny());
        var bar = run.WinLevel().coinBar;

        run.Host.StepUntil(() => bar.GetMultiplier() == 10);
        run.Click(bar.adButton);
        float stopped = bar.coinArrow.LocalPosition.X;
        run.CloseAd();
        run.Host.StepSeconds(4);
        Assert.Equal(100, PersistentData.Coin);
        Assert.Equal(stopped, bar.coinArrow.LocalPosition.X);
        Assert.True(!bar.tweenArrow.IsPlaying && bar.groupBtns.ActiveSelf);
        // The arrow still stands at 10, so the claim is still worth 10 * 10 = 100 coins.
        Assert.Equal("Claim\n100 <sprite index=0>", bar.txtClaimReward.Text);

        run.Click(bar.adButton);
        run.WatchAd();
        run.Host.StepUntil(() => !bar.groupBtns.ActiveSelf);
        Assert.Contains("+10", run.Texts);
        run.WaitForNextLevel();
        Assert.Equal(200, PersistentData.Coin);
    }

    [Fact]
    public void AClaimPressedAsTheAdGoesPaysAloneAndTheAdsLateRewardNothing()
    {
        using var run = GameRun.Playing(Tiny());
        var bar = run.WinLevel().coinBar;
        run.Click(bar.adButton);
        run.Host.StepUntil(() => Scenes.Find<PlaceholderAdCard>() is { DoneButton.SceneObject.ActiveSelf: true });
        run.Host.Tap(Scenes.Find<PlaceholderAdCard>()!.DoneButton);

        // The reward follows the ad by a moment, time enough for a tap on the other button.
        run.Host.StepUntil(() => Scenes.Find<PlaceholderAdCard>() is null);
        // This tap falls between the ad's closing and its reward. The claim settles the payout, so
        // the multiplied reward that comes later adds nothing.
        run.Host.Tap(bar.claimButton);
        run.WaitForNextLevel();

        Assert.Equal(100 + CoinBar.BASE_COINS, PersistentData.Coin);
    }

    [Fact]
    public void AnOlderLevelLeadsToTheOneAfterItAndLeavesTheStoredLevelAlone()
    {
        // The value of 99 is far above the levels played here, and no ad has to be closed on the
        // way to the next one.
        using var run = GameRun.Playing(Tiny(level: 7).WithRemote("level_show_interstitial_popup_win_click_next_level", "99"));
        run.Host.Finish(Services.Get<MainController>().PlayWithLoading(4));

        run.Click(run.WinLevel().coinBar.claimButton);
        run.WaitForNextLevel();

        Assert.Equal((5, 7), (GlobalData.PlayingLevel, PersistentData.Level));
    }

    /// <summary>
    /// Levels are shown in blocks of five, and the fill is the level's steps into its block over
    /// four: level 7, in the block from 6 to 10, gives (7 - 6) / 4 = 0.25. In a row, parentheses
    /// mark the current level and a plus marks one that is passed.
    /// </summary>
    [Theory]
    [InlineData(1, "(1) 2 3 4 5", 0)]
    [InlineData(5, "1+ 2+ 3+ 4+ (5)", 1)]
    [InlineData(7, "6+ (7) 8 9 10", 0.25f)]
    public void TheProgressBarShowsTheBlockThatHoldsTheLevel(int level, string row, float fill)
    {
        using var run = GameRun.Playing(Tiny(level));
        var bar = Scenes.Find<LevelProgressBar>()!;

        Assert.Equal(row, string.Join(' ', bar.nodes.Select(Describe)));
        Assert.Equal(fill, bar.imgLevelFill.fillAmount);

        static string Describe(LevelProgressNode node) =>
            (node.containerCurrent.ActiveSelf ? $"({node.txtLevel.Text})" : node.txtLevel.Text)
            + (node.containerPass.ActiveSelf ? "+" : "");
    }
}
