namespace Quorvia.Desktop;

/// <summary>The system's default sound output, kept filled a little ahead of what is being heard.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(float);
    private const int Millisecond = Mixer.SampleRate / 1000;
    private const int ShortestLead = 60 * Millisecond;
    private const int LongestLead = 200 * Millisecond;
    private const int LeadStep = 15 * Millisecond;

    private readonly SDL_AudioStream* _stream;
    private int _lead = ShortestLead;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    public int FramesWanted => _lead - QueuedFrames;

    private int QueuedFrames => SDL_GetAudioStreamQueued(_stream) / BytesPerFrame;

    /// <summary>Null when there is no device: the game then plays silently.</summary>
    public static AudioDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        // Clicks want a short lead and slow frames a long one, so it grows when the device ran dry and then creeps back.
        _lead = Math.Clamp(QueuedFrames == 0 ? _lead + LeadStep : _lead - 1, ShortestLead, LongestLead);
        fixed (float* start = samples)
            SDL_PutAudioStreamData(_stream, (nint)start, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
