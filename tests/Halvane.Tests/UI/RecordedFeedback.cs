/*
 * Stands in for the audio and vibration services and writes both to one list, so a test can check
 * their order relative to each other.
 */
using Halvane.Interface;

namespace Halvane.Tests.UI;

internal sealed class RecordedFeedback : IAudioService, IVibrationService
{
    public List<string> Played { get; } = [];

    public void PlaySoundUI(AudioClip clip) => Played.Add("ui " + clip.Name);

    public void PlaySoundFx(AudioClip clip) => Played.Add(clip.Name);

    public void PlaySoundClick() => Played.Add("click");

    public void PlaySoundCoin() => Played.Add("coin");

    public void PlayVibrationClick() => Played.Add("haptic");
}
