namespace SoundSmith;

internal static class Pitch
{
    private const string Octave = "C D EF G A B";
    private const double A4Hertz = 440;
    private const int A4Semitone = 4 * 12 + 9;

    /// <summary>The frequency of a note written like "C5" or "F#4".</summary>
    public static double Of(string note)
    {
        var semitone = (note[^1] - '0') * Octave.Length + Octave.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0);
        return A4Hertz * Math.Pow(2, (semitone - A4Semitone) / (double)Octave.Length);
    }
}
