/*
 * Shows one thought as a bubble with a thumb beside it. Setup records the side only in whether
 * _weight is active; IsNegative reads that back, and the layout, the colours and the painted tail
 * follow from it.
 */
namespace Quorvia.Screens;

/// <summary>A thought in a bubble: on the left when it weighs on the mood, otherwise on the right.</summary>
public sealed class UIThoughtItem : Row
{
    private const float MaxTextWidth = 480;

    /// <summary>Sixteen characters to a line.</summary>
    private const float FontSize = MaxTextWidth / 16;

    private readonly Label descText = new("", FontSize) { MaxWidth = MaxTextWidth };
    private readonly Icon _weight = new("thumb_down", 44, Theme.Wine);
    private readonly Icon _lift = new("thumb_up", 44, Theme.Slate);
    private readonly Spacer _before = new();
    private readonly Box thoughtBox;

    public UIThoughtItem() : base(Space.Gap)
    {
        thoughtBox = new Box(radius: Rounding.Card) { descText }.Padding((Space.Gap, Space.S));
        Padding = new Insets(Right: Space.Gap);
        Add(_before, _weight, thoughtBox, _lift);
    }

    public bool IsNegative => _weight.Active;

    public void Setup(Thought thought)
    {
        // Must come first, as the lines below read it through IsNegative. An impact of exactly 0
        // counts as not negative.
        _weight.Active = thought.baseImpact < 0;
        // The spacer, when active, takes up the room on the left and pushes the bubble to the
        // right.
        _before.Active = _lift.Active = !IsNegative;
        descText.Text = thought.description;
        (thoughtBox.Color, descText.Color) = IsNegative ? (Theme.Blush, Theme.Wine) : (Theme.Sky, Theme.Navy);
    }

    // The bubble's tail points at the thumb.
    protected override void Draw(Painter painter)
    {
        const float Reach = 16;
        Rect bubble = thoughtBox.Frame;
        float outward = IsNegative ? -1 : 1;
        // The root lies 2 inside the edge so that tail and bubble overlap. A bubble 200 wide
        // centred at 300 ends at 400; its right-hand tail starts at 398 and its tip is at 414.
        var root = new Vector2(bubble.Center.X + outward * (bubble.Width / 2 - 2), bubble.Center.Y);
        var halfBase = new Vector2(0, 12);
        painter.Polygon([root - halfBase, root + new Vector2(outward * Reach, 0), root + halfBase], thoughtBox.Color);
    }
}
