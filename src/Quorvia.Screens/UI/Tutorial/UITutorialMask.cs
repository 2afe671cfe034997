/*
 * Shades the screen around a hole that SetTarget places. Catches uses the hole to decide which
 * clicks pass, and Draw to leave it clear, while an empty hole means an even shade.
 */
namespace Quorvia.Screens;

/// <summary>Darkens the screen but for a soft-edged hole, and takes every click unless the hole is open to them.</summary>
public sealed class UITutorialMask : Button
{
    private const float CornerRadius = 30;
    private const int EdgeSoftness = 10;
    private const int EdgeBands = 5;

    private static readonly Color Shade = Theme.Night.WithAlpha(0.72f);

    private Rect _hole;

    public bool IsClickable { get; set; }

    public void SetTarget(Vector2 center, Vector2 size, bool isClickable)
    {
        (_hole, IsClickable) = (Rect.Around(center, size), isClickable);
        Cursor = isClickable ? CursorShape.Arrow : CursorShape.Hand;
    }

    /// <summary>
    /// Only the hole's plain rectangle lets clicks through; its rounded corners and soft edge play
    /// no part.
    /// </summary>
    protected override bool Catches(Vector2 localPoint) => !(IsClickable && _hole.Contains(localPoint));

    protected override void Draw(Painter painter)
    {
        if (_hole.IsEmpty)
        {
            painter.Fill(LocalBox, Shade);
            return;
        }

        const float Band = (float)EdgeSoftness / EdgeBands;
        painter.FillBetween((LocalBox, 0), HoleGrownBy(EdgeSoftness), Shade);
        // Five bands of 2 units run outwards from the hole, at 0.1, 0.3, 0.5, 0.7 and 0.9 of the
        // full shade.
        for (int i = 0; i < EdgeBands; i++)
        {
            Color shade = Shade.WithAlpha(Shade.A * (i + 0.5f) / EdgeBands);
            painter.FillBetween(HoleGrownBy((i + 1) * Band), HoleGrownBy(i * Band), shade);
        }
    }

    /// <summary>
    /// The radius grows with the box, which keeps the bands equally wide around the corners.
    /// </summary>
    private (Rect, Corners) HoleGrownBy(float by) => (_hole.Inflate(by), CornerRadius + by);
}
