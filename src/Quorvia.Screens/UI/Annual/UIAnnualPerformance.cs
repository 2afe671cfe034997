/*
 * Shows the staff's results as growing bars, then lets the player hand out core medals and
 * promotes those chosen. Setup clears the last showing and starts PerformanceAnimationSequence,
 * which adds the rows, grows the bars, adds the medals and shows the company's result; the confirm
 * button appears once that number has finished counting. Medal clicks come back through
 * OnMedalItemClicked, and FinalizePerformance turns the selection into promotions and opens the
 * new year panel. Rows, medals and allEmployees share one order: a medal's Index is a position in
 * allEmployees.
 */
namespace Quorvia.Screens;

/// <summary>Everyone's year as a bar chart, the company's result, and the handing out of the year's core medals.</summary>
public sealed class UIAnnualPerformance : Sheet
{
    private const float IntervalDuration = 0.5f;
    private const float FadeDuration = 0.5f;
    private const float AnimDuration = 2;
    private const float BarSpread = 450;
    private const float BottomBarRoom = 480;
    private const float ShakeStrength = 10;

    private readonly ScrollList _list = new("这一年结束时，办公室里一个人也没有", "people");
    private readonly ObjectPool<AnnualResultRow> _rows;
    private readonly Label coreMedalCountText = new Heading("", TextSize.Title, Theme.Gold).Named("medalsLeft");
    private readonly Row coreTitle;
    private readonly Label performanceTargetText = new Heading("", TextSize.Title, Color.White);
    private readonly Label currentPerformanceText = new Heading("", TextSize.Display, Theme.Gold);
    private readonly Tag performanceRatioText = new(size: TextSize.Large);
    private readonly Label _hint = new Label("", TextSize.Small, Theme.Mist).Centered();
    private readonly Column _bottomBar;
    private readonly RaisedButton confirmButton;

    /// <summary>
    /// Best result first, as sorted by AddBars. Don't reorder or replace it while medals are on
    /// show, since their Index values point into it.
    /// </summary>
    private List<Employee> allEmployees = [];
    private int maxMedalCount;
    private Routine? _buildUp;

    public UIAnnualPerformance() : base("年度绩效")
    {
        _rows = new(() => new AnnualResultRow(), _list);
        confirmButton = new GoldButton("确认", Click.Big(OnConfirmClick));
        coreTitle = new Row(Space.S)
        {
            new Image("Icons/Medals/Core").Size(76), new Label("骨干奖章", TextSize.Note, Theme.Cream), coreMedalCountText,
        };
        _bottomBar = new Column(Space.Gap) { CompanyResult().Grow(), confirmButton }.Height(BottomBarRoom - Space.Gap);

        Header.Add(coreTitle.Margin(new Insets(Right: Space.Gap)));
        Add(_list, _bottomBar);
    }

    /// <summary>
    /// Read from the medals on each call, so there is no separate count to keep in step. Medals of
    /// cores and managers don't count, because Setup leaves them unselected and not interactable.
    /// </summary>
    private List<UICoreMedal> SelectedMedals => [.. _rows.InUse.Select(row => row.Medal).Where(medal => medal.IsSelected)];

    private int MedalsLeft => maxMedalCount - SelectedMedals.Count;

    /// <summary>Every medal is given, or nobody is left to give one to.</summary>
    private bool CanConfirm =>
        MedalsLeft == 0 || SelectedMedals.Count == allEmployees.Count(employee => employee.rank == EmployeeRank.员工);

    public void Setup()
    {
        // A build-up still waiting from an earlier showing would go on to add bars and medals to
        // the rows being returned here.
        _buildUp?.Stop();
        _rows.ReturnAll();
        _list.ScrollToTop();
        _list.EmptyNote.Active = EmployeeManager.Instance.ActiveEmployees.Count == 0;
        _bottomBar.Active = false;
        Title.Alpha = coreTitle.Alpha = 0;
        maxMedalCount = PerformanceSystem.Instance.coreMedalCount;
        _buildUp = StartRoutine(PerformanceAnimationSequence());
    }

