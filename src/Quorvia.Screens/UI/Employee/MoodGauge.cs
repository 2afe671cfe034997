namespace Quorvia.Screens;

/// <summary>A mood as a word beside a bar in the mood's colours. The bar never runs quite empty.</summary>
public sealed class MoodGauge : Row
{
    private const float FullMood = 100;

    private readonly Heading _word;
    private readonly float _shortest;
    private readonly float _longest;

    public MoodGauge(float shortest, float longest, float thickness, float textSize) : base(Space.S)
    {
        (_shortest, _longest) = (shortest, longest);
        _word = new Heading("", textSize);
        Bar = new Bar(height: thickness).Width(longest);
        Add(_word, Bar);
    }

    public Bar Bar { get; }

    public void Show(int moodValue)
    {
        MoodLevel level = MoodSystem.GetMoodDescription(moodValue);
        _word.Text = level.ToString();
        Bar.Value = Math.Clamp(moodValue / FullMood, _shortest / _longest, 1);
        (Bar.FillColor, Bar.FillBottomColor) = ColorCollection.moodGradientColors[level];
    }
}
