/*
 * Runs two independent endless sequences on two child boxes: a white circle that grows as it
 * fades, and a mood-coloured halo whose alpha swings between two limits. Each Play method kills
 * its own earlier sequence and resets its box before it starts anew, so calls can be repeated at
 * will. StopWave hides the circle alone; StopMoodAnimation ends both and turns the whole widget
 * off, and PlayHalo, not PlayWave, turns it on again.
 */
namespace Quorvia.Screens;

/// <summary>The breathing mood halo behind an avatar, which fills this widget, and the wave that calls for attention.</summary>
public sealed class AvatarMoodWaveAnimation : Widget
{
    private const float WaveDuration = 2;
    private const float WaveMaxAlpha = 0.75f;
    private const float HaloDuration = 2;

    private Sequence? _wave;
    private Sequence? _halo;

    public AvatarMoodWaveAnimation()
    {
        BlocksInput = false;
        Add(Circle, Halo);
    }

    public Box Circle { get; } = new Box(Color.White, Corners.Round).Float(Anchor.Center).Inactive();
    public Box Halo { get; } = new(Color.Clear, Corners.Round);

    public float WaveMinSize { get; init; } = 100;
    public float WaveMaxSize { get; init; } = 160;
    public float HaloMinAlpha { get; init; } = 0.3f;
    public float HaloMaxAlpha { get; init; } = 0.6f;

    /// <summary>The wave is white whatever the mood.</summary>
    public void PlayWave()
    {
        // A wave still running would go on writing the same size and alpha, and may have left them
        // anywhere between their limits.
        _wave?.Kill();
        Circle.Alpha = WaveMaxAlpha;
        Circle.Size = new Vector2(WaveMinSize);
        Circle.Active = true;
        _wave = new Sequence()
            .Append(Circle.SizeTo(WaveMaxSize, WaveMaxSize, WaveDuration))
            .Join(Circle.FadeTo(0, WaveDuration))
            .Loop()
            .For(this);
    }

    public void StopWave()
    {
        _wave?.Kill();
        Circle.Active = false;
    }

    public void PlayHalo(Color moodColor)
    {
        _halo?.Kill();
        // The colour is made opaque so that Halo.Alpha alone sets how strong the halo is.
        Halo.Color = moodColor.WithAlpha(1);
        Halo.Alpha = HaloMaxAlpha;
        Active = true;
        // One second down from 0.6 to 0.3 and one second back: the end meets the start, so repeats
        // don't jump.
        _halo = new Sequence()
            .Append(Halo.FadeTo(HaloMinAlpha, HaloDuration / 2).Ease(Ease.InOutSine))
            .Append(Halo.FadeTo(HaloMaxAlpha, HaloDuration / 2).Ease(Ease.InOutSine))
            .Yoyo()
            .For(this);
    }

    public void StopMoodAnimation()
    {
        _wave?.Kill();
        _halo?.Kill();
        Active = false;
    }
}
