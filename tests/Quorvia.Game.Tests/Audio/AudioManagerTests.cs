/*
 * Runs the game's audio manager in a real runtime, without sound hardware, and checks what its
 * sources play and how loud the mix is. Time advances in fixed ticks, either for a span through
 * Pass or up to an event through PassUntil, whose returned duration is often the thing under test.
 * Where loudness matters, a Speaker added to the scene receives the mixed samples and keeps their
 * peak.
 */
namespace Quorvia.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly Runtime _runtime = new(new RuntimeOptions { Seed = 1, DataFolder = Path.GetRandomFileName() });
    private readonly AudioManager _audio = new();

    public AudioManagerTests() => _runtime.LoadScene(scene => scene.Add(_audio));

    private AudioClip Track => _audio.bgmSource.Clip!;

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void The_playlist_changes_track_in_silence_at_each_end_and_wraps_around()
    {
        _audio.StartBGMPlaylist();
        List<string> played = [];
        PassUntil(() => _audio.bgmSource.IsPlaying);
        // Goes one track beyond the length of the playlist, so that the last entry shows the wrap
        // to the first.
        while (played.Count <= SoundLibrary.Playlist.Count)
        {
            AudioClip track = Track;
            played.Add(track.Path);
            // Read in the very frame in which the track changed, before it can fade in.
            Assert.Equal(0, _audio.bgmSource.Volume);
            Assert.Equal(track.Length, PassUntil(() => Track != track), tolerance: 0.1);
        }

        // Equivalent ignores order, so the playlist may be shuffled, but each track has to come
        // exactly once.
        Assert.Equivalent(SoundLibrary.Playlist.Select(sound => sound.clip), played[..^1], strict: true);
        Assert.Equal(played[0], played[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Interrupting_music_hands_back_to_the_start_of_the_interrupted_track(int interruptions)
    {
        _audio.StartBGMPlaylist();
        Pass(10);
        AudioClip interrupted = Track;
        for (int i = 0; i < interruptions; i++)
        {
            _audio.PlayInterruptingBGM(SoundType.Award_BGM);
            Pass(3);
        }

        Assert.NotSame(interrupted, Track);
        // The interrupting piece has already played for 3 s, so it ends 3 s before this wait does.
        Pass(Track.Length);
        Assert.Same(interrupted, Track);
        // Of those 3 s about one goes into the handover. The value is the same after two
        // interruptions, so the second call must start the piece over and must not take it for the
        // track to return to.
        Assert.Equal(2, _audio.bgmSource.Time, tolerance: 0.1);
    }

    [Fact]
    public void Loops_rise_repeat_their_section_and_end_as_asked()
    {
        AudioSource loop = _audio.loopingSfxSource, rising = _audio.pitchLoopingSfxSource;

        _audio.PlayPitchLoopingSFX(SoundType.Growth_Performance, 3);
        // The pitch stays at 1 for the three repeats asked for, then takes its first step.
        Assert.Equal(3 * rising.Clip!.Length, PassUntil(() => rising.Pitch > 1), tolerance: 3 * Frame);
        Assert.Equal(1.1f, rising.Pitch);
        _audio.StopPitchLoopingSFX();
        // Stopping lets the current repeat finish: the lower bound rules out a cut, the upper one
        // a further repeat.
        Assert.InRange(PassUntil(() => !rising.IsPlaying), 2 * Frame, rising.Clip.Length + Frame);

        _audio.PlayLoopingSectionSFX(SoundType.Award_DrumRoll, 1, 5);
        // Plays from 0 to 5, then the section from 1 to 5 once more, then 2 s of it again, which
        // ends at 1 + 2 = 3.
        Pass(5 + 4 + 2);
        Assert.Equal(3, loop.Time, tolerance: 0.1);
        _audio.StopLoopingSectionSFX();
        Assert.False(loop.IsPlaying);

        _audio.PlayLoopingSFX(SoundType.Growth_Number);
        // Both kinds of loop share one source, and stopping a section must leave a plain loop
        // alone. Had it stopped here, the wait below would return 0 and miss its lower bound.
        _audio.StopLoopingSectionSFX();
        Pass(1);
        _audio.StopLoopingSFX();
        Assert.InRange(PassUntil(() => !loop.IsPlaying), Frame, loop.Clip!.Length + Frame);
    }

    [Fact]
    public void Every_effect_is_heard_to_its_end_and_a_pile_of_them_does_not_clip()
    {
        Speaker speaker = _runtime.Scene.Add(new Speaker());
        foreach (SoundType type in Enum.GetValues<SoundType>().Except([SoundType.BGM, SoundType.Award_BGM]))
        {
            _audio.PlaySFX(type);
            PassUntil(() => !_audio.sfxSource.IsPlaying);
            // Taking the peak also resets it, so each effect is measured by itself.
            Assert.InRange(speaker.TakePeak(), 0.1f, 0.7f);
        }

        for (int i = 0; i < 20; i++)
            _audio.PlaySFX(SoundType.Star);
        Pass(1);
        // Twenty at once must come close to full scale, which is 1, without passing it.
        Assert.InRange(speaker.TakePeak(), 0.9f, 1);
    }

    [Fact]
    public void Saved_switches_mute_their_own_sources_while_these_play_on()
    {
        Speaker speaker = _runtime.Scene.Add(new Speaker());
        _audio.LoadFromSaveData(new SaveData { settingData = { bgmOn = false, sfxOn = false } });
        _audio.StartBGMPlaylist();
        _audio.PlaySFX(SoundType.Star);
        _audio.PlayLoopingSFX(SoundType.Growth_Number);
        _audio.PlayPitchLoopingSFX(SoundType.Growth_Performance);
        Pass(15);
        Assert.Equal(0, speaker.TakePeak());

        // By now the music has streamed past the end of the decoder's window.
        _audio.ToggleBgm(true);
        Pass(1);
        // The effects are still switched off, so what is heard is the music.
        Assert.InRange(speaker.TakePeak(), 0.05f, 0.5f);

        var saved = new SaveData();
        _audio.PopulateSaveData(saved);
        Assert.Equal((true, false), (saved.settingData.bgmOn, saved.settingData.sfxOn));
    }

    /// <summary>
    /// Ends at the first tick at or past the time asked for, so it can overshoot by up to a frame.
    /// </summary>
    private void Pass(float seconds)
    {
        double end = Time.Unscaled + seconds;
        PassUntil(() => Time.Unscaled >= end);
    }

    /// <summary>
    /// Ticks until the condition holds and returns the seconds that took, 0 if it held already. The
    /// limit of 300 s turns an endless wait into a failure, so nothing awaited here, a whole track
    /// included, may take longer.
    /// </summary>
    private double PassUntil(Func<bool> condition)
    {
        double start = Time.Unscaled;
        while (!condition())
        {
            Assert.True(Time.Unscaled - start < 300, "Waited five minutes in vain.");
            _runtime.Tick(Frame);
        }

        return Time.Unscaled - start;
    }

    private sealed class Speaker : IAudioOutput
    {
        private float _peak;

        /// <summary>
        /// One tick's worth of samples, which keeps the sound in step with Frame.
        /// </summary>
        public int FramesWanted => Mixer.SampleRate / 60;

        public void Write(ReadOnlySpan<float> samples)
        {
            foreach (float sample in samples)
                _peak = Math.Max(_peak, Math.Abs(sample));
        }

        public float TakePeak()
        {
            float peak = _peak;
            _peak = 0;
            return peak;
        }
    }
}
