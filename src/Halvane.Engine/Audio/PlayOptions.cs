namespace Halvane.Engine;

/// <param name="StartTime">Where in the clip playback begins, in seconds.</param>
public readonly record struct PlayOptions(SoundTrack Track, float Volume, float Pitch, float StartTime)
{
    public static readonly PlayOptions Default = new(SoundTrack.Effects, 1, 1, 0);
}
