/*
 * Describes the board's sounds as clips, each with a name, a length in seconds and a peak. A clip
 * is built up in a chain: layers from Instruments are placed at their start times, once, repeated
 * or as a run of notes, and Room, where it is used, comes after them.
 */
using static SoundSmith.Instruments;

namespace SoundSmith;

/// <summary>Screws, boxes and the start of a level. The first few are heard on every move, so they are quiet.</summary>
internal static class BoardSounds
{
    /// <summary>
    /// Builds new clips at each call. The times within a clip depend on each other: in "screw-pick"
    /// the sixth tick starts at 5 × 0.032 = 0.16, just before the pop at 0.18, which ends at 0.24,
    /// inside the clip's 0.27. A change to a step or a count has to leave room for what follows.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        new Clip("screw-pick", seconds: 0.27, peak: 0.34)
            .Repeat(0, 0.032, 6, turn => Tick(1100 + 600 * turn))
            .Add(0.18, Pop(520, 900, 0.06), 0.5),

        new Clip("screw-box", seconds: 0.18, peak: 0.36)
            .Add(0, Knock(560))
            .Repeat(0.04, 0.028, 2, turn => Tick(1700 - 250 * turn), 0.3),

        new Clip("box-appear", seconds: 0.32, peak: 0.3)
            .Add(0, Air(1400, 600, 0.16), 0.35)
            .Add(0.11, Knock(330))
            .Add(0.19, Knock(392), 0.35),

        new Clip("box-close", seconds: 0.65, peak: 0.48)
            .Add(0, Thump(140), 0.7)
            .Add(0, Knock(290))
            .Add(0.055, Tick(2000), 0.6)
            .Play(0.11, 0.075, "G5 C6", Marimba, 0.55)
            .Room(),

        new Clip("whoosh", seconds: 0.34, peak: 0.26)
            .Add(0, Air(380, 1900, 0.34)),

        new Clip("level-intro", seconds: 1.5, peak: 0.42)
            .Add(0, Air(300, 1800, 1), 0.2)
            .Play(0.02, 0.11, "C4 G4 C5 D5 E5 G5 A5", Marimba)
            .Play(0.85, 0.015, "E5 G5 C6", Bell, 0.5)
            .Room(),

        new Clip("counter-spawn", seconds: 0.22, peak: 0.32)
            .Add(0, Pop(300, 620, 0.08))
            .Add(0.07, Pop(520, 1040, 0.1), 0.7),

        new Clip("counter-count", seconds: 0.5, peak: 0.22)
            .Repeat(0, 0.045, 11, count => Tick(880 + 700 * count)),

        new Clip("counter-finish", seconds: 0.6, peak: 0.36)
            .Add(0, Knock(784), 0.4)
            .Play(0, 0.02, "G5 D6", Bell)
            .Room(),

        new Clip("star", seconds: 0.55, peak: 0.34)
            .Play(0, 0.045, "E6 G6 C7", Bell)
            .Room(),
    ];
}
