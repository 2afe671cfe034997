/*
 * Looks up a sound by its SoundType, loads its clip into one of three effect sources and lets
 * routines do what takes time: fades, rising pitch and repeated sections. A fourth source belongs
 * to the music. Plain loops and section loops share loopingSfxSource, while the pitch loop has a
 * source of its own. The mute flags of the sources are the sound switches themselves, so saving
 * reads them and loading sets them, with no separate copy to keep in step.
 */
namespace Quorvia.Game.Core;

/// <summary>Plays all sound, and holds the two sound switches. This file has the effects; the music has its own.</summary>
public sealed partial class AudioManager : SceneObject, ISaveable
{
    private const float defaultFadeDuration = 2;
    private const int MaxPitchLoopPlays = 100;
    private const float PitchStep = 0.1f;

    private readonly Mixer _mixer = new();
    private readonly IReadOnlyList<Sound> oneShotAudioList;
    private Routine? _pitchLoop;
    private Routine? _sectionLoop;
    /// <summary>
    /// Read by the pitch loop before each play; clearing it ends the loop without cutting off the
    /// clip.
    /// </summary>
    private bool shouldContinueLoopingSFX;

    public AudioManager() : this(SoundLibrary.Playlist, SoundLibrary.OneShots)
    {
    }

    public AudioManager(IEnumerable<Sound> playlist, IReadOnlyList<Sound> oneShots)
    {
        // Copied because OnCreate shuffles the list, which must not reorder the caller's
        // collection.
        bgmPlaylist = [.. playlist];
        oneShotAudioList = oneShots;
        bgmSource = _mixer.AddSource();
        sfxSource = _mixer.AddSource();
        loopingSfxSource = _mixer.AddSource();
        pitchLoopingSfxSource = _mixer.AddSource();
    }

    public static AudioManager Instance => Scene.Get<AudioManager>();

    public AudioSource bgmSource { get; }

    public AudioSource sfxSource { get; }

    public AudioSource loopingSfxSource { get; }

    public AudioSource pitchLoopingSfxSource { get; }

    public bool bgmOn => !bgmSource.Mute;

    public bool sfxOn => !sfxSource.Mute;

    public void InitializeNewGame()
    {
        ToggleBgm(true);
        ToggleSfx(true);
    }

    public void PopulateSaveData(SaveData data)
    {
        data.settingData.bgmOn = bgmOn;
        data.settingData.sfxOn = sfxOn;
    }

    public void LoadFromSaveData(SaveData data)
    {
        ToggleBgm(data.settingData.bgmOn);
        ToggleSfx(data.settingData.sfxOn);
    }

    public void ToggleBgm(bool isActive) => bgmSource.Mute = !isActive;

    /// <summary>
    /// The three effect sources are switched together, which is why sfxOn can answer from sfxSource
    /// alone.
    /// </summary>
    public void ToggleSfx(bool isActive) => sfxSource.Mute = loopingSfxSource.Mute = pitchLoopingSfxSource.Mute = !isActive;

    public void PlaySFX(SoundType name)
    {
        if (FindSound(name) is { } sound)
            sfxSource.PlayOneShot(_mixer.Clip(sound.clip), sound.volume);
    }

    public void PlayButtonSmallSound() => PlaySFX(SoundType.Button_Small);

    public void PlayLoopingSFX(SoundType name, bool fadeIn = false)
    {
        if (FindSound(name) is not { } sound)
            return;

        Load(loopingSfxSource, sound, loop: true);
        loopingSfxSource.Play();
        if (!fadeIn)
            return;

        // Load has set the full volume, so it is zeroed before the fade starts, because Fade takes
        // the current volume as its starting point.
        loopingSfxSource.Volume = 0;
        StartRoutine(Fade(loopingSfxSource, defaultFadeDuration, sound.volume));
    }

    /// <summary>Without a fade, the clip ends with its current pass.</summary>
    public void StopLoopingSFX(bool fadeOut = false)
    {
        if (!loopingSfxSource.IsPlaying)
            return;

        if (fadeOut)
            StartRoutine(Fade(loopingSfxSource, defaultFadeDuration, 0, loopingSfxSource.Stop));
        else
            loopingSfxSource.Loop = false;
    }

