using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class SettingsTests
{
    private static bool[] Stored => [PersistentData.Sound, PersistentData.Music, PersistentData.Vibration];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_toggle_switches_its_own_setting_and_shows_it_after_a_new_launch(int place)
    {
        bool[] expected = [place != 0, place != 1, place != 2];
        using var run = GameRun.Playing(level: 2);
        run.Click(Pause(run)[place]);

        var toggles = Pause(run.Relaunch().WaitForPlay());
        Assert.Equal(expected, Stored);
        Assert.Equal(expected, toggles.Select(toggle => toggle.activeGroup.ActiveSelf));

        run.Click(toggles[place]);
        Assert.Equal([true, true, true], Stored);
    }

    [Fact]
    public void With_sound_and_vibration_off_a_whole_level_is_silent_and_still()
    {
        using var run = GameRun.Playing(level: 2);
        Pause(run).ForEach(run.Click);
        Assert.NotEmpty(run.Host.Sounds);
        Assert.NotEmpty(run.Host.Haptics);
        run.Host.Sounds.Clear();
        run.Host.Haptics.Clear();

        run.Click(Scenes.Find<PopupPause>()!.btnContinue);
        new TestPlayer(run).Win();
        run.Click(run.WaitForPopup<PopupWin>().coinBar.claimButton);
        run.WaitForNextLevel();

        Assert.Empty(run.Host.Sounds);
        Assert.Empty(run.Host.Haptics);
    }

    [Fact]
    public void The_menu_page_opens_the_settings_and_plays_the_level_again()
    {
        using var run = GameRun.Playing(level: 2);
        run.Host.Finish(Services.Get<PageContainer>().Enter<PageMenu>());
        var menu = Scenes.Find<PageMenu>()!;

        run.Click(menu.btnSetting);
        run.WaitForPopup<PopupSetting>();
        run.Click(Scenes.Find<ButtonMusic>()!);
        run.Click(Scenes.Find<VButtonClosePopup>()!);
        Assert.False(PersistentData.Music);

        run.Click(menu.btnPlay);
        run.WaitForNextLevel();
        Assert.Equal(2, GlobalData.PlayingLevel);
    }

    /// <summary>Opens the pause popup, and gives its toggles from left to right.</summary>
    private static List<VButtonToggle> Pause(GameRun run)
    {
        run.Click(Services.Get<PageInGame>().btnPause);
        return run.WaitForPopup<PopupPause>().SceneObject.GetAllInChildren<VButtonToggle>();
    }
}
