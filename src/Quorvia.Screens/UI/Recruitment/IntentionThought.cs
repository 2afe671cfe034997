/*
 * Fades a thought in while typing it, holds it, then fades it out. The sequence is tied to this
 * row, so Show and Clear can both cancel a thought in progress by killing the row's tweens.
 */
namespace Quorvia.Screens;

/// <summary>What a candidate is thinking: typed, left for a moment and faded out.</summary>
public sealed class IntentionThought : Row
{
    private const float TextAnimDuration = 1;
    private const float TextSpeed = 10;

    private readonly Label thoughtText = new("", TextSize.Note, Theme.Wine) { MaxLines = 2 };

    public IntentionThought() : base(Space.S)
    {
        (Color, Radius, Padding) = (Theme.Blush, Rounding.Card, (Space.M, 12));
        (MaxWidth, BlocksInput) = (960, false);
        Add(new Icon("chat", 36, Theme.Wine), thoughtText);
        Clear();
    }

    public void Clear()
    {
        // Without this, a running sequence would bring the row back after it was cleared.
        this.KillTweens();
        (thoughtText.Text, Alpha) = ("", 0);
    }

    public void Show(string thought)
    {
        this.KillTweens();
        // The hold grows with the text: 20 characters stay for 1 + 20 / 10 = 3 seconds once typing
        // and fade-in are done.
        new Sequence().For(this)
            .Append(this.FadeTo(1, TextAnimDuration))
            .Join(TypeTextAnimation.TypeText(thoughtText, thought, TextSpeed))
            .AppendInterval(TextAnimDuration + thought.Length / TextSpeed)
            .Append(this.FadeTo(0, TextAnimDuration));
    }
}
