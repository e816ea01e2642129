/*
 * Routes sound requests, from direct calls or from the two optional play events, through one
 * private Play, which checks the player's sound setting and passes the clip on to SoundManager.
 * The parameterless methods choose a clip and play it at volume 1, pitch 1, from the start.
 * Separately, the controller listens for changes of the music and sound settings and turns track
 * volumes to 1 or 0. OnFirstFrame makes these subscriptions and OnDestroy undoes them.
 */
namespace Zelbrin3D;

/// <summary>Plays the game's sounds, following the player's sound and music settings.</summary>
[Service(ServiceEntry.Scene, typeof(IAudioService), typeof(IZelbrinAudioService))]
public sealed class SoundController : Component, IAudioService, IZelbrinAudioService
{
    public PlaySoundEvent? eventPlaySoundFx { get; init; }
    public PlaySoundEvent? eventPlaySoundUI { get; init; }
    public AudioClip clipClick { get; init; } = AudioClip.Named("click");
    public AudioClip[] clipCoins { get; init; } =
        [AudioClip.Named("coin-1"), AudioClip.Named("coin-2"), AudioClip.Named("coin-3")];
    public AudioClip clipScrewPick { get; init; } = AudioClip.Named("screw-pick");
    public AudioClip clipScrewBox { get; init; } = AudioClip.Named("screw-box");

    public static void PlaySoundFx(AudioClip clip, float volume, float pitch, float startTime) =>
        Play(clip, new PlayOptions(SoundTrack.Effects, volume, pitch, startTime));

    public static void PlaySoundUI(AudioClip clip, float volume, float pitch, float startTime) =>
        Play(clip, new PlayOptions(SoundTrack.UI, volume, pitch, startTime));

    public void PlaySoundUI(AudioClip clip) => PlaySoundUI(clip, 1, 1, 0);

    public void PlaySoundFx(AudioClip clip) => PlaySoundFx(clip, 1, 1, 0);

    /// <summary>
    /// Goes out on the effects track, not the UI one, so OnSoundChange governs its volume.
    /// </summary>
    public void PlaySoundClick() => PlaySoundFx(clipClick);

    /// <summary>
    /// One clip is picked at random per call, so clipCoins needs at least one entry.
    /// </summary>
    public void PlaySoundCoin() => PlaySoundFx(Rng.Cosmetic.Pick(clipCoins));

    public void PlaySoundScrewPick() => PlaySoundFx(clipScrewPick);

    public void PlaySoundScrewBox() => PlaySoundFx(clipScrewBox);

    protected override void OnFirstFrame()
    {
        PersistentData.RegisterOnMusicChange(OnMusicChange);
        PersistentData.RegisterOnSoundChange(OnSoundChange);
        // The stored settings are applied once here, because otherwise the track volumes would
        // follow them only after the first change.
        OnMusicChange();
        OnSoundChange();
        // An event left null is skipped, and direct calls still play.
        eventPlaySoundFx?.Raised += OnEventPlaySoundFx;
        eventPlaySoundUI?.Raised += OnEventPlaySoundUI;
    }

    protected override void OnDestroy()
    {
        PersistentData.UnregisterOnMusicChange(OnMusicChange);
        PersistentData.UnregisterOnSoundChange(OnSoundChange);
        eventPlaySoundFx?.Raised -= OnEventPlaySoundFx;
        eventPlaySoundUI?.Raised -= OnEventPlaySoundUI;
    }

    private static void Play(AudioClip clip, PlayOptions options)
    {
        // The setting is read on each call, so a sound requested while it is off is dropped, not
        // kept for later.
        if (PersistentData.Sound)
            SoundManager.Instance.Play(clip, options);
    }

    public void OnEventPlaySoundFx((AudioClip Clip, float Volume, float Pitch, float Start) data) =>
        PlaySoundFx(data.Clip, data.Volume, data.Pitch, data.Start);

    public void OnEventPlaySoundUI((AudioClip Clip, float Volume, float Pitch, float Start) data) =>
        PlaySoundUI(data.Clip, data.Volume, data.Pitch, data.Start);

    public void OnMusicChange() => SoundManager.Instance.SetTrackVolume(SoundTrack.Music, PersistentData.Music ? 1 : 0);

    public void OnSoundChange() => SoundManager.Instance.SetTrackVolume(SoundTrack.Effects, PersistentData.Sound ? 1 : 0);
}
