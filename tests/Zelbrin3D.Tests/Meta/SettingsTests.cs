/*
 * Checks that the sound, music and vibration settings are stored, shown and obeyed. The toggles
 * are reached through the pause popup, whose order from left to right matches that of Stored, so
 * one index serves both. One test goes through the menu page and its settings popup instead.
 */
using Halvane.UI;

namespace Zelbrin3D.Tests;

public sealed class SettingsTests
{
    private static bool[] Stored => [PersistentData.Sound, PersistentData.Music, PersistentData.Vibration];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AToggleSwitchesItsOwnSettingAndShowsItAfterANewLaunch(int place)
    {
        // Only the clicked place is off: place 1 gives true, false, true.
        bool[] expected = [place != 0, place != 1, place != 2];
        using var run = GameRun.Playing(level: 2);
        run.Click(Toggles(run)[place]);

        var toggles = Toggles(run.Relaunch().WaitForPlay());
        Assert.Equal(expected, Stored);
        Assert.Equal(expected, toggles.Select(toggle => toggle.activeGroup.ActiveSelf));

        // A second click must turn the setting back on, in the relaunched game too.
        run.Click(toggles[place]);
        Assert.Equal([true, true, true], Stored);
    }

    [Fact]
    public void WithSoundAndVibrationOffAWholeLevelIsSilentAndStill()
    {
        using var run = GameRun.Playing(level: 2);
        Toggles(run).ForEach(run.Click);
        // These show that the host does record sounds and haptics, so the empty lists at the end
        // mean something. Both are cleared once everything is off.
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
    public void TheMenuPageOpensTheSettingsAndPlaysTheLevelAgain()
    {
        using var run = GameRun.Playing(level: 2);
        run.Host.Finish(Services.Get<PageContainer>().Enter<PageMenu>());
        var menu = Scenes.Find<PageMenu>()!;

        run.Click(menu.btnSetting);
        run.WaitForPopup<PopupSetting>();
        run.Click(Scenes.Find<ButtonMusic>()!);
        run.Click(Scenes.Find<VButtonClosePopup>()!);
        Assert.False(PersistentData.Music);

        // Play is clicked on the menu found before the popup opened, so closing the settings must
        // leave it usable.
        run.Click(menu.btnPlay);
        run.WaitForNextLevel();
        Assert.Equal(2, GlobalData.PlayingLevel);
    }

    /// <summary>Opens the pause popup, and gives its toggles from left to right.</summary>
    private static List<VButtonToggle> Toggles(GameRun run) => run.Pause().SceneObject.GetAllInChildren<VButtonToggle>();
}
