/*
 * Play writes the joining sentence, puts the score back to 0, fires the confetti and, after a
 * delay, starts a count up to the initial score. Each step of the count reaches Tick, which hands
 * new values to ShowScore. ShowScore keeps the number on display in _shownScore, and Tick compares
 * against it. When the count completes, onScored tells the caller.
 */
namespace Quorvia.Screens;

/// <summary>The branch's front door, above which a new colleague's entry score counts up through the colours.</summary>
public sealed class BranchWelcome : Box
{
    private const float CountDelay = 0.5f;
    private const float NumberAnimDuration = 3;
    private const float ScoreSize = 150;

    /// <summary>Breaks the usual sentence at its comma.</summary>
    private const float JoinTextWidth = 680;

    private readonly Heading scoreText = new Heading("", ScoreSize).Centered();
    private readonly Label joinText = new Label("", TextSize.Note).Centered();
    private readonly Confetti _confetti = new();
    private int _shownScore;

    public BranchWelcome()
    {
        Card.Dress(this);
        Add(new Column
            {
                new Column(justify: Align.Center)
                {
                    new Label("入职评分", TextSize.Small, Theme.Slate).Centered(),
                    scoreText.Height(180),
                    joinText.Width(JoinTextWidth).At(Anchor.Top),
                }.Padding((Space.L, Space.S)).Grow(),
                new Image("Branch/entrance") { Fit = ImageFit.Cover, Radius = new Corners(Bottom: Rounding.Card) }.Height(260),
            },
            _confetti);
    }

    public void Play(BranchEmployee employee, Action onScored)
    {
        joinText.Text = $"候选人{employee.Name}正式加入分公司成为{employee.GetDisplayID()}号员工，任职{employee.GetTitle()}。";
        ShowScore(0);
        _confetti.Burst();
        // onScored hangs on the inner count, not on the delay, so it comes after both: 0.5 + 3 =
        // 3.5 from the call to Play. Delay and count are each bound to scoreText.
        Tween.Delay(CountDelay, () => Tween.Count(() => 0, Tick, employee.initialScore, NumberAnimDuration)
            .Ease(Ease.OutCubic)
            .For(scoreText)
            .OnComplete(onScored)).For(scoreText);
    }

    private void Tick(int score)
    {
        // The count works in whole numbers and slows towards its end, so neighbouring steps can
        // carry the same score. Skipping those gives one sound for each change of number.
        if (score == _shownScore)
            return;

        ShowScore(score);
        AudioManager.Instance.PlaySFX(SoundType.Growth_Number);
    }

    private void ShowScore(int score)
    {
        _shownScore = score;
        scoreText.Text = score.ToString();
        scoreText.Color = BranchManager.GetColorByScore(score);
    }
}
