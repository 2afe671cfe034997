/*
 * Plays the season review as a routine: Setup clears the cards and starts it, and each staffed
 * department in turn gets its bars, their growth and a star. The year bar then fades in, and its
 * completion callback, not the routine, advances the total and brings up the confirm button.
 * Skipping stops the routine and lets ApplyFinalState complete whatever is on screen. Both paths
 * take departments from ShuffledDepartments and widths from MeasureStaff, so they end at the same
 * bar lengths. Confirming hides the panel and resets the season's performance.
 */
namespace Quorvia.Screens;

/// <summary>The season review: each department's bars grow and its best gets a star; then the year's progress.</summary>
public sealed class UIPerformancePanel : Sheet
{
    /// <summary>Units a second.</summary>
    private const float AnimSpeed = 250;
    private const float FadeDuration = 0.5f;
    private const float StarPause = 1;
    /// <summary>
    /// Seconds to wait for the bars when nobody in the department is marked as its best.
    /// </summary>
    private const float GrowthWithoutBest = 3;
    private const float BarSpread = 400;
    private const float BottomBarRoom = 310;
    private const int BarsThatHideSkip = 8;

    private readonly Image _seasonIcon = new Image().Size(76);
    private readonly ScrollList _list = new("这一季，办公室里一个人也没有", "people", Space.Gap);
    private readonly DepartmentUIEntry[] contentParents;
    private readonly YearProgressBar _bottomBar = new YearProgressBar().Height(BottomBarRoom - Space.Gap);
    private readonly RaisedButton skipButton;
    private readonly RaisedButton confirmButton;
    /// <summary>
    /// Kept so that a skip or another Setup can stop the running review.
    /// </summary>
    private Routine? _review;

    public UIPerformancePanel()
    {
        // One card per enum value, in numeric order. A new department also needs an entry in
        // DepartmentPalettes, or the lookup throws once it has staff.
        contentParents = [.. Enum.GetValues<Department>().Select(department => new DepartmentUIEntry(department))];
        skipButton = new QuietButton("跳过", Click.Big(OnSkipClick), "skip");
        confirmButton = new GoldButton("确认", Click.Big(OnConfirmClick));

        Header.Insert(0, _seasonIcon);
        _list.Add(contentParents);
        Add(_list, _bottomBar, new Widget { skipButton, confirmButton }.Height(confirmButton.MinHeight));
    }

    public void Setup()
    {
        Season season = GameDate.Today.GetSeason();
        Title.Text = $"{season}季绩效";
        _seasonIcon.Sprite = new Sprite($"Icons/Seasons/{season}");
        _list.EmptyNote.Active = EmployeeManager.Instance.ActiveEmployees.Count == 0;
        _bottomBar.Active = false;
        foreach (DepartmentUIEntry entry in contentParents)
            entry.Clear();
        (skipButton.Active, confirmButton.Active) = (true, false);

        // An earlier review must end first, or two routines would add bars to the same cards.
        _review?.Stop();
        _review = StartRoutine(PlayReviewAnimationSequence());
    }

    public void OnSkipClick()
    {
        // The routine goes first so that it adds no more bars. The loops are then silenced here,
        // because the steps that would have stopped them may no longer run.
        _review?.Stop();
        AudioManager.Instance.StopPitchLoopingSFX();
        AudioManager.Instance.StopLoopingSFX();
        ApplyFinalState();
    }

    public void ApplyFinalState()
    {
        BarScale scale = MeasureStaff();
        foreach ((DepartmentUIEntry entry, List<Employee> staff) in ShuffledDepartments())
        {
            foreach ((int position, Employee employee) in staff.Index())
            {
                // Reuses bars that the animation already added and creates the rest: with 3 staff
                // and 1 bar, position 0 is reused and 1 and 2 are added. This relies on bars and
                // staff being in the same order.
                UIPerformanceBar bar = entry.Bars.ElementAtOrDefault(position) ?? entry.AddBar(employee);
                int result = employee.GetSeaonalPerformance();
                bar.ShowGrown(result, scale.WidthOf(result));
                if (IsBest(employee))
                    bar.ShowStar();
            }
        }

        _bottomBar.ShowAfterSeason();
        FadeBottomBarIn();
        _list.ScrollToBottom();
        skipButton.Active = false;

        // It takes the skip button's place, so it stays deaf for as long as a double click can last.
        CanvasGroupController.Set(confirmButton, false);
        CanvasGroupController.FadeIn(confirmButton);
    }

    public void OnConfirmClick() => Hide();

    public void Hide()
    {
        UIManager.Instance.HidePerformancePanel();
        // Cleared only on closing, because the year bar needs the season's gain for as long as the
        // review is shown.
        PerformanceSystem.Instance.currentSeasonPerformance = 0;
    }

