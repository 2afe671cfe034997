using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>One frame as a list of marks from back to front, to be painted before the widgets are drawn again.</summary>
/// <remarks>Listing them costs a fraction of painting them, and tells what is hidden and what has changed.</remarks>
public sealed class Sketch(SKSizeI size, Color backdrop)
{
    /// <summary>A mark that covers less of the frame than one part in so many is not worth a search for what it hides.</summary>
    private const int SmallestCover = 4;

    private readonly List<Mark> _marks = [];
    private readonly SKColor _backdrop = backdrop.ToSkia();

    public SKSizeI Size => size;

    internal SKRectI Whole => SKRectI.Create(size);

    public void Paint(SKCanvas canvas) => Paint(canvas, [Whole]);

    internal void Add(Mark mark)
    {
        if (mark.Opaque.Count * SmallestCover >= Whole.Count)
            RemoveWithin(mark.Opaque);
        _marks.Add(mark);
    }

    /// <summary>The areas outside which both sketches have the same marks in the same order.</summary>
    internal List<SKRectI> ChangesSince(Sketch? earlier)
    {
        if (earlier?.Whole != Whole || earlier._backdrop != _backdrop)
            return [Whole];

        List<SKRectI> changes = [];
        HashSet<SKRectI> reached = [.. earlier._marks.Select(mark => mark.Reach)];
        int next = 0;
        void GoneUpTo(int end)
        {
            for (; next < end; next++)
                changes.Include(earlier._marks[next].Reach);
        }

        foreach (Mark mark in _marks)
        {
            int twin = reached.Contains(mark.Reach) ? earlier.IndexOf(mark, next) : -1;
            if (twin < 0)
            {
                changes.Include(mark.Reach);
                continue;
            }
            GoneUpTo(twin);
            next++;
        }
        GoneUpTo(earlier._marks.Count);
        return changes;
    }

    internal void Paint(SKCanvas canvas, List<SKRectI> areas)
    {
        using var paint = new SKPaint();
        int saves = canvas.SaveCount;
        Log.Guard(() => areas.ForEach(area => PaintArea(canvas, paint, area, _marks.Count)));
        canvas.RestoreToCount(saves);
    }

    private void RemoveWithin(SKRectI cover) => _marks.RemoveAll(mark => cover.Contains(mark.Reach));

    private int IndexOf(Mark mark, int start)
    {
        for (int i = start; i < _marks.Count; i++)
        {
            if (_marks[i].Reach == mark.Reach && _marks[i] == mark)
                return i;
        }
        return -1;
    }

    /// <summary>Paints the marks before an index. Those behind one that hides most of the area are painted only around it.</summary>
    private void PaintArea(SKCanvas canvas, SKPaint paint, SKRectI area, int end)
    {
        int cover = end - 1;
        while (cover >= 0 && SKRectI.Intersect(_marks[cover].Opaque, area).Count * 2 <= area.Count)
            cover--;
        if (cover >= 0)
        {
            foreach (SKRectI strip in area.Around(SKRectI.Intersect(_marks[cover].Opaque, area)))
                PaintArea(canvas, paint, strip, cover);
        }

        canvas.Save();
        canvas.ClipRect(area);
        if (cover < 0)
            canvas.Clear(_backdrop);
        PaintMarks(canvas, paint, area, Math.Max(0, cover), end);
        canvas.Restore();
    }

    private void PaintMarks(SKCanvas canvas, SKPaint paint, SKRectI area, int start, int end)
    {
        Stencil? applied = null;
        canvas.Save();
        for (int i = start; i < end; i++)
        {
            Mark mark = _marks[i];
            if (!mark.Reach.IntersectsWith(area))
                continue;
            if (!ReferenceEquals(mark.Stencil, applied))
            {
                canvas.Restore();
                canvas.Save();
                (applied = mark.Stencil).Apply(canvas);
            }
            mark.Paint(canvas, paint);
        }
        canvas.Restore();
    }
}
