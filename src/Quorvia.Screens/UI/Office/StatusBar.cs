/*
 * Lays out the top bar and refreshes it piece by piece. The constructor builds the chips and
 * gauges, and each Show method then reads the game's current state and writes it to its own labels
 * and bars, so a caller has to call the one whose figures changed. The yearly gauge and the
 * probation target share one space, and ShowProbationTarget decides which of them is seen. Buttons
 * and panels that the screen must reach are exposed as properties.
 */
namespace Quorvia.Screens;

/// <summary>The top of the office screen: the date, action points, the year's target and the salary budget.</summary>
internal sealed class StatusBar : Column
{
    private const float PerformanceBarWidth = 500;
    private const float SalaryAlertRatio = 0.9f;

    // The salary bar starts beneath its coin, and fills the rest.
    private const float SalaryBarStart = 76;
    /// <summary>
    /// The travel is the part of the bar that grows with spending; with the 76 under the coin the
    /// bar is 300 wide.
    /// </summary>
    private const float SalaryBarTravel = 224;
    private const float SalaryBarWidth = SalaryBarStart + SalaryBarTravel;

    private readonly Image seasonImage = new Image().Size(88);
    private readonly Label dateText = new Heading("", TextSize.Title, Color.White);
    private readonly Label actionPointText = new Heading("", 44, Color.White);
    private readonly Label monthlyActionPointText = new("", TextSize.Small, Theme.Mist);
    private readonly Label progressBarText = new Heading("", TextSize.Note, Color.White);
    private readonly Bar progressBarImage = new(Theme.Gold) { Color = Theme.NavyLight, Name = "PerformanceBar" };
    private readonly Label probationProgressText = new Label("", 30, Color.White).Bold();
    private readonly Label salaryRatioText = new Heading("", TextSize.Note, Color.White);
    private readonly Bar salaryBarImage = new(Theme.Blue) { Color = Theme.Cream, Name = "SalaryBar" };
    private readonly Widget performancePanel;

    public StatusBar() : base(Space.Gap)
    {
        Color = Theme.Navy;
        Radius = new Corners(Bottom: Rounding.Sheet);
        (ShadowColor, ShadowDepth) = (Theme.Shadow, 10);
        Padding = (44, Space.M, Space.M, Space.M);

        // The ad button sits inside the chip, after a spacer that pushes it to the right end.
        ActionPoints = Chip(new Row(Space.XS)
        {
            new Icon("bolt", 48, Theme.Gold), actionPointText, monthlyActionPointText, new Spacer(), GetActionPointAdButton,
        }, Corners.Round).Padding(new Insets(Left: Space.Gap)).With(chip => chip.MinWidth = 320);

        performancePanel = Gauge("年度绩效", progressBarText, progressBarImage).Width(PerformanceBarWidth).At(Anchor.Left);
        var probationTarget = new Row(Space.Gap) { new Icon("flag", 64, Theme.Gold), probationProgressText };
        // Starts inactive, so the yearly gauge is what shows until ShowProbationTarget(true) is
        // called.
        ProbationTargetPanel = Chip(probationTarget, Rounding.Card).Padding((Space.M, 0)).Inactive();

        // The whole gauge is the content of a button, so the salary figures and the bar serve as
        // its face.
        var budget = new CardButton { Gauge("薪资", salaryRatioText, SalaryTrack()) };
        SalaryButton = Chip(budget, Rounding.Card).Padding((Space.Gap, 0));

        // The second row gives the shared panel space a fixed width and leaves the rest to the
        // salary button, so swapping the panels doesn't move the button.
        Add(new Row(Space.Gap) { seasonImage, dateText.Grow(), ActionPoints, SettingButton },
            new Row(Space.L, Align.Stretch)
            {
                new Widget { performancePanel, ProbationTargetPanel }.Width(PerformanceBarWidth), SalaryButton.Grow(),
            }.Height(120));
    }

    public Button SettingButton { get; } = ButtonAnimation.Attach(new IconButton("gear", null, Theme.Gold, 64));

    public Button GetActionPointAdButton { get; } =
        ButtonAnimation.Attach(new Button { AdButton.Mark().At(Anchor.Center) }).Named("ActionPointAd").Size(88);

