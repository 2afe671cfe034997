/*
 * Draws a range as two nested boxes. The navy one grows from the left up to the high end, and the
 * gold one hangs from its right edge, as wide as the range. Gold thus covers low to high without
 * needing a position of its own.
 */
namespace Quorvia.Screens;

/// <summary>The range in which a candidate's willingness to join is thought to lie.</summary>
public sealed class IntentionBar : Row
{
    private const int LeastWidth = 20;
    private const int Span = 380;
    private const float BarAnimDuration = 0.5f;

    private readonly Box intentionBarRange = new Box(Theme.Gold, Corners.Round).Width(0).At(Anchor.RightEdge);
    private readonly Box intentionBarMax = new Box(Theme.NavyLight, Corners.Round).Width(LeastWidth).At(Anchor.LeftEdge);

    public IntentionBar() : base(12)
    {
        intentionBarMax.Add(intentionBarRange);
        var track = new Box(Theme.Sand, Corners.Round) { intentionBarMax };
        Add(new Heading("入职意愿", TextSize.Note).Margin(new Insets(Right: Space.XS)),
            new Label("低", TextSize.Tiny, Theme.Slate),
            track.Size(LeastWidth + Span, 36),
            new Label("高", TextSize.Tiny, Theme.Slate));
    }

    /// <summary>
    /// For 40 to 60, navy becomes 248 wide and gold 248 - 172 = 76. Low must not exceed high, or
    /// the gold width turns negative.
    /// </summary>
    public void Show(int low, int high)
    {
        Resize(intentionBarMax, WidthOf(high));
        Resize(intentionBarRange, WidthOf(high) - WidthOf(low));
    }

    /// <summary>
    /// Clamps to 0 to 100, giving 20 to 400, the full track. Multiplying before dividing keeps the
    /// integer arithmetic from rounding down to 0.
    /// </summary>
    private static int WidthOf(int percent) => LeastWidth + Span * Math.Clamp(percent, 0, 100) / 100;

    private static void Resize(Box part, int width)
    {
        part.KillTweens();
        part.WidthTo(width, BarAnimDuration).Ease(Ease.InOutQuad);
    }
}
