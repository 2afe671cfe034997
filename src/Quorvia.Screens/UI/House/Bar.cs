namespace Quorvia.Screens;

/// <summary>A track filled to a fraction, from the left or, when it is taller than wide, from the bottom.</summary>
public sealed class Bar : Box
{
    public Bar(Color? fillColor = null, float height = 32) : base(Theme.Sand, Corners.Round)
    {
        FillColor = fillColor ?? Theme.Gold;
        Height = height;
    }

    /// <summary>Shown clamped to 0..1.</summary>
    public float Value { get; set; }

    public Color FillColor { get; set; }

    /// <summary>When set, the fill runs from <see cref="FillColor"/> at the top to this colour at the bottom.</summary>
    public Color? FillBottomColor { get; set; }

    /// <summary>How full a bar is, from 0 to 1. Any part of nothing is nothing.</summary>
    public static float Share(float part, float whole) => whole == 0 ? 0 : Math.Clamp(part / whole, 0, 1);

    public Tween FillTo(float value, float duration) =>
        Tween.To(() => Value, now => Value = now, value, duration).For(this, TweenChannel.Resize);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (!(Value > 0))
            return;

        // The least bit shows as a dot, and the fill keeps its round ends.
        Rect track = LocalBox;
        float length = Math.Max(Math.Min(track.Width, track.Height), Math.Min(Value, 1) * Math.Max(track.Width, track.Height));
        Rect fill = track.Height > track.Width
            ? track with { Y = track.Bottom - length, Height = length }
            : track with { Width = length };
        if (FillBottomColor is { } bottom)
            painter.Gradient(fill, FillColor, bottom, Radius);
        else
            painter.Fill(fill, FillColor, Radius);
    }
}
