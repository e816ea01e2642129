namespace Halvane.Engine;

/// <summary>Plays clips on three tracks. The host takes the mix; a host that takes none is silent.</summary>
public sealed class SoundManager
{
    public const int SampleRate = 44100;

    /// <summary>The oldest voice gives way beyond this many.</summary>
    private const int MostVoices = 24;

    private static readonly PerRun<SoundManager> Current = new(() => new SoundManager());

    private readonly float[] _trackVolumes = [1, 1, 1];
    private readonly List<Voice> _voices = [];

    public event Action<AudioClip, PlayOptions>? Started;

    public static SoundManager Instance => Current.Value;

    public float GetTrackVolume(SoundTrack track) => _trackVolumes[(int)track];

    public void SetTrackVolume(SoundTrack track, float volume) => _trackVolumes[(int)track] = volume;

    public void Play(AudioClip clip, PlayOptions options)
    {
        if (_voices.Count == MostVoices)
            _voices.RemoveAt(0);
        _voices.Add(new Voice(clip, options));
        Started?.Invoke(clip, options);
    }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].AddTo(output, GetTrackVolume(_voices[i].Options.Track)))
                _voices.RemoveAt(i);
        }

        // Many sounds at once saturate softly instead of clipping.
        foreach (ref float sample in output)
            sample = MathF.Tanh(sample);
    }

    private sealed class Voice(AudioClip clip, PlayOptions options)
    {
        private double _position = Math.Max(0, options.StartTime) * SampleRate;

        public PlayOptions Options => options;

        /// <summary>False once the clip is over.</summary>
        public bool AddTo(Span<float> output, float trackVolume)
        {
            short[] samples = clip.Samples;
            float gain = options.Volume * trackVolume / short.MaxValue;
            foreach (ref float sample in output)
            {
                int index = (int)_position;
                if (index + 1 >= samples.Length || options.Pitch <= 0)
                    return false;

                sample += float.Lerp(samples[index], samples[index + 1], (float)(_position - index)) * gain;
                _position += options.Pitch;
            }

            return true;
        }
    }
}
