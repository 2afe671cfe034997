namespace Quorvia.Screens;

/// <summary>A branch employee's score in the colour of the scale, and its change since hiring.</summary>
public sealed class BranchScore : Row
{
    private readonly Heading _scoreText;
    private readonly Label _scoreChangeText;

    public BranchScore(float scoreSize, float changeSize) : base(2)
    {
        _scoreText = new Heading("", scoreSize);
        _scoreChangeText = new Label("", changeSize).OneLine();
        Add(_scoreText, _scoreChangeText);
    }

    public void Show(BranchEmployee employee)
    {
        int change = employee.currentScore - employee.initialScore;
        _scoreText.Text = employee.currentScore.ToString();
        _scoreText.Color = BranchManager.GetColorByScore(employee.currentScore);
        _scoreChangeText.Text = change == 0 ? "" : $"({change:+0;-0})";
        _scoreChangeText.Color = change > 0 ? ColorCollection.rankChangePositive2 : ColorCollection.rankChangeNegativeText;
    }

    /// <summary>The last score alone, in grey.</summary>
    public void ShowFormer(BranchEmployee employee)
    {
        Show(employee);
        (_scoreText.Color, _scoreChangeText.Text) = (ColorCollection.grayText, "");
    }
}
