/*
 * Describes the sounds of the boosters at work and of their unlocking, showing and collecting, as
 * clips layered in the same way as the board's. The longer ones shape raw tones and noise from
 * Synth with glides, tremolo and swells, and add struck instruments or notes on top.
 */
using static SoundSmith.Instruments;
using static SoundSmith.Synth;

namespace SoundSmith;

/// <summary>The four boosters at work, and the way to them.</summary>
internal static class BoosterSounds
{
    /// <summary>
    /// Several layers are timed to meet. Each sweep of "broom" starts 0.02 before the last one
    /// ends, so no gap is heard. In "booster-unlock" the fourth bell falls at 0.16 + 3 × 0.085 =
    /// 0.415, with the horn chord at 0.41. The two tones of "magnet" glide about 1.5 times apart
    /// from start to end, so both ends of a glide have to change together.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        new Clip("drill", seconds: 0.95, peak: 0.4)
            .Add(0, Tone(Glide(90, 240, 0.25), 1, 0.7, 0.6, 0.3, 0.3, 0.15).Tremolo(38, 0.5).Swell(0.06, 0.55, 0.22))
            .Add(0, Tone(Glide(500, 1440, 0.25), 1).Swell(0.1, 0.5, 0.2), 0.18)
            .Add(0.2, Air(2200, 1200, 0.6).Tremolo(38, 0.8), 0.9)
            .Add(0.78, Pop(420, 880, 0.09), 1.6),

        new Clip("hammer", seconds: 0.55, peak: 0.68)
            .Add(0, Thump(85))
            .Add(0, Knock(240))
            .Add(0, Noise(Glide(2200, 700, 0.15), 1).Struck(0.25), 0.9)
            .Repeat(0.08, 0.057, 5, fall => Knock(760 - 330 * fall), 0.2)
            .Room(0.1),

        new Clip("broom", seconds: 0.95, peak: 0.36)
            .Add(0, Air(1400, 3000, 0.26))
            .Add(0.24, Air(2800, 1300, 0.26), 0.8)
            .Add(0.48, Air(1500, 3600, 0.3))
            .Play(0.6, 0.05, "D6 G6 A6", Coin, 0.35),

        new Clip("magnet", seconds: 1.05, peak: 0.4)
            .Add(0, Tone(Glide(150, 440, 0.8), 1, 0.4, 0.15).Tremolo(13, 0.7).Swell(0.15, 0.45, 0.25))
            .Add(0, Tone(Glide(226, 664, 0.8), 1).Tremolo(13, 0.9).Swell(0.3, 0.3, 0.25), 0.5)
            .Play(0.7, 0.06, "A5 E6", Coin, 0.8)
            .Room(),

        new Clip("booster-unlock", seconds: 1.2, peak: 0.5)
            .Repeat(0, 0.07, 2, turn => Tick(1300 + 600 * turn), 1.2)
            .Play(0.16, 0.085, "F5 A5 C6 F6", Bell)
            .Play(0.41, 0, "F4 A4 C5", Horn(0.3), 0.2)
            .Room(),

        new Clip("booster-show", seconds: 0.8, peak: 0.4)
            .Add(0, Air(600, 2600, 0.35), 0.5)
            .Play(0.08, 0.05, "G5 A5 C6 D6 G6", Bell, 0.7)
            .Room(),

        new Clip("booster-collect", seconds: 0.55, peak: 0.42)
            .Add(0, Pop(900, 400, 0.07), 0.7)
            .Play(0.06, 0.08, "E5 A5", Marimba)
            .Room(),
    ];
}