    public void OnMedalItemClicked(UICoreMedal item)
    {
        // A selected medal can be taken back even when none are left; only a new selection needs
        // one in hand. With a single medal given to A, a click on B shakes and notifies, while a
        // click on A frees the medal for B.
        if (item.IsSelected || MedalsLeft > 0)
        {
            item.SetSelected(!item.IsSelected);
        }
        else
        {
            item.Shake(ShakeStrength, AnimDuration);
            NotificationController.Instance.Show(NotificationType.Annual_NoRemainingMedal);
        }

        UpdateMedalUI();
        UpdateConfirmButton();
    }

    public void UpdateMedalUI() => coreMedalCountText.Text = $"{MedalsLeft}";

    /// <summary>
    /// Grey is a hint here, not a lock: OnConfirmClick has its own branch for unspent medals, which
    /// asks before going on.
    /// </summary>
    public void UpdateConfirmButton() => confirmButton.Greyed = !CanConfirm;

    public void OnConfirmClick()
    {
        if (CanConfirm)
            FinalizePerformance();
        else
            UIManager.Instance.ShowConfirmPopup("还有未分配的骨干奖章，确定继续吗？", FinalizePerformance);
    }

    public void FinalizePerformance()
    {
        // Turns the selection into employees before anyone is promoted, so the dissatisfaction
        // step below gets the complete list of new cores.
        List<Employee> newCores = SelectedMedals.ConvertAll(medal => allEmployees[medal.Index]);
        // Cleared before Promote refills it, or last year's names would stay among the new ones.
        TimeManager.Instance.newCoreEmpNames.Clear();
        newCores.ForEach(Promote);
        EmployeeManager.Instance.HandleDissatisfactionWithCore(newCores);

        CanvasGroupController.FadeOut(this);
        UIManager.Instance.HideAnnualPerformancePanel();
        UIManager.Instance.ShowAnnualNewYearPanel();
    }

    /// <summary>
    /// Promotes one employee and records the name. A manager is logged as an error and passed over;
    /// UICoreMedal lets staff alone be selected, so this guards against wrong data.
    /// </summary>
    private static void Promote(Employee employee)
    {
        if (employee.rank == EmployeeRank.主管)
        {
            Logger.Log($"员工 {employee.Name} 晋升数据错误", LogLevel.Error);
            return;
        }

        EmployeeManager.Instance.PromoteCore(employee);
        TimeManager.Instance.newCoreEmpNames.Add(employee.Name);
    }

    private static void FadeUp(Widget widget)
    {
        (widget.Active, widget.Alpha) = (true, 0);
        widget.FadeTo(1, FadeDuration);
    }

    private Column CompanyResult()
    {
        static Column Figure(string caption, Label figure) =>
            new(align: Align.Center) { new Label(caption, TextSize.Note, Theme.Mist), figure.Height(100) };

        return new Column(Space.Gap, justify: Align.Center)
        {
            new Row(Space.S)
            {
                Figure("年度目标", performanceTargetText).Grow(),
                Figure("全年绩效", currentPerformanceText).Grow(),
                new Widget { performanceRatioText.At(Anchor.Center) }.Width(200),
            },
            new Divider(Theme.NavyLight),
            _hint,
        }.With(card => (card.Color, card.Radius, card.Padding) = (Theme.Navy, Rounding.Card, (Space.M, 0)));
    }

    /// <summary>
    /// The waits add up to 4 s before the medals appear: 0.5 for the screen, 1 for the rows and 2.5
    /// for the bars. The order matters, since GrowBars and AddMedals work on the rows that AddBars
    /// put in use.
    /// </summary>
    private IEnumerable<Wait> PerformanceAnimationSequence()
    {
        CanvasGroupController.FadeIn(this);
        CanvasGroupController.Set(confirmButton, false);
        yield return Wait.Seconds(FadeDuration);

        AddBars();
        yield return Wait.Seconds(FadeDuration + IntervalDuration);

        AudioManager.Instance.PlayPitchLoopingSFX(SoundType.Growth_Performance);
        GrowBars();
        yield return Wait.Seconds(AnimDuration + IntervalDuration);

        AddMedals();
        ShowCompanyResult();
    }

