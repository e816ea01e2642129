using System.Runtime.InteropServices;

namespace Halvane.Engine;

/// <summary>A sound in content/sounds: a mono 16-bit WAV file, read when it is first heard.</summary>
public sealed class AudioClip
{
    private const int HeaderSize = 44;

    /// <summary>About 45 seconds; the sounds are short, and the longest lasts two.</summary>
    private const int LargestFile = 4 << 20;

    /// <summary>The sounds named so far. They outlive a run, since content/sounds is the same for every run.</summary>
    private static readonly Dictionary<string, AudioClip> Known = [];

    private readonly Lazy<short[]> _samples;

    public AudioClip(string name, Func<short[]> load)
    {
        Name = name;
        _samples = new Lazy<short[]>(load);
    }

    public string Name { get; }

    /// <summary>The samples at <see cref="SoundManager.SampleRate"/>.</summary>
    public short[] Samples => _samples.Value;

    public static AudioClip Named(string name)
    {
        if (Known.TryGetValue(name, out var clip))
            return clip;

        // Told when the sound is named, as the game starts, and not first wherever it would be heard.
        string path = Content.PathOf($"sounds/{name}.wav");
        Content.RequireFile(path);
        return Known[name] = new AudioClip(name, () => ReadWave(path));
    }

    private static short[] ReadWave(string path)
    {
        byte[] file = Content.ReadFile(path, LargestFile);
        bool plain = file.Length >= HeaderSize && file.AsSpan(36, 4).SequenceEqual("data"u8)
            && BitConverter.ToInt16(file, 22) == 1 && BitConverter.ToInt32(file, 24) == SoundManager.SampleRate
            && BitConverter.ToInt16(file, 34) == 16;
        return plain
            ? MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize)).ToArray()
            : throw new ContentException(path, "", "must be a mono 16-bit WAV file at 44.1 kHz");
    }
}
