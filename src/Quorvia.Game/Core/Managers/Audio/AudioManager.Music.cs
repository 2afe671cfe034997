namespace Quorvia.Game.Core;

// The playlist, and the pieces that interrupt it.
public sealed partial class AudioManager
{
    private readonly List<Sound> bgmPlaylist;
    private Routine? _music;
    private int bgmPlaylistIndex;

    // Stays set through an interruption, so that the last of several interrupting clips still hands back.
    private bool isPlaylistActive;

    public void StartBGMPlaylist()
    {
        isPlaylistActive = true;
        ChangeMusic(PlayPlaylist());
    }

    /// <summary>Plays one piece in place of the playlist, which then goes on with the interrupted track from its start.</summary>
    public void PlayInterruptingBGM(SoundType name)
    {
        if (FindSound(name) is { } sound)
            ChangeMusic(Interrupt(sound));
    }

    private void ChangeMusic(IEnumerable<Wait> steps)
    {
        _music?.Stop();
        _music = StartRoutine(steps);
    }

    private IEnumerable<Wait> PlayPlaylist()
    {
        while (bgmPlaylist.Count > 0)
        {
            bgmPlaylistIndex %= bgmPlaylist.Count;
            yield return Wait.For(PlayTrack(bgmPlaylist[bgmPlaylistIndex]));
            bgmPlaylistIndex++;
        }
    }

    private IEnumerable<Wait> Interrupt(Sound sound)
    {
        yield return Wait.For(PlayTrack(sound));
        if (isPlaylistActive)
            StartBGMPlaylist();
    }

    /// <summary>Returns half a fade before the track's end, so that the next one's fade-out ends with it.</summary>
    private IEnumerable<Wait> PlayTrack(Sound track)
    {
        AudioClip clip = _mixer.Clip(track.clip);
        yield return Wait.For(FadeSwitchClip(bgmSource, clip, track.volume));
        yield return Wait.Seconds(Math.Max(0, clip.Length - defaultFadeDuration));
    }

    private static IEnumerable<Wait> FadeSwitchClip(AudioSource source, AudioClip clip, float targetVolume)
    {
        yield return Wait.For(Fade(source, defaultFadeDuration / 2, 0));
        source.Clip = clip;
        source.Play();
        yield return Wait.For(Fade(source, defaultFadeDuration / 2, targetVolume));
    }
}