    public void PlayPitchLoopingSFX(SoundType name, int loopsPerPitchChange = 3)
    {
        // The old loop is stopped even if the new name turns out to be unknown.
        _pitchLoop?.Stop();
        if (FindSound(name) is not { } sound)
            return;

        shouldContinueLoopingSFX = true;
        _pitchLoop = StartRoutine(RepeatWithRisingPitch(sound, loopsPerPitchChange));
    }

    /// <summary>Lets the current play finish and starts no other.</summary>
    public void StopPitchLoopingSFX() => shouldContinueLoopingSFX = false;

    /// <summary>Plays the clip from its start, and then the section between the two times again and again.</summary>
    public void PlayLoopingSectionSFX(SoundType name, float loopStartTime, float loopEndTime)
    {
        StopLoopingSectionSFX();
        if (FindSound(name) is { } sound)
            _sectionLoop = StartRoutine(RepeatSection(sound, loopStartTime, loopEndTime));
    }

    public void StopLoopingSectionSFX()
    {
        // Without a section loop the source is left alone, since it may be playing a plain loop.
        if (_sectionLoop is null)
            return;

        _sectionLoop.Stop();
        _sectionLoop = null;
        loopingSfxSource.Stop();
    }

    public void StopAllLoopingSFX()
    {
        // The pitch loop still finishes its current play, whereas the shared looping source is
        // silenced at once.
        StopPitchLoopingSFX();
        StopLoopingSectionSFX();
        loopingSfxSource.Stop();
    }

    protected override void OnCreate()
    {
        Scene.Current.Add(_mixer);
        Rng.Looks.Shuffle(bgmPlaylist);
    }

    /// <summary>
    /// Moves the volume a little each frame; going from 0 to 0.5 in 2 seconds, it stands at 0.25
    /// after 1 second.
    /// </summary>
    private static IEnumerable<Wait> Fade(AudioSource source, float duration, float targetVolume, Action? onComplete = null)
    {
        float startVolume = source.Volume;
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            source.Volume = float.Lerp(startVolume, targetVolume, elapsed / duration);
            yield return Wait.NextFrame;
        }

        // The loop ends without having reached the full duration's value, so the exact target is
        // set here, before the callback runs.
        source.Volume = targetVolume;
        onComplete?.Invoke();
    }

    /// <summary>
    /// With 3 loops per change, plays 0 to 2 have pitch 1, plays 3 to 5 have 1.1, and so on up to
    /// 100 plays. The divisor must not be zero.
    /// </summary>
    private IEnumerable<Wait> RepeatWithRisingPitch(Sound sound, int loopsPerPitchChange)
    {
        AudioClip clip = Load(pitchLoopingSfxSource, sound, loop: false);
        for (int plays = 0; plays < MaxPitchLoopPlays && shouldContinueLoopingSFX; plays++)
        {
            if (plays > 0 && plays % loopsPerPitchChange == 0)
                pitchLoopingSfxSource.Pitch += PitchStep;

            pitchLoopingSfxSource.Play();
            // A higher pitch shortens the clip: 1.1 seconds of sound at pitch 1.1 are over after 1
            // second.
            yield return Wait.Seconds(clip.Length / pitchLoopingSfxSource.Pitch);
        }
    }

    private IEnumerable<Wait> RepeatSection(Sound sound, float start, float end)
    {
        Load(loopingSfxSource, sound, loop: false);
        loopingSfxSource.Play();
        while (true)
        {
            yield return Wait.NextFrame;
            // The second test covers an end time at or past the clip's own end, where the source
            // stops before the time is seen. The loop itself runs until its routine is stopped.
            if (loopingSfxSource.Time >= end || !loopingSfxSource.IsPlaying)
                loopingSfxSource.Play(from: start);
        }
    }

    private AudioClip Load(AudioSource source, Sound sound, bool loop)
    {
        source.Loop = loop;
        source.Volume = sound.volume;
        // Undoes the pitch that an earlier rising loop left on the source.
        source.Pitch = 1;
        return source.Clip = _mixer.Clip(sound.clip);
    }

    /// <summary>
    /// Searches the one-shot list, not the playlist. An unknown name logs a warning and gives null,
    /// which callers take as nothing to play.
    /// </summary>
    private Sound? FindSound(SoundType name)
    {
        Sound? found = oneShotAudioList.FirstOrDefault(sound => sound.name == name);
        if (found is null)
            Log.Warning("Sound not found: " + name);
        return found;
    }
}
