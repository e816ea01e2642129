/*
 * Checks the debug panel: the gesture that opens it and what its rows do to the stored data, the
 * services and the running level. A long drag from the corner and back unlocks the panel and
 * stores that, after which a press in the corner is enough. Most tests skip the gesture by
 * starting from Tester.Unlocked, then tap rows by name. Rows must act on the level being played,
 * even after another has been loaded.
 */
using Halvane.Interface;
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class DebugOptionsTests
{
    [Fact]
    public void OnlyALongDragThatComesBackUnlocksThePanel()
    {
        using var run = GameRun.Playing(level: 3);
        Vector2 top = Tester.Corner with { Y = 1800 }, near = Tester.Corner with { Y = 400 };

        // These three must fail: no movement at all, a drag that is too short, and a long one that
        // ends away from the corner.
        Trace();
        Trace(near, Tester.Corner);
        Trace(top, Tester.Corner, near);
        Assert.False(Tester.Panel.IsShowing || Preferences.HasKey("CheatActive"));

        Trace(top, Tester.Corner);
        Assert.True(Tester.Panel.IsShowing);
        run.ClosePanel();
        Assert.False(Tester.Panel.IsShowing);

        // The unlock outlives the relaunch, so no drag is needed now.
        run.Relaunch().WaitForPlay().Host.Press(Tester.Corner);
        Assert.True(Tester.Panel.IsShowing);

        void Trace(params Vector2[] path)
        {
            run.Host.Press(Tester.Corner);
            Array.ForEach(path, run.Host.MoveTo);
            run.Host.Release();
        }
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void NoControlSharesTheGestureArea(string showBanner)
    {
        using var run = GameRun.Playing(GameSetup.AtLevel(10).WithRemote("show_banner", showBanner));
        var area = Scenes.Find<MobileCheat>()!;
        Assert.Equal(area.SceneObject, EventSystem.Current!.TopmostAt(area.Rect.ScreenRect.Center));

        // Comparing the lower bounds is enough for an overlap, as long as the area reaches the
        // screen's lower left corner.
        var corner = area.Rect.ScreenRect;
        Assert.DoesNotContain(Scenes.FindAll<VButton>(),
            button => button.Rect.ScreenRect is var other && other.Min.X < corner.Max.X && other.Min.Y < corner.Max.Y);
    }

    [Fact]
    public void TheDataRowsEditAndClearWhatIsStored()
    {
        using var run = GameRun.Playing(Tester.Unlocked().WithPref("coin", "25.0"));

        run.TapRow("Coin");
        run.Host.Type("00");
        run.TapRow("Music");
        run.TapRow("UnlockAllLevel");
        // The field must show 25 rather than 25.0, because 00 typed after it makes 2500, while
        // 25.000 would still be 25.
        Assert.Equal((2500, false, true), (PersistentData.Coin, PersistentData.Music, PersistentData.Sound));
        Assert.Equal(Services.Get<LevelDatabase>().Levels.Count, PersistentData.Level);

        run.TapRow("ClearGameData");
        // The open panel must show the default at once, without being opened again.
        Assert.Equal("100", ((InputField)run.Row("Coin")).Text);
        run.ClosePanel();
        run.Host.Tap(Tester.Corner);
        // Clearing the data also removes the stored unlock, so the corner no longer answers to a
        // tap.
        Assert.False(Tester.Panel.IsShowing);
    }

    [Fact]
    public void TheSdkRowsTellTheStateButNeverTheToken()
    {
        using var run = GameRun.Playing(Tester.Unlocked());

        Assert.Equal("True", run.ReadRow("IsAttributionInitialized"));
        Assert.Equal("Production", run.ReadRow("AttributionEnvironment"));
        // The row may say that a token is set, but not what it is.
        Assert.Equal("Configured", run.ReadRow("AttributionAppToken"));
        run.AssertNoTokenShows();

        run.TapRow("CheatADs");
        run.TapRow("CheatADs");
        // The second tap must neither add a second service nor leave another one registered.
        Assert.Same(Assert.Single(Scenes.FindAll<CheatAdsService>()), Services.Get<IAdsService>());

        run.TapRow("ShowInterstitial");
        run.TapRow("ShowRewarded");
        Assert.Equal(["Interstitial Done", "Rewarded Done"], run.Host.Infos[^2..]);
    }

    [Theory]
    [InlineData("Win", typeof(PopupWin))]
    [InlineData("Lose", typeof(PopupLose))]
    [InlineData("SelectLevel", typeof(PopupSelectLevel))]
    public void RowsThatLeadToAPopupHideThePanel(string row, Type popup)
    {
        using var run = GameRun.Playing(Tester.Unlocked());

        // With the UI hidden, which must not hold up its own exit.
        run.TapRow("ToggleUI");
        run.TapRow(row);

        Assert.False(Tester.Panel.IsShowing);
        // The panel is gone at once, while the popup may take some frames to come.
        run.Host.StepUntil(() => Scenes.FindAll<Popup>().Exists(popup.IsInstanceOfType));
    }

    [Fact]
    public void TheTogglesHideTheUIAndShowTheGreenScreen()
    {
        using var run = GameRun.Playing(Tester.Unlocked());
        // The first pass turns both toggles on and the second turns them off. Hiding the UI also
        // stops its button and counter from running.
        foreach (bool isOn in new[] { true, false })
        {
            run.TapRow("ToggleUI");
            run.TapRow("ToggleGreenScreen");

            Assert.Equal(isOn, Scenes.Find<GreenScreen>()!.greenContainer.ActiveInHierarchy);
            Assert.Equal(!isOn, Services.Get<PageInGame>().btnPause.IsRunning);
            Assert.Equal(!isOn, Services.Get<ScrewProgressCounter>().IsRunning);
        }
    }

    [Theory]
    [InlineData("ToggleAutoPlay")]
    [InlineData("ToggleGreenScreen")]
    public void AToggleRowReachesWhatItTogglesInEveryNewLevel(string row)
    {
        using var run = GameRun.Playing(Tester.Unlocked());
        // Two taps leave the toggle off, after its target in this level has been found once. The
        // tap in the next level must then reach the new object and not the old one.
        run.TapRow(row);
        run.TapRow(row);
        run.ClosePanel();
        Assert.False(IsOn());

        Services.Get<MainController>().PlayWithLoading(GlobalData.PlayingLevel).Forget();
        run.WaitForNextLevel().TapRow(row);
        Assert.True(IsOn());

        // Looks its object up anew at each call, so it reads the level that is current at that
        // time.
        bool IsOn() => row switch
        {
            "ToggleAutoPlay" => Services.Get<AutoPlay>().IsOn,
            _ => Scenes.Find<GreenScreen>()!.greenContainer.ActiveSelf,
        };
    }
}
