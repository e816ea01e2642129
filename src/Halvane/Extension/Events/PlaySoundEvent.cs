namespace Halvane.ScriptableExtension;

/// <summary>Asks whoever listens to play a sound.</summary>
public sealed class PlaySoundEvent : SharedEvent<(AudioClip Clip, float Volume, float Pitch, float Delay)>
{
    /// <summary>Nothing in the game calls it.</summary>
    public void Play(AudioClip clip, float volume, float pitch, float delay) => Raise((clip, volume, pitch, delay));
}
