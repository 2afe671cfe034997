/*
 * Shows the yearly total against its target, with the season's gain beside it. ShowBeforeSeason
 * paints the total without the gain and Advance animates to the full total, while ShowAfterSeason
 * paints that end state at once. Figures are read from PerformanceSystem on each call, so the
 * season's value must not be reset before the review is over.
 */
namespace Quorvia.Screens;

/// <summary>The foot of the season review: how far the season has carried the company towards its yearly target.</summary>
public sealed class YearProgressBar : Column
{
    private const float FadeDuration = 0.5f;
    private const float AnimDuration = 1.5f;
    private const string SumHint = "公司绩效不是简单相加：每个月，各部门高出最弱部门的那部分只算一半。\n四个部门越均衡，计入的就越多。";

    private readonly Bar progressBarImage = new(height: 44) { Color = Theme.NavyLight };
    private readonly Label progressBarText = new Heading("", TextSize.Display, Color.White);
    private readonly Label seasonPerformanceText = new Heading("", TextSize.Title, Theme.Gold);
    private readonly Label _seasonCaption = new("", TextSize.Note, Theme.Mist);

    public YearProgressBar() : base(Space.S, justify: Align.Center)
    {
        (Color, Radius, Padding) = (Theme.Navy, Rounding.Card, (Space.L, 0));
        var caption = new Row(0)
        {
            new Label("年度绩效 / 目标", TextSize.Note, Theme.Mist), new Spacer(), _seasonCaption,
            UIInstruction.QuestionMark(SumHint, Theme.Mist).Size(80).Margin((-Space.XS, -14)),
        };
        Add(caption,
            new Row { progressBarText.Grow(), seasonPerformanceText },
            progressBarImage);
    }

    private static PerformanceSystem Performance => PerformanceSystem.Instance;

    /// <summary>
    /// A yearly total of 300 with a gain of 120 starts at 180. With a total of 40 and a gain of
    /// 120, part of the gain belongs to last year, and the start is held at 0.
    /// </summary>
    public void ShowBeforeSeason() =>
        Show(Math.Max(0, Performance.currentYearlyPerformance - Performance.currentSeasonPerformance), gainAlpha: 0);

    public void ShowAfterSeason() => Show(Performance.currentYearlyPerformance, gainAlpha: 1);

    /// <summary>
    /// Expects ShowBeforeSeason to have run, which sets the gain's text and leaves it transparent
    /// for the fade here. The number and the fill run equally long, so the returned fill tween
    /// tells the caller when both are done.
    /// </summary>
    public Tween Advance()
    {
        Tween.Count(() => 0, ShowTotal, Performance.currentYearlyPerformance, AnimDuration).For(this);
        seasonPerformanceText.FadeTo(1, FadeDuration);
        return progressBarImage.FillTo(ShareOfTarget(Performance.currentYearlyPerformance), AnimDuration);
    }

    private static float ShareOfTarget(int total) => Bar.Share(total, Performance.currentYearlyTarget);

    private void Show(int total, float gainAlpha)
    {
        ShowTotal(total);
        progressBarImage.Value = ShareOfTarget(total);
        seasonPerformanceText.Text = $"+{Performance.currentSeasonPerformance}";
        // The gain's text is written in either case; only its alpha tells the two states apart.
        seasonPerformanceText.Alpha = gainAlpha;

        // Winter began last year, so its gain exceeds the whole of this year's total.
        bool spansYears = Performance.currentSeasonPerformance > Performance.currentYearlyPerformance;
        _seasonCaption.Text = spansYears ? "本季（含去年12月）" : "本季";
    }

    private void ShowTotal(int total) => progressBarText.Text = $"{total}/{Performance.currentYearlyTarget}";
}