    /// <summary>
    /// Looks only at the latest history record; an employee with no history is not the best.
    /// </summary>
    private static bool IsBest(Employee employee) =>
        employee.PerformanceHistory.LastOrDefault() is { IsDepartmentBestInSeason: true };

    /// <summary>
    /// Measures all active employees together, so bar lengths can be compared across departments.
    /// </summary>
    private static BarScale MeasureStaff() =>
        new([.. EmployeeManager.Instance.ActiveEmployees.Select(employee => employee.GetSeaonalPerformance())], BarSpread);

    /// <summary>The departments that have staff. Each one's palette is shuffled as its turn comes.</summary>
    private IEnumerable<(DepartmentUIEntry, List<Employee>)> ShuffledDepartments()
    {
        foreach (DepartmentUIEntry entry in contentParents)
        {
            List<Employee> staff = EmployeeManager.Instance.GetEmployeesByDepartment(entry.Department);
            if (staff.Count == 0)
                continue;

            // Must happen before the yield, since the caller then adds bars that read their
            // colours from this same array.
            DepartmentPalettes.ShuffleList(DepartmentPalettes.Instance.GetColorPalette(entry.Department));
            yield return (entry, staff);
        }
    }

    private IEnumerable<Wait> PlayReviewAnimationSequence()
    {
        BarScale scale = MeasureStaff();
        foreach ((DepartmentUIEntry entry, List<Employee> staff) in ShuffledDepartments())
        {
            yield return Wait.For(AddBars(entry, staff));
            yield return Wait.For(GrowBars(entry, staff, scale));
        }

        _bottomBar.ShowBeforeSeason();
        FadeBottomBarIn(AdvanceYear);
        _list.ScrollToBottom(FadeDuration);
    }

    private IEnumerable<Wait> AddBars(DepartmentUIEntry entry, List<Employee> staff)
    {
        foreach (Employee employee in staff)
        {
            UIPerformanceBar bar = entry.AddBar(employee);
            bar.Alpha = 0;
            // Waiting a frame per bar staggers the fades, each starting one frame after the last.
            yield return Wait.NextFrame;
            bar.FadeTo(1, FadeDuration);
        }

        _list.ScrollToBottom(FadeDuration);
        // Lets the last bar finish fading in before growth starts.
        yield return Wait.Seconds(FadeDuration);
    }

    private IEnumerable<Wait> GrowBars(DepartmentUIEntry entry, List<Employee> staff, BarScale scale)
    {
        // Counts bars on all cards, this one's included. With 5 in 产品 and 3 in 开发, the button goes
        // when 开发 starts to grow; 8 in 产品 alone leave it until the next staffed department.
        if (entry.Department != Department.产品 && contentParents.Sum(shown => shown.Bars.Count) >= BarsThatHideSkip)
            skipButton.Active = false;

        (UIPerformanceBar? Bar, float Growth) best = (null, GrowthWithoutBest);
        foreach ((Employee employee, UIPerformanceBar bar) in staff.Zip(entry.Bars))
        {
            int result = employee.GetSeaonalPerformance();
            float width = scale.WidthOf(result);
            // Dividing by the speed makes all bars grow at the same pace: 500 units take 2
            // seconds, 150 take 0.6.
            bar.GrowTo(result, width, width / AnimSpeed);
            if (!IsBest(employee))
                continue;

            if (best.Bar is not null)
                Logger.Log("查找到重复的部门最佳", LogLevel.Error);
            // If several are marked as best, the error is logged and the last one gets the star
            // and sets the wait.
            best = (bar, width / AnimSpeed);
        }

        AudioManager.Instance.PlayPitchLoopingSFX(SoundType.Growth_Performance);
        // Waits exactly as long as the best bar grows, so its star lands when it stops.
        yield return Wait.Seconds(best.Growth);

        AudioManager.Instance.StopPitchLoopingSFX();
        best.Bar?.ShowStar();
        yield return Wait.Seconds(StarPause);
    }

    // A skip starts this fade again, which also drops the first one's completion.
    private void FadeBottomBarIn(Action? onComplete = null)
    {
        // Blanks the bar only if it was not showing yet, so a skip during the fade carries on
        // without a flash.
        if (!_bottomBar.Active)
            CanvasGroupController.Set(_bottomBar, false);
        CanvasGroupController.FadeIn(_bottomBar, onComplete);
    }

    private void AdvanceYear()
    {
        // From here the review finishes by itself, so skipping is withdrawn until the next Setup.
        skipButton.Active = false;
        AudioManager.Instance.PlayLoopingSFX(SoundType.Growth_Number);
        _bottomBar.Advance().OnComplete(() =>
        {
            CanvasGroupController.Set(confirmButton, true);
            AudioManager.Instance.StopLoopingSFX();
        });
    }
}
