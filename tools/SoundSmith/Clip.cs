namespace SoundSmith;

/// <summary>A sound being mixed from voices. Times are in seconds; <paramref name="peak"/> is its final loudness.</summary>
internal sealed class Clip(string name, double seconds, double peak)
{
    public const int SampleRate = 44100;

    private const double RumbleHertz = 30;
    private const double FadeInSeconds = 0.002;
    private const double FadeOutShare = 0.2;

    private readonly double[] _samples = new double[ToSamples(seconds)];

    public string Name => name;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Clip Add(double at, IEnumerable<double> voice, double gain = 1)
    {
        var index = ToSamples(at);
        foreach (var sample in voice.Take(_samples.Length - index))
        {
            _samples[index++] += sample * gain;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one <paramref name="step"/> apart; a step of 0 makes a chord.</summary>
    public Clip Play(double at, double step, string notes, Func<double, IEnumerable<double>> instrument, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + index * step, instrument(Pitch.Of(note)), gain);
        }

        return this;
    }

    /// <summary>Repeats a voice, which is told how far through the run it is, from 0 to 1.</summary>
    public Clip Repeat(double at, double step, int count, Func<double, IEnumerable<double>> voice, double gain = 1)
    {
        for (var index = 0; index < count; index++)
        {
            Add(at + index * step, voice(index / (count - 1.0)), gain);
        }

        return this;
    }

    /// <summary>Adds a small room: a few echoes at unrelated delays, so that none is heard on its own.</summary>
    public Clip Room(double amount = 0.15)
    {
        var dry = _samples.ToArray();
        foreach (var (index, delay) in new[] { 0.031, 0.053, 0.079, 0.113, 0.157, 0.211 }.Index())
        {
            Add(delay, dry, amount * Math.Pow(-0.75, index));
        }

        return this;
    }

    /// <summary>The finished samples: centred on zero, faded at both ends and scaled to the peak.</summary>
    public double[] Master()
    {
        var faded = WithoutRumble().Select((sample, index) => sample * Fade(index)).ToArray();
        var scale = peak / faded.Max(Math.Abs);
        return [.. faded.Select(sample => sample * scale)];
    }

    private IEnumerable<double> WithoutRumble()
    {
        var drift = 0.0;
        foreach (var sample in _samples)
        {
            drift += (sample - drift) * Math.Tau * RumbleHertz / SampleRate;
            yield return sample - drift;
        }
    }

    private double Fade(int index) =>
        Synth.Ease(index / (FadeInSeconds * SampleRate))
        * Synth.Ease((_samples.Length - 1 - index) / (FadeOutShare * _samples.Length));
}
