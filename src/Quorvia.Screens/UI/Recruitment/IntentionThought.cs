namespace Quorvia.Screens;

/// <summary>What a candidate is thinking, overheard whenever their willingness moves into another band.</summary>
public sealed class IntentionThought : Row
{
    private const int LeastFamiliarity = 40;
    private const float TextAnimDuration = 1;
    private const float TextSpeed = 10;

    private readonly Label _text = new("", TextSize.Note, Theme.Wine) { MaxLines = 2 };
    private int _intentionLevel;

    public IntentionThought() : base(Space.S)
    {
        (Color, Radius, Padding) = (Theme.Blush, Rounding.Card, (Space.M, 12));
        (MaxWidth, BlocksInput) = (960, false);
        Add(new Icon("heart", 36, Theme.Wine), _text);
        Clear();
    }

    public void Clear()
    {
        this.KillTweens();
        (_text.Text, Alpha, _intentionLevel) = ("", 0, 0);
    }

    public void Show(int familiarityLevel, float hiringSuccessRate)
    {
        int level = ((int)Math.Clamp(hiringSuccessRate, 0, 100) - 10) / 20 + 1;
        if (familiarityLevel < LeastFamiliarity || level == _intentionLevel)
            return;

        _intentionLevel = level;
        string thought = DialogueDatabase.Instance.GetRandomGenericText($"IntentionThought_{level}");
        this.KillTweens();
        new Sequence().For(this)
            .Append(this.FadeTo(1, TextAnimDuration))
            .Join(TypeTextAnimation.TypeText(_text, thought, TextSpeed))
            .AppendInterval(TextAnimDuration + thought.Length / TextSpeed)
            .Append(this.FadeTo(0, TextAnimDuration));
    }
}
