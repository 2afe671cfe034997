/*
 * Draws four gold corner brackets around a rectangle. Show moves and sizes the widget to it and
 * starts the pulse if asked, while Hide stops the motion and switches the widget off. Draw works
 * from Size alone.
 */
namespace Quorvia.Screens;

/// <summary>Gold corners around what the tutorial speaks of. When it is to be clicked they pulse, and a hand points.</summary>
public sealed class TutorialHighlight : Widget
{
    private const float HighlightAnimScale = 1.2f;
    private const float HighlightAnimDuration = 2;
    private const float CornerRadius = 40;
    private const float ArmLength = 24;
    private const float LineWidth = 8;

    private readonly Icon _hand = new Icon("hand", 100, Theme.Gold) { Rotation = 180 }.Float(Anchor.Top, 0, -80);

    public TutorialHighlight() => Add(_hand);

    public void Show(Rect frame, bool isPulsing)
    {
        // The pulse has to end before Scale is set back to 1, or it would go on swinging a step
        // that should stand still.
        this.KillTweens();
        // Corners that fell outside the screen would be lost.
        Rect shown = frame.Intersect(Parent!.Bounds.Inset(LineWidth));
        (Active, Position, Size, Scale, _hand.Active) = (true, shown.TopLeft, shown.Size, 1, isPulsing);
        if (isPulsing)
            this.ScaleTo(HighlightAnimScale, HighlightAnimDuration).Ease(Ease.InOutSine).Yoyo();
    }

    public void Hide()
    {
        this.KillTweens();
        Active = false;
    }

    protected override void Draw(Painter painter)
    {
        Vector2 reach = Size / 2 - new Vector2(CornerRadius);
        foreach ((int x, int y, float startAngle) in new[] { (1, -1, 0f), (1, 1, 90f), (-1, 1, 180f), (-1, -1, 270f) })
        {
            // For a Size of 200 by 120, reach is (60, 20) and the top right centre (160, 40). The
            // arc then joins (160, 0) to (200, 40), and the arms run on to (136, 0) and (200, 64).
            Vector2 center = Size / 2 + new Vector2(x, y) * reach;
            Vector2 beside = center + new Vector2(x * CornerRadius, 0);
            Vector2 beyond = center + new Vector2(0, y * CornerRadius);
            painter.Arc(center, CornerRadius, startAngle, 90, Theme.Gold, LineWidth);
            painter.Line(beside, beside - new Vector2(0, y * ArmLength), Theme.Gold, LineWidth);
            painter.Line(beyond, beyond - new Vector2(x * ArmLength, 0), Theme.Gold, LineWidth);
        }
    }
}
