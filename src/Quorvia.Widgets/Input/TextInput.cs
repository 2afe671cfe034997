/*
 * Edits one line of text around a caret and draws it. Typing, deleting and caret keys all end in
 * Replace or MoveCaret, which keep the text, the caret and the blink in step. The input method's
 * unfinished text is held apart: it is drawn at the caret and counted in the caret's offset, but
 * joins the text only when it arrives through Type. Caret positions come from text elements, so a
 * step passes over a whole visible character even when that takes several UTF-16 units.
 */
using System.Globalization;

namespace Quorvia.Widgets;

/// <summary>One line of editable text, with a caret and the input method's unfinished text shown in place.</summary>
public class TextInput : Button
{
    private const float BlinkPeriod = 1.06f;
    private const float CaretWidth = 3;
    private const float PlaceholderAlpha = 0.35f;

    private string _text = "";
    private string _composition = "";
    /// <summary>
    /// An index into the text in UTF-16 units, from 0 to its length.
    /// </summary>
    private int _caret;
    private double _caretMovedAt;

    public TextInput() => Cursor = CursorShape.Text;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => _text;
        // The length limit is not applied here, and a composition under way is dropped.
        set => (_text, _caret, _composition) = (value, value.Length, "");
    }

    public string Placeholder { get; set; } = "";
    /// <summary>
    /// Counted in UTF-16 units, and applied to typed text only.
    /// </summary>
    public int MaxLength { get; set; } = 200;
    public float FontSize { get; set => SetLayout(ref field, value); } = 40;
    public Color TextColor { get; set; } = Color.Black;

    /// <summary>Runs when the player presses Enter.</summary>
    public Action<string>? OnSubmit { get; set; }

    public bool HasFocus => Closest<WidgetStage>()?.Focus == this;

    /// <summary>
    /// Includes the unfinished text, so the caret stands after it.
    /// </summary>
    private float CaretOffset => WidthOf(_text[.._caret] + _composition);

    /// <summary>Where the text starts: it slides left to keep the caret in view.</summary>
    private float TextLeft => Padding.Left - Math.Max(0, CaretOffset + CaretWidth - LocalBox.Inset(Padding).Width);

    /// <summary>Takes the keyboard. The field keeps it for as long as it is shown and interactable.</summary>
    public void Focus() => Closest<WidgetStage>()?.Focus = this;

    internal void Type(string typed)
    {
        _composition = "";
        string accepted = "";
        // Control characters go first, then the rest is taken by whole text elements so that none
        // is cut in half.
        foreach (string character in Characters(string.Concat(typed.Where(unit => !char.IsControl(unit)))))
        {
            // With 199 of 200 units used, an emoji of two units is refused, and so is whatever
            // follows it.
            if (_text.Length + accepted.Length + character.Length > MaxLength)
                break;
            accepted += character;
        }
        Replace(_caret, _caret, accepted);
    }

    internal void Compose(string unfinished) => _composition = unfinished;

    internal void Press(EditKey key)
    {
        // While the input method composes, the keys are its own.
        if (_composition.Length > 0)
            return;

        // At the start of the text no stop lies before the caret, so this is 0 and Backspace
        // replaces an empty range, which does nothing. In "ab" with the caret at 1, the previous
        // stop is 0 and the next is 2.
        int previous = CaretStops().LastOrDefault(stop => stop < _caret);
        int next = CaretStops().FirstOrDefault(stop => stop > _caret, _text.Length);
        switch (key)
        {
            case EditKey.Backspace: Replace(previous, _caret, ""); break;
            case EditKey.Delete: Replace(_caret, next, ""); break;
            case EditKey.Left: MoveCaret(previous); break;
            case EditKey.Right: MoveCaret(next); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(_text.Length); break;
            case EditKey.Enter: OnSubmit?.Invoke(_text); break;
            case EditKey.Escape: Closest<WidgetStage>()?.Focus = null; break;
        }
    }

    internal void PlaceCaret(Vector2 canvasPoint)
    {
        // The text's left edge depends on the present caret, so the point is converted before the
        // caret moves.
        float x = ToLocal(canvasPoint).X - TextLeft;
        MoveCaret(CaretStops().MinBy(stop => Math.Abs(WidthOf(_text[..stop]) - x)));
    }

    protected override float MeasureHeight(float width) => FontSize * TextLayout.LineBox;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        Rect room = LocalBox.Inset(Padding);
        var start = new Vector2(TextLeft, room.Center.Y);
        // Joined for display only. The placeholder shows when both the text and the composition
        // are empty.
        string shown = _text.Insert(_caret, _composition);

        // Keeps the padding at the sides but spans the box's full height. The value returned must
        // go back to Leave.
        Painter.Place outer = painter.Enter(Matrix3x2.Identity, 1, room with { Y = 0, Height = LocalBox.Height });
        if (shown.Length > 0)
            painter.Text(shown, start, FontSize, TextColor, Align.Start);
        else
            painter.Text(Placeholder, start, FontSize, TextColor.WithAlpha(PlaceholderAlpha), Align.Start);
        if (HasFocus)
            DrawCaret(painter, start + new Vector2(CaretOffset, 0));
        painter.Leave(outer);
    }

    private static IEnumerable<string> Characters(string text)
    {
        for (TextElementEnumerator characters = StringInfo.GetTextElementEnumerator(text); characters.MoveNext();)
            yield return characters.GetTextElement();
    }

    private void DrawCaret(Painter painter, Vector2 at)
    {
        // The caret reaches this far above and below the middle of the line: 24 each way at a font
        // size of 40.
        float reach = FontSize * 0.6f;
        float composed = WidthOf(_composition);
        // Underlines the unfinished text, back from the caret; the width is 0 when there is none.
        painter.Fill(new Rect(at.X - composed, at.Y + reach, composed, CaretWidth), TextColor);
        // Shown for the first 0.53 seconds of each period, counted from the last move, so a caret
        // that has just moved is visible.
        if ((Time.Unscaled - _caretMovedAt) % BlinkPeriod < BlinkPeriod / 2)
            painter.Fill(new Rect(at.X, at.Y - reach, CaretWidth, reach * 2), TextColor);
    }

    /// <summary>
    /// The start of each text element plus the end of the text. Empty text still yields 0, so there
    /// is a stop to choose.
    /// </summary>
    private IEnumerable<int> CaretStops() => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    private float WidthOf(string text) => RichText.Parse(text, FontSize, bold: false, literal: true).Sum(glyph => glyph.Advance);

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (index, Time.Unscaled);

    private void Replace(int start, int end, string replacement)
    {
        // Leaves the blink alone when there is nothing to change.
        if (start == end && replacement.Length == 0)
            return;
        _text = _text[..start] + replacement + _text[end..];
        MoveCaret(start + replacement.Length);
    }
}
