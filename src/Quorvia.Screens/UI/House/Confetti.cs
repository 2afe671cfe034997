/*
 * Draws falling paper scraps from one shared progress value. Burst rolls new random scraps and
 * starts a linear tween of _progress from 0 to 1; Draw works out each scrap's place from that
 * value alone, so no scrap is updated between frames. Before the first burst the array is empty
 * and nothing is drawn.
 */
namespace Quorvia.Screens;

/// <summary>Scraps of coloured paper that flutter down through this widget's box, once for every burst.</summary>
public sealed class Confetti(int count = 60, float duration = 3.2f) : Widget
{
    /// <summary>The scraps that it takes to fill the whole screen.</summary>
    public const int Storm = 140;

    /// <summary>The share of a burst within which all scraps set off.</summary>
    private const float StartSpread = 0.4f;
    private const float Sway = 36;
    private const float FadeShare = 0.15f;

    private static readonly Color[] Colors = [Theme.Gold, Theme.Blue, Theme.Blush, Theme.Paper, Color.Rgb(0xD9694F)];

    private Scrap[] _scraps = [];
    private float _progress;

    public void Burst()
    {
        _scraps = [.. Enumerable.Range(0, count).Select(index => new Scrap(
            Across: Rng.Looks.Range(0.04f, 0.96f),
            Start: Rng.Looks.Range(0, StartSpread),
            Turns: Rng.Looks.Range(1.5f, 3.5f),
            Length: Rng.Looks.Range(9f, 16f),
            Colors[index % Colors.Length]))];
        _progress = 0;
        // Stops an earlier burst's tween, which would otherwise also write _progress.
        this.KillTweens(TweenChannel.Move);
        Tween.Progress(duration, progress => _progress = progress).Ease(Ease.Linear).For(this, TweenChannel.Move);
    }

    protected override void Draw(Painter painter)
    {
        foreach (Scrap scrap in _scraps)
        {
            // Each scrap falls during 0.6 of the burst, so even one that starts at 0.4 lands by 1.
            // With Start 0.4 and progress 0.7, fallen is 0.3 / 0.6 = 0.5, halfway down.
            float fallen = (_progress - scrap.Start) / (1 - StartSpread);
            if (fallen is > 0 and < 1)
                DrawScrap(painter, scrap, fallen);
        }
    }

    private void DrawScrap(Painter painter, Scrap scrap, float fallen)
    {
        // Across also shifts the phase, so that scraps do not sway in step.
        float angle = (scrap.Across + fallen * scrap.Turns) * MathF.Tau;
        var center = new Vector2(scrap.Across * Width + MathF.Sin(angle) * Sway, fallen * Height);
        Vector2 along = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * scrap.Length;
        // The cosine narrows the scrap to a line and opens it again, which looks like tumbling.
        Vector2 across = new Vector2(-along.Y, along.X) * 0.55f * MathF.Cos(angle * 1.3f);
        // Fades in and out over the first and last 0.15 of the fall: fallen 0.075 gives alpha 0.5.
        float alpha = Math.Min(1, Math.Min(fallen, 1 - fallen) / FadeShare);
        painter.Polygon(
            [center - along - across, center + along - across, center + along + across, center - along + across],
            scrap.Color.WithAlpha(alpha));
    }

    private readonly record struct Scrap(float Across, float Start, float Turns, float Length, Color Color);
}
