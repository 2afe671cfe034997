/*
 * Puts the current score beside its difference from the initial one. Show sets the text and colour
 * of both labels, and ShowFormer runs it first and then overrides two of those values, so that
 * order has to stay.
 */
namespace Quorvia.Screens;

/// <summary>A branch employee's score in the colour of the scale, and its change since hiring.</summary>
public sealed class BranchScore : Row
{
    private readonly Heading scoreText;
    private readonly Label scoreChangeText;

    public BranchScore(float scoreSize, float changeSize) : base(2)
    {
        scoreText = new Heading("", scoreSize);
        scoreChangeText = new Label("", changeSize).OneLine();
        Add(scoreText, scoreChangeText);
    }

    public void Show(BranchEmployee employee)
    {
        int change = employee.currentScore - employee.initialScore;
        scoreText.Text = employee.currentScore.ToString();
        scoreText.Color = BranchManager.GetColorByScore(employee.currentScore);
        // A score gone from 80 to 85 reads (+5) and from 80 to 75 reads (-5). With no change the
        // text is empty, so the negative colour that zero receives below is not seen.
        scoreChangeText.Text = change == 0 ? "" : $"({change:+0;-0})";
        scoreChangeText.Color = change > 0 ? ColorCollection.rankChangePositive2 : ColorCollection.rankChangeNegativeText;
    }

    /// <summary>The last score alone, in grey.</summary>
    public void ShowFormer(BranchEmployee employee)
    {
        Show(employee);
        (scoreText.Color, scoreChangeText.Text) = (ColorCollection.grayText, "");
    }
}
