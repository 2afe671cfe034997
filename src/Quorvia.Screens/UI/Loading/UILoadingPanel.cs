/*
 * Shows start-up progress as a bar, a percentage and a picture that fills in step with the number.
 * The panel is hidden when built; Show reveals it, SetProgress animates from the last reported
 * value to the new one, and Hide fades it out. The count drives both the text and the office
 * through ShowPercent, while the bar has a tween of its own with the same duration.
 */
namespace Quorvia.Screens;

/// <summary>Covers the screen during start-up: the office at dawn, filling with people as the counter runs.</summary>
public sealed class UILoadingPanel : Box, ILoadingView
{
    /// <summary>Percentage points per second.</summary>
    private const float animSpeed = 20;
    private const float StartBarWidth = 150;
    private const float FullBarWidth = 900;
    private const float TitleSize = 168;
    private const float BarHeight = 32;
    private const float FadeSeconds = 0.5f;

    private readonly OfficeAtDawn _office = new();
    private readonly Box progressBar = new Box(Theme.Gold, BarHeight / 2).Width(StartBarWidth).At(Anchor.LeftEdge);
    private readonly Label progressText = new Label("0%", TextSize.Large, Theme.Gold).Bold();
    private readonly Label statusText = new("早上好，同事们正在陆续到岗……", color: Theme.Cream);
    private int previousProgressValue;

    public UILoadingPanel() : base(Theme.Navy)
    {
        var title = new Column(align: Align.Center)
        {
            new Label("Quorvia", TitleSize, Theme.Gold).Bold(),
            new Label("一家公司，从招对一个人开始", TextSize.Large, Theme.Cream),
        };
        var progress = new Column(Space.M)
        {
            new Row { statusText.Grow(), progressText },
            new Box(Theme.NavyLight, BarHeight / 2) { progressBar }.Height(BarHeight),
        };
        Add(_office, title.At(Anchor.Top, y: 150), progress.Width(FullBarWidth).At(Anchor.Bottom, y: -130));
        CanvasGroupController.Set(this, false);
    }

    public void Show() => CanvasGroupController.Set(this, true);

    public void SetProgress(float progress, string status)
    {
        // The second report comes in the very frame in which the first count ends, and must start from that count's end.
        Tween.CompleteAll(progressText);
        Tween.CompleteAll(progressBar);

        // Progress is a fraction from 0 to 1, cut to whole percent: 0.555 becomes 55.
        int target = (int)(progress * 100);
        // Going from 10 to 50 takes 40 / 20 = 2 seconds, so the counter keeps one speed whatever
        // the step.
        float duration = (target - previousProgressValue) / animSpeed;
        progressBar.WidthTo(FullBarWidth * Math.Clamp(target / 100f, 0, 1), duration).Ease(Ease.Linear);

        // Must be read after the tweens are completed above, since the finished count is what
        // moves previousProgressValue on.
        int from = previousProgressValue;
        ShowPercent(from);
        Tween.Count(() => from, ShowPercent, target, duration).For(progressText).OnComplete(() => previousProgressValue = target);

        if (!string.IsNullOrEmpty(status))
            statusText.Text = status;
    }

    /// <summary>
    /// The panel goes inactive only when the fade ends; the caller's callback, which may be null,
    /// is attached after that step.
    /// </summary>
    public void Hide(Action? onComplete) =>
        this.FadeTo(0, FadeSeconds).OnComplete(() => Active = false).OnComplete(onComplete);

    /// <summary>
    /// Called for the values of the count, so windows light up while the number runs and not all at
    /// once per report.
    /// </summary>
    private void ShowPercent(int percent)
    {
        progressText.Text = $"{percent}%";
        _office.Fill(percent / 100f);
    }
}
