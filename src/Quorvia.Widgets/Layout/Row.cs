namespace Quorvia.Widgets;

/// <summary>Children from left to right, centred on one line unless aligned otherwise.</summary>
public class Row(float gap = 0, Align align = Align.Center, Align justify = Align.Start) : Flex(gap, align, justify)
{
    protected override float MeasureWidth()
    {
        // Growing children are sized by their shares, so the one that needs most per share sets the room for them all.
        float perShare = Flow.Select(child => child.WidthShare > 0 ? child.OuterWidth / child.Grow : 0).DefaultIfEmpty().Max();
        return Flow.Sum(child => Math.Max(child.OuterWidth, perShare * child.WidthShare)) + GapsBetween(Flow.Count());
    }

    protected override float MeasureHeight(float width)
    {
        Widget[] children = [.. Flow];
        float[] widths = Widths(children, width);
        return children.Select((child, i) => child.OuterHeightIn(widths[i], Align.Stretch)).DefaultIfEmpty().Max();
    }

    private protected override void PlaceChildren(Rect room)
    {
        Widget[] children = [.. Flow];
        float[] widths = Widths(children, room.Width);
        float[] lefts = Starts(widths, room.Width);
        for (int i = 0; i < children.Length; i++)
            children[i].PlaceIn(room with { X = room.X + lefts[i], Width = widths[i] }, new Anchor(Align.Stretch, Align));
    }

    private float[] Widths(Widget[] children, float width)
    {
        float room = width - GapsBetween(children.Length);
        float[] widths = [.. children.Select(child => child.WidthShare > 0 ? 0 : child.OuterWidth)];
        if (widths.Sum() > room)
            Squeeze(children, widths, room);
        ShareOut(widths, [.. children.Select(child => child.WidthShare)], room);
        return widths;
    }

    // The widest children give way first: a long sentence wraps before the tag beside it is crushed.
    private static void Squeeze(Widget[] children, float[] widths, float room)
    {
        int[] yielding = [.. Enumerable.Range(0, widths.Length).Where(i => !children[i].HasFixedWidth).OrderBy(i => widths[i])];
        room -= widths.Sum() - yielding.Sum(i => widths[i]);
        int left = yielding.Length;
        foreach (int i in yielding)
        {
            widths[i] = Math.Min(widths[i], Math.Max(0, room) / left--);
            room -= widths[i];
        }
    }
}
