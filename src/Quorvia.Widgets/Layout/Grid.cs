/*
 * Cuts the children into rows of a fixed count and gives each row the height of its tallest child,
 * measured at the same cell width for measuring and placing.
 */
namespace Quorvia.Widgets;

/// <summary>Children in columns of equal width, filled row by row; each row is as tall as its tallest child.</summary>
public class Grid(int columns, float gap = 0, float? rowGap = null) : Box
{
    private readonly float _rowGap = rowGap ?? gap;

    private protected override bool CullsChildren => true;

    protected override float MeasureWidth() => base.MeasureWidth() * columns + gap * (columns - 1);

    /// <summary>
    /// Each row brings a gap and the last one is taken off again; without rows that would be
    /// negative, hence the floor of 0.
    /// </summary>
    protected override float MeasureHeight(float width) =>
        Math.Max(0, Flow.Chunk(columns).Sum(row => RowHeight(row, CellWidth(width)) + _rowGap) - _rowGap);

    private protected override void PlaceChildren(Rect room)
    {
        float width = CellWidth(room.Width);
        float top = room.Y;
        foreach (Widget[] row in Flow.Chunk(columns))
        {
            float height = RowHeight(row, width);
            for (int i = 0; i < row.Length; i++)
                row[i].PlaceIn(new Rect(room.X + i * (width + gap), top, width, height), Anchor.Fill);
            top += height + _rowGap;
        }
    }

    /// <summary>
    /// Three columns with gaps of 10 in a width of 320 get 100 each.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, width - gap * (columns - 1)) / columns;

    private static float RowHeight(Widget[] row, float cellWidth) =>
        row.Max(child => child.OuterHeightIn(cellWidth, Align.Stretch));
}
