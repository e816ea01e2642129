/*
 * Plays a short clip of one constant level and judges the mix by its samples. Each test starts
 * voices on the shared SoundManager and then pulls buffers through Mix, each pull going on where
 * the last one ended. Since the clip never changes level, a sample's height shows the volume and
 * the count of samples that are not zero shows the length.
 */
namespace Halvane.Tests.Engine;

public sealed class SoundTests : EngineTest
{
    private const float Level = 0.05f;

    /// <summary>A tenth of a second at one level.</summary>
    private static readonly AudioClip Hum = new("hum", () => [.. Enumerable.Repeat((short)(Level * short.MaxValue), 4410)]);

    /// <summary>
    /// At 44,100 samples a second, a start at 0.05 s skips 2205 of the 4410, and half pitch
    /// stretches the rest back to 4410. A start at 9 s lies past the end, so nothing sounds.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4410)]
    [InlineData(2, 0, 2205)]
    [InlineData(0.5f, 0.05f, 4410)]
    [InlineData(1, 9, 0)]
    public void PitchAndStartDecideHowLongAClipSounds(float pitch, float startTime, int samples)
    {
        SoundManager.Instance.Play(Hum, PlayOptions.Default with { Pitch = pitch, StartTime = startTime });

        // Twenty buffers of 512 hold 10,240 samples, more than the longest case needs.
        int heard = Enumerable.Range(0, 20).Sum(_ => Mix().Count(sample => sample != 0));

        Assert.InRange(heard, samples - 3, samples);
    }

    [Fact]
    public void VoicesAddUpByTheirOwnAndTheirTracksVolume()
    {
        SoundManager.Instance.Play(Hum, PlayOptions.Default with { Volume = 0.5f });
        SoundManager.Instance.Play(Hum, PlayOptions.Default with { Track = SoundTrack.UI });
        Assert.Equal(1.5f * Level, Mix()[0], 0.001f);

        SoundManager.Instance.SetTrackVolume(SoundTrack.UI, 0);
        Assert.Equal(0.5f * Level, Mix()[0], 0.001f);
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClip()
    {
        // Simply added, 100 voices at 2 * 0.05 would come to 10, ten times full scale.
        for (int i = 0; i < 100; i++)
            SoundManager.Instance.Play(Hum, PlayOptions.Default with { Volume = 2 });

        Assert.All(Mix(), sample => Assert.InRange(sample, 0.5f, 0.999f));
    }

    private static float[] Mix()
    {
        float[] buffer = new float[512];
        SoundManager.Instance.Mix(buffer);
        return buffer;
    }
}
