namespace Quorvia.Screens;

/// <summary>The foot of the season review: how far the season has carried the company towards its yearly target.</summary>
public sealed class YearProgressBar : Column
{
    private const float FadeDuration = 0.5f;
    private const float AnimDuration = 1.5f;

    private readonly Bar progressBarImage = new(height: 44) { Color = Theme.NavyLight };
    private readonly Label progressBarText = new Heading("", TextSize.Display, Color.White);
    private readonly Label seasonPerformanceText = new Heading("", TextSize.Title, Theme.Gold);

    public YearProgressBar() : base(Space.S, justify: Align.Center)
    {
        (Color, Radius, Padding) = (Theme.Navy, Rounding.Card, (Space.L, 0));
        Add(new Row { new Label("年度绩效 / 目标", TextSize.Note, Theme.Mist).Grow(), new Label("本季", TextSize.Note, Theme.Mist) },
            new Row { progressBarText.Grow(), seasonPerformanceText },
            progressBarImage);
    }

    private static PerformanceSystem Performance => PerformanceSystem.Instance;

    public void ShowBeforeSeason() =>
        Show(Math.Max(0, Performance.currentYearlyPerformance - Performance.currentSeasonPerformance), gainAlpha: 0);

    public void ShowAfterSeason() => Show(Performance.currentYearlyPerformance, gainAlpha: 1);

    public Tween Advance()
    {
        Tween.Count(() => 0, ShowTotal, Performance.currentYearlyPerformance, AnimDuration).For(this);
        seasonPerformanceText.FadeTo(1, FadeDuration);
        return progressBarImage.FillTo(ShareOfTarget(Performance.currentYearlyPerformance), AnimDuration);
    }

    private static float ShareOfTarget(int total) =>
        Performance.currentYearlyTarget == 0 ? 0 : Math.Clamp((float)total / Performance.currentYearlyTarget, 0, 1);

    private void Show(int total, float gainAlpha)
    {
        ShowTotal(total);
        progressBarImage.Value = ShareOfTarget(total);
        seasonPerformanceText.Text = $"+{Performance.currentSeasonPerformance}";
        seasonPerformanceText.Alpha = gainAlpha;
    }

    private void ShowTotal(int total) => progressBarText.Text = $"{total}/{Performance.currentYearlyTarget}";
}
