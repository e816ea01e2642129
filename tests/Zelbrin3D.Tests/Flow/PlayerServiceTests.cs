/*
 * Changes the player's stored data, settings and flags in a running game and checks that the
 * services answer to them. Values are set through PersistentData, Preferences or the shared assets
 * and read back through the service interfaces or the host's records of sounds, haptics and log
 * lines. Relaunch starts the game anew to show what was kept.
 */
namespace Zelbrin3D.Tests;

/// <summary>The long-lived services that follow the player's data and settings.</summary>
public sealed class PlayerServiceTests : IDisposable
{
    private readonly GameRun _run = GameRun.Playing(BoardRig.LevelNumber);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void CoinsAreReadAsWholeNumbersAndKeptBetweenLaunches()
    {
        var data = Services.Get<IPersistentData>();
        Assert.Equal(100, data.GetCoin());

        // Halves go to the even neighbour: 10.5 is read as 10, and 11.5 as 12, so spending 5
        // leaves the 7.0 found after the relaunch.
        PersistentData.Coin = 10.5f;
        Assert.Equal(10, data.GetCoin());
        PersistentData.Coin = 11.5f;
        data.ConsumeCoin(5, "test");

        _run.Relaunch();
        Assert.Equal("7.0", Preferences.Get("coin"));
    }

    /// <summary>A damaged stored value is told at every read, as the player's data and the booster stock read it.</summary>
    [Fact]
    public void AStoredValueOfTheWrongTypeIsToldAtEveryRead()
    {
        Preferences.Set("sound", "maybe");
        Preferences.Set("booster_amount_Drill", "many");
        var boosters = Services.Get<IBoosterPersistentData>();
        int before = _run.Host.Infos.Count;

        // Each value is read twice, since a complaint made only at the first read would leave two
        // lines in the log instead of four.
        Assert.Equal(
            (true, true, 0, 0),
            (PersistentData.Sound, PersistentData.Sound,
                boosters.GetBoosterAmount(eBoosterType.Drill), boosters.GetBoosterAmount(eBoosterType.Drill)));

        const string Sound = "The preference \"sound\" is not a Boolean, so its default value is used.";
        const string Drill = "The preference \"booster_amount_Drill\" cannot be read, so its default value is used.";
        Assert.Equal([Sound, Sound, Drill, Drill], _run.Host.Infos.Skip(before));
    }

    [Fact]
    public void EveryStartSinceTheLastWinEasesTheDifficulty()
    {
        var reducer = Services.Get<IReduceDifficultByPlayStreak>();
        Shared.Assets.ReduceRate.Value = 0.5f;
        Assert.Equal(0.5f, reducer.GetDifficultRate());

        // The rate is 0.5 to the power of the starts since the last win. Launching the game was
        // the first start, giving 0.5; a loss leaves it, a second start gives 0.25, and a win
        // returns it to 1.
        foreach (var (result, rate) in new[] { (EGameResult.Lose, 0.5f), (EGameResult.Start, 0.25f), (EGameResult.Win, 1) })
        {
            GameFlowEvent.Trigger(BoardRig.LevelNumber, result);
            Assert.Equal(rate, reducer.GetDifficultRate());
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void SoundAndMusicFollowTheirOwnSettings(bool sound, bool music)
    {
        var (audio, mixer) = (Services.Get<IAudioService>(), SoundManager.Instance);
        (PersistentData.Sound, PersistentData.Music) = (sound, music);
        // Drops the sounds played up to now, so that only the two below are compared.
        _run.Host.Sounds.Clear();

        audio.PlaySoundClick();
        audio.PlaySoundUI(AudioClip.Named("whoosh"));

        Assert.Equal(sound ? [SoundTrack.Effects, SoundTrack.UI] : [], _run.Host.Sounds.Select(played => played.Options.Track));
        Assert.Equal(sound ? 1 : 0, mixer.GetTrackVolume(SoundTrack.Effects));
        Assert.Equal(music ? 1 : 0, mixer.GetTrackVolume(SoundTrack.Music));
    }

    [Fact]
    public void HapticsFollowTheirSettingAtOnceAndAfterALaunch()
    {
        PersistentData.Vibration = false;
        // The relaunch shows that the switched-off setting was kept: the pick below must stay
        // silent.
        _run.Relaunch().WaitForPlay();
        var haptics = Services.Get<IZelbrinVibrationService>();
        haptics.PlayVibrationPickScrew();

        PersistentData.Vibration = true;
        haptics.PlayVibrationScrewBlocked();

        // Only the second call is recorded, so switching on took effect without another launch.
        Assert.Equal([HapticPreset.SoftImpact], _run.Host.Haptics);
    }

    [Fact]
    public void ThePauseFlagStopsGameTime()
    {
        // The flag alone drives the time scale, in both directions and with no frame stepped
        // between.
        Shared.Assets.IsGamePause.Value = true;
        Assert.Equal(0, Time.Scale);
        Shared.Assets.IsGamePause.Value = false;
        Assert.Equal(1, Time.Scale);
    }
}
