/*
 * Stacks children downwards: heights are measured first, growing children then divide what is
 * left, and each child is placed in its slot.
 */
namespace Quorvia.Widgets;

/// <summary>Children from top to bottom, each as wide as the column unless aligned otherwise.</summary>
public class Column(float gap = 0, Align align = Align.Stretch, Align justify = Align.Start) : Flex(gap, align, justify)
{
    protected override float MeasureHeight(float width) =>
        Flow.Sum(child => child.OuterHeightIn(width, Align)) + GapsBetween(Flow.Count());

    private protected override void PlaceChildren(Rect room)
    {
        Widget[] children = [.. Flow];
        // Growing children start from 0, so their content does not count. In a room of 420 with
        // gaps of 10, a fixed child of 100 leaves 300, which shares of 1 and 2 split into 100 and
        // 200.
        float[] heights = [.. children.Select(child => child.HeightShare > 0 ? 0 : child.OuterHeightIn(room.Width, Align))];
        ShareOut(heights, [.. children.Select(child => child.HeightShare)], room.Height - GapsBetween(children.Length));
        float[] tops = Starts(heights, room.Height);
        for (int i = 0; i < children.Length; i++)
            children[i].PlaceIn(room with { Y = room.Y + tops[i], Height = heights[i] }, new Anchor(Align, Align.Stretch));
    }

    private protected override void PlaceInactive(Widget child, Rect room) =>
        child.PlaceIn(room, new Anchor(Align, child.HeightShare > 0 ? Align.Stretch : Align.Start));
}
