using static SoundSmith.Synth;

namespace SoundSmith;

/// <summary>The toy band that plays every clip. Struck things are a few partials, the higher ones dying sooner.</summary>
internal static class Instruments
{
    private const double HighestPartialHertz = 12000;

    public static IEnumerable<double> Marimba(double hertz) =>
        Ring(hertz, 0.6).Plus(Ring(hertz * 4, 0.14), 0.28).Plus(Ring(hertz * 9.2, 0.04), 0.08);

    public static IEnumerable<double> Bell(double hertz) =>
        Ring(hertz, 0.8).Plus(Ring(hertz * 2.003, 0.45), 0.22).Plus(Ring(hertz * 2.76, 0.2), 0.12);

    public static IEnumerable<double> Coin(double hertz) =>
        Ring(hertz, 0.3).Plus(Ring(hertz * 2.41, 0.14), 0.3).Plus(Ring(hertz * 3.9, 0.06), 0.12);

    /// <summary>A knock on a block of wood.</summary>
    public static IEnumerable<double> Knock(double hertz) =>
        Ring(hertz, 0.13).Plus(Ring(hertz * 2.3, 0.07), 0.5).Plus(Noise(_ => hertz * 3, 1).Struck(0.03), 0.5);

    /// <summary>One tooth of a ratchet, or a latch.</summary>
    public static IEnumerable<double> Tick(double hertz) =>
        Ring(hertz, 0.035).Plus(Noise(_ => hertz * 1.6, 0.6).Struck(0.02), 0.9);

    public static IEnumerable<double> Thump(double hertz) => Tone(Glide(hertz * 2, hertz, 0.04), 1, 0.3).Struck(0.25);

    /// <summary>A bubble that slides between two pitches.</summary>
    public static IEnumerable<double> Pop(double from, double to, double seconds) =>
        Tone(Glide(from, to, seconds), 1, 0.12).Swell(0.005, 0, seconds);

    /// <summary>A rush of air.</summary>
    public static IEnumerable<double> Air(double from, double to, double seconds) =>
        Noise(Glide(from, to, seconds), 0.6).Swell(seconds * 0.4, 0, seconds * 0.6);

    /// <summary>A mellow horn with a little vibrato, which holds each note for the given time.</summary>
    public static Func<double, IEnumerable<double>> Horn(double hold) => hertz =>
        Tone(time => hertz * (1 + 0.004 * Math.Sin(Math.Tau * 5.5 * time)), 1, 0.5, 0.3, 0.14, 0.06)
            .Swell(0.02, hold, 0.06 + hold * 0.8);

    private static IEnumerable<double> Ring(double hertz, double seconds) =>
        hertz > HighestPartialHertz ? [] : Tone(_ => hertz, 1).Struck(seconds);
}