    public Button SalaryButton { get; }
    public Widget ActionPoints { get; }
    public Widget ProbationTargetPanel { get; }

    public void ShowDate(GameDate date)
    {
        dateText.Text = $"{date.Year}年{date.Month}月";
        seasonImage.Sprite = new Sprite($"Icons/Seasons/{date.GetSeason()}");
    }

    public void ShowActionPoints()
    {
        actionPointText.Text = $"{GameManager.Instance.CurrentGlobalData.actionPoint}";
        monthlyActionPointText.Text = $"(+{GameManager.Instance.actionPointPerMonth})";
    }

    /// <summary>
    /// Sets both panels in one step, so exactly one of them is active after each call.
    /// </summary>
    public void ShowProbationTarget(bool show) => (ProbationTargetPanel.Active, performancePanel.Active) = (show, !show);

    public void ShowPerformance()
    {
        // During the guide the goal is a full staff, so the target panel replaces the yearly
        // figures and the method ends before touching them. The other branch doesn't switch
        // panels; ShowProbationTarget(false) brings the yearly gauge back.
        if (GameManager.Instance.isInGuide)
        {
            ShowProbationTarget(true);
            int staff = EmployeeManager.Instance.ActiveEmployees.Count;
            // The deadline is literal text, not worked out from the calendar, so it has to be
            // edited along with the rule it describes.
            probationProgressText.Text = $"招聘满员{staff}/{GameManager.Instance.maxEmpCount}\n(截止日期: 1年9月)";
            return;
        }

        int performance = PerformanceSystem.Instance.currentYearlyPerformance;
        int target = PerformanceSystem.Instance.currentYearlyTarget;
        progressBarText.Text = $"{performance}/{target}";
        progressBarImage.Value = Bar.Share(performance, target);
    }

    public void ShowSalary()
    {
        SalarySystem salary = SalarySystem.Instance;
        float expenditure = salary.GetCurrentExpenditure();
        salaryRatioText.Text = $"{expenditure:F1}/{salary.SalaryCap:F1}万";
        // Maps the spent share onto the part of the bar beyond the coin. A share of 0 gives 76 /
        // 300, about 0.25, so the fill ends at the coin's edge; a share of 0.5 gives (76 + 112) /
        // 300, about 0.63; a share of 1 fills the bar.
        salaryBarImage.Value = (SalaryBarStart + SalaryBarTravel * Bar.Share(expenditure, salary.SalaryCap)) / SalaryBarWidth;
        // The alert depends on the system's own ratio, not on the bar's value, which the coin's
        // offset has shifted. A ratio of exactly 0.9 keeps the normal colour.
        salaryBarImage.FillColor = salary.GetSalarySpaceRatio() > SalaryAlertRatio
            ? ColorCollection.salaryBarAlert
            : ColorCollection.salaryBarNormal;
    }

    /// <summary>
    /// Gives a box the common chip look and returns it in its own type, so a CardButton can still
    /// be stored as a Button.
    /// </summary>
    private static T Chip<T>(T box, Corners radius) where T : Box
    {
        (box.Color, box.Radius, box.ShadowDepth) = (Theme.NavyLight, radius, 0);
        return box;
    }

    /// <summary>
    /// The figures take the width left by the caption and align right. ClickThrough matters for the
    /// salary gauge, which lies on a button.
    /// </summary>
    private static Column Gauge(string caption, Label figures, Widget bar) => new Column(10, justify: Align.Center)
    {
        new Row(Space.XS) { new Label(caption, TextSize.Small, Theme.Mist), figures.RightAligned().Grow() },
        bar,
    }.ClickThrough();

    private Row SalaryTrack()
    {
        var coin = new Box(Theme.Gold, Corners.Round) { new Icon("coin", 28, Theme.Wine).At(Anchor.Center) };
        // The coin covers the first 76 units of the bar, the stretch that ShowSalary always counts
        // as filled.
        salaryBarImage.Add(coin.Width(SalaryBarStart).At(Anchor.LeftEdge));
        return new Row(0)
        {
            salaryBarImage.Width(SalaryBarWidth), new Spacer(),
            new Label("明细", TextSize.Tiny, Theme.Gold), new Icon("chevron_right", 26, Theme.Gold),
        };
    }
}
