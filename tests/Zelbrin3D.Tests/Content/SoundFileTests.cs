/*
 * Reads each sound as raw 16-bit samples and checks its loudness, balance, ends and uniqueness.
 */
using System.Runtime.InteropServices;

namespace Zelbrin3D.Tests;

public class SoundFileTests
{
    private const int HeaderBytes = 44;
    private const int SamplesAtEachEnd = 4;
    private const float Silence = 0.002f;

    [Fact]
    public void EverySoundIsAudibleCleanAndDistinct()
    {
        var paths = Directory.GetFiles(Content.PathOf("sounds"), "*.wav");
        var heard = new HashSet<string>();

        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            var bytes = File.ReadAllBytes(path);
            // The last four header bytes give the length of the samples, which must fill the rest
            // of the file.
            Assert.Equal(bytes.Length - HeaderBytes, BitConverter.ToInt32(bytes, HeaderBytes - sizeof(int)));
            var pcm = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
            var samples = Array.ConvertAll(pcm, sample => (float)sample / short.MaxValue);

            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
            // A mean away from 0 would be a constant offset.
            Assert.InRange(samples.Average(), -Silence, Silence);
            // A sound that starts or stops away from 0 would click.
            Assert.InRange(samples[..SamplesAtEachEnd].Concat(samples[^SamplesAtEachEnd..]).Max(MathF.Abs), 0, Silence);
            Assert.True(heard.Add(Convert.ToBase64String(bytes)), "Another sound is the same.");
        });
    }
}
