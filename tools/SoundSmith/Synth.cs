namespace SoundSmith;

/// <summary>Sources and envelopes, as streams of samples. Sources run for ever; an envelope ends them.</summary>
internal static class Synth
{
    private const double AttackSeconds = 0.002;
    private const double SixtyDecibels = 6.9;

    /// <summary>A tone whose frequency is a function of time, with the given strengths of its harmonics.</summary>
    public static IEnumerable<double> Tone(Func<double, double> hertz, params double[] harmonics)
    {
        var phase = 0.0;
        foreach (var time in Times())
        {
            yield return harmonics.Select((strength, index) => strength * Math.Sin(phase * (index + 1))).Sum();
            phase += Math.Tau * hertz(time) / Clip.SampleRate;
        }
    }

    /// <summary>Noise in a band around a moving frequency. The seed is fixed, so every run writes the same files.</summary>
    public static IEnumerable<double> Noise(Func<double, double> hertz, double width)
    {
        var random = new Random(1);
        double low = 0, band = 0, smoothed = 0;
        foreach (var time in Times())
        {
            // A state-variable filter, then a gentle low-pass that takes the hiss off.
            var tuning = 2 * Math.Sin(Math.PI * hertz(time) / Clip.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - width * band);
            smoothed += (band - smoothed) * tuning;
            yield return smoothed * Math.Sqrt(width / tuning);
        }
    }

    /// <summary>A frequency that slides evenly in pitch and then stays.</summary>
    public static Func<double, double> Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Math.Min(time / seconds, 1));

    /// <summary>Starts at once and rings out over the given time.</summary>
    public static IEnumerable<double> Struck(this IEnumerable<double> source, double seconds) =>
        source.Shaped(seconds, time => Ease(time / AttackSeconds) * Math.Exp(-SixtyDecibels * time / seconds));

    /// <summary>Rises, holds and falls.</summary>
    public static IEnumerable<double> Swell(this IEnumerable<double> source, double rise, double hold, double fall) =>
        source.Shaped(rise + hold + fall, time => Ease(time / rise) * Ease((rise + hold + fall - time) / fall));

    public static IEnumerable<double> Tremolo(this IEnumerable<double> source, double hertz, double depth) =>
        source.Zip(Times(), (sample, time) => sample * (1 - depth * (1 + Math.Sin(Math.Tau * hertz * time)) / 2));

    public static IEnumerable<double> Plus(this IEnumerable<double> source, IEnumerable<double> shorter, double gain) =>
        source.Zip(shorter.Concat(Times().Select(_ => 0.0)), (first, second) => first + second * gain);

    public static double Ease(double progress) => (1 - Math.Cos(Math.PI * Math.Clamp(progress, 0, 1))) / 2;

    private static IEnumerable<double> Shaped(this IEnumerable<double> source, double seconds, Func<double, double> gain) =>
        source.Take(Clip.ToSamples(seconds)).Zip(Times(), (sample, time) => sample * gain(time));

    private static IEnumerable<double> Times() =>
        Enumerable.Range(0, int.MaxValue).Select(index => (double)index / Clip.SampleRate);
}
