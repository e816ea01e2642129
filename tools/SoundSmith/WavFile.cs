/*
 * Turns samples into a WAV file: the sizes are worked out first, because the header that holds
 * them precedes the data, and BinaryWriter supplies the little-endian order.
 */
using System.Text;
using Halvane.Engine;

namespace SoundSmith;

/// <summary>Writes mono 16-bit PCM behind the canonical 44-byte header, beside its place and then moved in.</summary>
internal static class WavFile
{
    /// <summary>
    /// Counts "WAVE" (4), the format chunk (8 + 16) and the data chunk's head (8).
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * BytesPerSample;
        AtomicFile.Write(path, file =>
        {
            using var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true);
            writer.Write("RIFF"u8);
            writer.Write(HeaderBytesAfterSize + dataBytes);
            writer.Write("WAVEfmt "u8);
            writer.Write(FormatBytes);
            writer.Write(Pcm);
            writer.Write(Channels);
            writer.Write(Clip.SampleRate);
            writer.Write(Clip.SampleRate * BytesPerSample);
            writer.Write(BytesPerSample);
            writer.Write((short)(BytesPerSample * 8));
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in samples)
            {
                // Samples must lie within -1 to 1 to fit a short; a peak of 0.62 becomes 20316.
                writer.Write((short)Math.Round(sample * short.MaxValue));
            }
        });
    }
}
