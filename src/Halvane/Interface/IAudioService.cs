namespace Halvane.Interface;

/// <summary>Plays sounds, as far as the player's settings allow.</summary>
public interface IAudioService
{
    void PlaySoundUI(AudioClip clip);

    void PlaySoundFx(AudioClip clip);

    void PlaySoundClick();

    void PlaySoundCoin();
}
