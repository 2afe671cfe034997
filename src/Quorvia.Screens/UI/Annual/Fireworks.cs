/*
 * Draws five bursts from a single clock. Play loops _round from 0 to 1, and Draw works out each
 * burst's age from it, so no spark keeps any state of its own.
 */
namespace Quorvia.Screens;

/// <summary>Rockets that burst in turn over the new year's skyline.</summary>
public sealed class Fireworks : Widget
{
    private const float RoundSeconds = 4.2f;
    private const float BurstShare = 0.55f;
    private const int Sparks = 22;
    private const float Sag = 36;

    private static readonly (Vector2 Center, float Radius, Color Color)[] Bursts =
    [
        (new(290, 130), 130, Theme.Gold),
        (new(900, 400), 120, Color.Rgb(0xFF8F7A)),
        (new(560, 90), 90, Color.Rgb(0x9CD3F5)),
        (new(170, 420), 115, Color.Rgb(0xFF8F7A)),
        (new(790, 140), 140, Theme.Cream),
    ];

    private float _round;

    public void Play() => Tween.Progress(RoundSeconds, t => _round = t).Ease(Ease.Linear).Loop().For(this);

    protected override void Draw(Painter painter)
    {
        foreach ((int turn, (Vector2 center, float radius, Color color)) in Bursts.Index())
        {
            // Burst starts are a fifth of a round apart, and adding 1 keeps the remainder from
            // going negative. For turn 1 at round 0.475, 0.275 / 0.55 gives age 0.5; at round 0.1
            // it gives about 1.64, so nothing is drawn.
            float age = (_round + 1 - (float)turn / Bursts.Length) % 1 / BurstShare;
            if (age < 1)
                DrawBurst(painter, center + new Vector2(0, Sag * age * age), radius, color.WithAlpha(1 - age * age), age);
        }
    }

    private static void DrawBurst(Painter painter, Vector2 center, float radius, Color color, float age)
    {
        // Fast at first, then slowing: at age 0.5 the sparks have already covered 87.5% of the
        // radius.
        float reach = radius * (1 - MathF.Pow(1 - age, 3));
        for (int spark = 0; spark < Sparks; spark++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * spark / Sparks);
            Vector2 tip = new Vector2(cos, sin) * reach * (spark % 2 == 0 ? 1 : 0.7f);
            // The tail's inner end moves from 30% to 85% of the way out, so the streak shortens as
            // it ages.
            painter.Line(center + tip * float.Lerp(0.3f, 0.85f, age), center + tip, color, 4);
            painter.Circle(center + tip * 1.12f, 4, color);
        }
    }
}
