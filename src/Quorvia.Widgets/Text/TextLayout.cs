using SkiaSharp;

namespace Quorvia.Widgets;

/// <summary>A text broken into lines at one width.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a single line, in font sizes.</summary>
    public const float LineBox = 1.3f;

    /// <summary>How far the baseline lies below the middle of a Chinese character, in font sizes.</summary>
    private const float BaselineDrop = 0.38f;

    /// <summary>Keeps a text that was measured to fit exactly from wrapping over a rounding error.</summary>
    public const float Slack = 0.05f;

    /// <summary>A shorter line keeps all its characters, or the gap would show more than the straggler.</summary>
    private const int ShortestGivingLine = 10;

    private readonly Glyph[] _glyphs;
    private readonly List<Line> _lines = [];

    public TextLayout(Glyph[] glyphs, float maxWidth, float lineSpacing = LineBox)
    {
        _glyphs = glyphs;
        for (int start = 0, end; start < glyphs.Length; start = end)
        {
            end = EndOfLine(start, maxWidth + Slack);
            float size = glyphs[start..end].Max(glyph => glyph.Size);
            float top = start == 0 ? 0 : Height + (lineSpacing - LineBox) * size;
            var line = new Line(start, end, WidthOf(start, end), top + (LineBox / 2 + BaselineDrop) * size);
            _lines.Add(line);
            Width = Math.Max(Width, line.Width);
            Height = top + LineBox * size;
            Leading = (LineBox - 1) * size;
        }
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The blank part of the height, above the first line and below the last.</summary>
    public float Leading { get; }

    public int LineCount => _lines.Count;

    /// <summary>The first characters as drawable runs, which the caller disposes.</summary>
    public List<TextRun> BuildRuns(Align align, float boxWidth, int characters)
    {
        List<TextRun> runs = [];
        foreach (Line line in _lines)
        {
            var pen = new SKPoint(align.Lead(boxWidth - line.Width), line.Baseline);
            int shown = Math.Min(line.End, characters);
            for (int start = line.Start, end; start < shown; start = end)
            {
                end = start + 1;
                while (end < shown && LookAlike(_glyphs[start], _glyphs[end]))
                    end++;
                if (BuildRun(_glyphs[start..end], ref pen) is { } run)
                    runs.Add(run);
            }
        }
        return runs;
    }

    private static bool LookAlike(Glyph a, Glyph b) => a.Shape.Face == b.Shape.Face && a.Size == b.Size && a.Color == b.Color;

    private static TextRun? BuildRun(Glyph[] glyphs, ref SKPoint pen)
    {
        var places = new SKPoint[glyphs.Length];
        Rect extent = new(pen.X, pen.Y, 0, 0);
        for (int i = 0; i < glyphs.Length; i++)
        {
            places[i] = pen;
            extent = extent.Union(glyphs[i].Extent.Shift(pen.X, pen.Y));
            pen.X += glyphs[i].Advance;
        }

        using SKFont font = glyphs[0].Shape.Face.At(glyphs[0].Size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([.. glyphs.Select(glyph => glyph.Shape.Id)], font, places);
        return builder.Build() is { } blob ? new TextRun(blob, extent, glyphs[0].Color) : null;
    }

    private int EndOfLine(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < _glyphs.Length; i++)
        {
            Glyph glyph = _glyphs[i];
            if (glyph.IsLineBreak)
                return i + 1;
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += glyph.Advance;
            if (width > maxWidth && i > start && glyph.Character != ' ')
                return lastBreak > start ? AvoidStraggler(start, lastBreak) : i;
        }
        return _glyphs.Length;
    }

    /// <summary>A paragraph's last character is not left on a line by itself: the one before it goes along.</summary>
    private int AvoidStraggler(int start, int end)
    {
        if (end - start < ShortestGivingLine || char.IsAscii((char)_glyphs[end].Character) || !CanBreakBefore(end - 1))
            return end;
        for (int i = end + 1; i < _glyphs.Length && !_glyphs[i].IsLineBreak; i++)
        {
            if (CanBreakBefore(i))
                return end;
        }
        return end - 1;
    }

    private bool CanBreakBefore(int index) =>
        LineBreaking.CanBreakBetween(_glyphs[index - 1].Character, _glyphs[index].Character);

    private float WidthOf(int start, int end)
    {
        bool wrapped = end < _glyphs.Length;
        while (wrapped && end > start && _glyphs[end - 1].Character == ' ')
            end--;
        return _glyphs[start..end].Sum(glyph => glyph.Advance);
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
