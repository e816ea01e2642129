/*
 * Builds the clips for the screens by layering instrument voices at fixed times. Add, Play and
 * Repeat sum into the clip's one buffer and return the same clip, which is why the calls chain.
 * Room echoes only what has been mixed so far, so it has to come last. Gains only balance the
 * layers against each other, since Master later scales the loudest sample to the clip's peak.
 */
using static SoundSmith.Instruments;
using static SoundSmith.Synth;

namespace SoundSmith;

/// <summary>Buttons, popups, coins, the chest and the two ends of a level.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// The array is filled on each call, so all these clips are mixed before the first is returned.
    /// A voice that outlasts its clip is cut: the last fanfare bell starts at 0.95 + 5 * 0.075 =
    /// 1.325 and rings for 0.8, past the end at 2, where the fade-out hides the cut.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        new Clip("click", seconds: 0.08, peak: 0.28)
            .Add(0, Pop(820, 540, 0.045))
            .Add(0, Tick(1500), 0.4),

        CoinClink("coin-1", "G6 C7"),
        CoinClink("coin-2", "A6 D7"),
        CoinClink("coin-3", "E6 A6"),

        new Clip("popup-open", seconds: 0.36, peak: 0.32)
            .Add(0, Air(500, 1500, 0.18), 0.3)
            .Add(0, Pop(260, 660, 0.13))
            .Play(0.1, 0, "G5", Marimba, 0.6),

        new Clip("popup-close", seconds: 0.2, peak: 0.26)
            .Add(0, Air(1400, 450, 0.18), 0.3)
            .Add(0, Pop(620, 240, 0.15)),

        new Clip("fanfare", seconds: 2, peak: 0.62)
            .Play(0, 0.12, "G4 C5 E5 G5", Horn(0.05), 0.7)
            .Play(0, 0.12, "G4 C5 E5 G5", Marimba, 0.6)
            .Play(0.54, 0, "F4 C5 A5", Horn(0.06), 0.4)
            .Play(0.7, 0, "G4 D5 B5", Horn(0.06), 0.4)
            .Play(0.88, 0, "C4 G4 E5 C6", Horn(0.5), 0.38)
            .Add(0.88, Thump(98), 0.7)
            .Play(0.95, 0.075, "C6 E6 G6 C7 G6 C7", Bell, 0.3)
            .Room(),

        new Clip("lose", seconds: 1.5, peak: 0.44)
            .Play(0, 0.22, "G4 F#4 F4", Horn(0.09), 0.6)
            .Play(0, 0.22, "G4 F#4 F4 E4", Marimba, 0.6)
            .Add(0.66, Tone(Glide(Pitch.Of("E4"), Pitch.Of("D4"), 0.7), 1, 0.4, 0.2).Tremolo(7, 0.4).Swell(0.03, 0.3, 0.4), 0.7)
            .Room(),

        new Clip("chest-star-show", seconds: 0.55, peak: 0.32)
            .Add(0, Pop(600, 1500, 0.14), 0.6)
            .Play(0.1, 0.06, "D6 A6", Bell, 0.7)
            .Room(),

        new Clip("chest-star-end", seconds: 0.45, peak: 0.32)
            .Add(0, Knock(440), 0.7)
            .Play(0, 0.012, "C6 E6", Marimba, 0.7)
            .Room(),

        new Clip("chest-open", seconds: 1.5, peak: 0.54)
            .Add(0, Tick(1400))
            .Repeat(0.06, 0.022, 10, creak => Knock(210 + 190 * creak), 0.25)
            .Add(0.32, Thump(120), 0.7)
            .Play(0.34, 0.06, "C5 E5 G5 B5 D6 G6", Bell, 0.6)
            .Play(0.75, 0.07, "C7 G6 D7 A6 E7", Coin, 0.3)
            .Room(),
    ];

    /// <summary>The three clinks share a scale, so a shower of them rings as a chord.</summary>
    private static Clip CoinClink(string name, string notes) =>
        new Clip(name, seconds: 0.28, peak: 0.22).Play(0, 0.05, notes, Coin);
}
