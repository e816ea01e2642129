using SDL;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

/// <summary>Keeps the sound card supplied with the engine's mix. Without an audio device it does nothing.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>Four frames' worth: enough to ride out a slow frame, too little to be heard as lag.</summary>
    private const int SamplesAhead = SoundManager.SampleRate / 15;

    private readonly float[] _buffer = new float[SamplesAhead];
    private readonly SDL_AudioStream* _stream;

    public AudioOutput()
    {
        LinuxTuning.SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundManager.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed()
    {
        int queued = _stream is null ? SamplesAhead : SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        int wanted = Math.Min(SamplesAhead, SamplesAhead - queued);
        if (wanted <= 0)
            return;

        SoundManager.Instance.Mix(_buffer.AsSpan(0, wanted));
        fixed (float* samples = _buffer)
            SDL_PutAudioStreamData(_stream, (nint)samples, wanted * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
    }
}