    private void AddBars()
    {
        allEmployees =
            [.. EmployeeManager.Instance.ActiveEmployees.OrderByDescending(employee => employee.GetAnnualPerformance())];
        Title.FadeTo(1, FadeDuration);
        // Index pairs each employee with a position from 0, which is also the position of the row
        // in use.
        _rows.Show(allEmployees.Index(), (row, entry) =>
        {
            row.Setup(entry.Index, entry.Item);
            FadeUp(row);
        });
    }

    private void GrowBars()
    {
        // One scale is built from everyone's results, so that bar widths can be compared between
        // rows.
        List<int> results = allEmployees.ConvertAll(employee => employee.GetAnnualPerformance());
        var scale = new BarScale(results, BarSpread);
        // Pairs by position, which holds because the rows were taken from the pool in the order of
        // allEmployees.
        foreach ((AnnualResultRow row, int result) in _rows.InUse.Zip(results))
            row.Bar.GrowTo(result, scale.WidthOf(result), AnimDuration);

        // Timed apart from the bars, so that the sound also ends when there are none.
        new Sequence().AppendInterval(AnimDuration).OnComplete(AudioManager.Instance.StopPitchLoopingSFX);
    }

    private void AddMedals()
    {
        foreach ((int index, AnnualResultRow row) in _rows.InUse.Index())
        {
            // Medals are set up only now, after the bars have grown. This also clears any
            // selection left on a reused row.
            row.Medal.Setup(index, allEmployees[index], OnMedalItemClicked);
            FadeUp(row.Medal);
        }

        coreTitle.FadeTo(1, FadeDuration);
        UpdateMedalUI();
        _hint.Text = maxMedalCount > 0
            ? "点击员工右侧的奖章，授予骨干称号。奖章不能留到明年。"
            : "今年没有骨干奖章。达成目标或赢得奖项，都能得到一枚。";
    }

    private void ShowCompanyResult()
    {
        PerformanceSystem performance = PerformanceSystem.Instance;
        // The difference from the target in percent: a ratio of 1.25 gives 25 and reads "+25%",
        // and 0.9 gives -10.
        float percent = performance.thisYearPerfRatio * 100 - 100;
        performanceTargetText.Text = $"{performance.lastYearlyTarget}";
        currentPerformanceText.Text = "0";

        // A miss by a hair would otherwise read "-0%".
        string ratio = percent > 0 ? $"+{percent:F0}%" : $"{percent:F0}%".Replace("-0%", "0%");
        // The colour follows the unrounded value, so -0.3 reads "0%" but still has the colour of a
        // miss.
        performanceRatioText.Show(ratio, percent < 0 ? Theme.Blush : Theme.Gold);
        performanceRatioText.Alpha = 0;

        CanvasGroupController.Set(_bottomBar, false);
        // Counting starts in the fade's callback, so the number doesn't run while the bar is still
        // appearing. The count in turn calls OfferConfirm when it ends, which stops the sound
        // started here.
        CanvasGroupController.FadeIn(_bottomBar, () =>
        {
            AudioManager.Instance.PlayLoopingSFX(SoundType.Growth_Number);
            NumberJumpingAnimation.Play(
                currentPerformanceText, 0, performance.currentYearlyPerformance, AnimDuration, OfferConfirm);
        });
    }

    private void OfferConfirm()
    {
        performanceRatioText.FadeTo(1, FadeDuration);
        CanvasGroupController.FadeIn(confirmButton);
        // Sets the grey state as the button appears, since medals may have been given during the
        // count. In a year without medals MedalsLeft is 0 and the button isn't greyed.
        UpdateConfirmButton();
        AudioManager.Instance.StopLoopingSFX();
    }
}
