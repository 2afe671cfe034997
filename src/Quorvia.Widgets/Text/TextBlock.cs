namespace Quorvia.Widgets;

/// <summary>Rich text that wraps and sizes itself; in a box too small for it, it shrinks rather than spill.</summary>
public class TextBlock(string text = "") : Widget, IColored
{
    private const float SmallestShrink = 0.4f;
    private const float ShrinkStep = 0.04f;

    private Glyph[]? _glyphs;
    private List<TextRun> _runs = [];
    private (Vector2 Room, int Characters, Align Align)? _runsBuiltFor;
    private float _runsHeight;

    public string Text { get; set => SetText(ref field, value ?? ""); } = text;
    public float FontSize { get; set => SetText(ref field, value); } = 36;
    public bool Bold { get; set => SetText(ref field, value); }

    /// <summary>Shows tags as they are written, as a text that the player typed must be shown.</summary>
    public bool Literal { get; set => SetText(ref field, value); }

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; set => SetText(ref field, value); } = 1.45f;

    /// <summary>A longer text shrinks until it fits in this many lines; at 1 it breaks only where it says so.</summary>
    public int MaxLines { get; set => SetText(ref field, value); } = int.MaxValue;

    public Color Color { get; set; } = Color.Black;
    public Align TextAlign { get; set; } = Align.Start;
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>How many characters show, tags not counted. The rest keep their room, so revealing never reflows.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public string PlainText => Literal ? Text : RichText.Strip(Text);

    public int CharacterCount => Glyphs.Length;

    public int LineCount => CountLines(Text);

    /// <summary>Whether the text had to be made smaller than <see cref="FontSize"/> to fit its box.</summary>
    public bool IsShrunk => !Fits(Lay(Glyphs, Room.X), Room);

    /// <summary>The size of the smallest character as it is drawn, after any shrinking.</summary>
    public float SmallestSize => Glyphs.Select(glyph => glyph.Size).DefaultIfEmpty(FontSize).Min() * Fit(Room).Shrink;

    private Glyph[] Glyphs => _glyphs ??= RichText.Parse(Text, FontSize, Bold, Literal);

    private Vector2 Room => Frame.Inset(Padding).Size;

    /// <summary>The lines that another text would take here, at full size.</summary>
    public int CountLines(string other) => Lay(RichText.Parse(other, FontSize, Bold, Literal), Room.X).LineCount;

    protected override float MeasureWidth() => Lay(Glyphs, float.PositiveInfinity).Width;

    protected override float MeasureHeight(float width)
    {
        float oneLine = FontSize * TextLayout.LineBox;
        return Math.Max(oneLine, Fit(new Vector2(width, float.PositiveInfinity)).Layout.Height);
    }

    protected override void Draw(Painter painter)
    {
        Rect room = LocalBox.Inset(Padding);
        if (Color.A <= 0 || Text.Length == 0)
            return;
        if (_runsBuiltFor != (room.Size, VisibleCharacters, TextAlign))
            BuildRuns(room.Size);

        var corner = new Vector2(room.X, room.Y + VerticalAlign.Lead(room.Height - _runsHeight));
        foreach (TextRun run in _runs)
            painter.Text(run, corner, Color);
    }

    private void BuildRuns(Vector2 room)
    {
        _runs.ForEach(run => run.Blob.Dispose());
        TextLayout layout = Fit(room).Layout;
        _runs = layout.BuildRuns(TextAlign, room.X, VisibleCharacters);
        _runsHeight = layout.Height;
        _runsBuiltFor = (room, VisibleCharacters, TextAlign);
    }

    private (TextLayout Layout, float Shrink) Fit(Vector2 room)
    {
        TextLayout layout = Lay(Glyphs, room.X);
        float scale = 1;
        while (scale - ShrinkStep >= SmallestShrink && !Fits(layout, room))
        {
            scale -= ShrinkStep;
            layout = Lay([.. Glyphs.Select(glyph => glyph with { Size = glyph.Size * scale })], room.X);
        }
        return (layout, scale);
    }

    private TextLayout Lay(Glyph[] glyphs, float width) =>
        new(glyphs, MaxLines == 1 ? float.PositiveInfinity : width, LineSpacing);

    private bool Fits(TextLayout layout, Vector2 room) =>
        (MaxLines == 1 || layout.LineCount <= MaxLines)
        && layout.Width <= room.X + TextLayout.Slack
        && layout.Height - layout.Leading <= room.Y + TextLayout.Slack;

    private void SetText<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;
        storage = value;
        _glyphs = null;
        _runsBuiltFor = null;
        InvalidateLayout();
    }
}
