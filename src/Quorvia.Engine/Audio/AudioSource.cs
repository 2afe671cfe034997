using System.Numerics;

namespace Quorvia.Engine;

/// <summary>A channel of the <see cref="Mixer"/>: it plays one clip, and any number of one-shots on top of it.</summary>
public sealed class AudioSource
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    internal AudioSource()
    {
    }

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying => _voices.Count > 0;

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time => (float)(_clipVoice?.Time ?? 0);

    public void Play(float from = 0)
    {
        _voices.RemoveAll(voice => voice == _clipVoice);
        _clipVoice = Clip is null ? null : new Voice(Clip, 1) { Time = from };
        if (_clipVoice is not null)
            _voices.Add(_clipVoice);
    }

    public void PlayOneShot(AudioClip clip, float volume) => _voices.Add(new Voice(clip, volume));

    public void Stop()
    {
        _voices.Clear();
        _clipVoice = null;
    }

    internal void Skip(float seconds)
    {
        foreach (Voice voice in _voices)
            voice.Skip(seconds * Pitch, Loops(voice));
        _voices.RemoveAll(voice => voice.HasEnded);
    }

    internal void AddTo(Span<Vector2> frames)
    {
        foreach (Voice voice in _voices)
            voice.AddTo(frames, Mute ? 0 : Volume, Pitch, Loops(voice));
        _voices.RemoveAll(voice => voice.HasEnded);
    }

    private bool Loops(Voice voice) => Loop && voice == _clipVoice;
}
