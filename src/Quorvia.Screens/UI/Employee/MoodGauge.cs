namespace Quorvia.Screens;

/// <summary>A mood as a word beside a bar in the mood's colours. The bar never runs quite empty.</summary>
public sealed class MoodGauge : Row
{
    private readonly Heading _word;
    private readonly float _leastFill;

    public MoodGauge(float shortest, float longest, float thickness, float textSize) : base(Space.S)
    {
        _leastFill = shortest / longest;
        _word = new Heading("", textSize);
        Bar = new Bar(height: thickness).Width(longest);
        Add(_word, Bar);
    }

    public Bar Bar { get; }

    public void DisplayMood(int moodValue)
    {
        MoodLevel level = MoodSystem.GetMoodDescription(moodValue);
        _word.Text = level.ToString();
        Bar.Value = Math.Clamp((float)moodValue / Employee.MaxMood, _leastFill, 1);
        (Bar.FillColor, Bar.FillBottomColor) = ColorCollection.moodGradientColors[level];
    }
}
