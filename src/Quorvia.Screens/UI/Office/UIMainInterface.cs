/*
 * Builds the office screen from a status bar, the seasonal room, the floors of desks and a strip
 * of controls at the bottom, and copies game state into them. It does not watch that state: code
 * that changes a figure calls the matching Update method, or one of the three combined ones, which
 * differ in whether they redo the career card, the head count and the avatars. Only the message
 * inbox is followed through events, hooked up in OnStart. Clicks are passed on to UIManager, and a
 * rewarded ad adds action points to the global data before the label is redrawn.
 */
namespace Quorvia.Screens;

/// <summary>The office: what the player sees between panels.</summary>
public sealed class UIMainInterface : Box, IMainView
{
    /// <summary>
    /// Multiplies the monthly allowance into the ad reward: at 10 points a month, one ad gives 40.
    /// </summary>
    private const int MonthsOfActionPointsPerAd = 4;
    /// <summary>
    /// Team means from 7.5 to 12.5, both ends included, count as unremarkable and get no word in
    /// the personality line.
    /// </summary>
    private const float LowTraitMean = 7.5f;
    private const float HighTraitMean = 12.5f;
    private const float RoomTop = 260;

    /// <summary>
    /// Has to stay a field, since OnRecruitClick passes it by ref and a property cannot be passed
    /// that way.
    /// </summary>
    public int tutorialTriggerCount;

    private readonly StatusBar _status = new();
    private readonly OfficeRoom _room = new();
    private readonly OfficeFloors _floors;
    private readonly CareerCard _career = new();
    private readonly Label teamPersonalityText = new Label("", TextSize.Note, Theme.Slate).OneLine();
    private readonly Tag empCornerMarkText = new("", Theme.Wine);
    private readonly Box redDotImage = new(ColorCollection.expenditure_Extra, Corners.Round)
    {
        BorderColor = Theme.Cream,
        BorderWidth = 5,
    };

    public UIMainInterface() : base(Theme.Cream)
    {
        // Must be assigned before the desk column below, which takes the pager from it.
        _floors = new OfficeFloors(Click.Big(OpenRecruitment));
        EmployeeButton = new NavyButton("员工", Click.Big(OpenStaffList), "people")
        {
            empCornerMarkText.Float(Anchor.TopRight, 16, -24),
        };
        RecruitButton = new NavyButton("招聘", Click.Big(OnRecruitClick), "person_add")
        {
            redDotImage.Named("RedDot").Size(40).Float(Anchor.TopRight, 12, -12).ClickThrough().Inactive(),
        };
        SettingButton.OnClick = Click.Big(() => UIManager.Instance.ShowSettingPanel());
        SalaryButton.OnClick = Click.Big(() => UIManager.Instance.ShowSalaryPanel());
        // Not wrapped in Click.Big like its neighbours, because OpenCareer plays the button sound
        // itself, and only when the panel really opens.
        CareerButton.OnClick = OpenCareer;
        _status.GetActionPointAdButton.OnClick = Click.Big(OfferActionPointAd);

        var desk = new Column(Space.S)
        {
            new Row(Space.S) { teamPersonalityText.Grow(), _floors.Pager }.Padding(new Insets(Left: Space.S)),
            new Row(Space.Gap, Align.Stretch) { _career.Width(280), MessagePanel.Grow() }.Height(410),
            new Row(Space.Gap, Align.Stretch) { EmployeeButton.Width(280), RecruitButton.Width(280), EndMonthButton.Grow() }
                .Height(132).Margin(new Insets(Top: Space.Gap)),
        };

        Add(_room.At(0, RoomTop),
            _floors.At(Anchor.Top, 0, 556),
            _status.At(Anchor.TopEdge),
            desk.Margin((Space.M, 0, Space.M, 44)).At(Anchor.BottomEdge),
            new Label("v" + App.Version, TextSize.Tiny, Theme.Muted.WithAlpha(0.7f)).At(Anchor.BottomRight, -Space.L, -6));
    }

    public static UIMainInterface Instance => Scene.Get<UIMainInterface>();

    public Button SettingButton => _status.SettingButton;
    public Button SalaryButton => _status.SalaryButton;
    public Button CareerButton => _career;
    public Button EmployeeButton { get; }
    public Button RecruitButton { get; }
    public UIEndMonthButton EndMonthButton { get; } = new();
    public UIMessagePanel MessagePanel { get; } = new();
    public Widget ActionPoints => _status.ActionPoints;
    public Widget ProbationTargetPanel => _status.ProbationTargetPanel;

    /// <summary>
    /// The widest refresh: the partial one plus the avatars, which are redone without delay.
    /// </summary>
    public void UpdateMainInterfaceTotally()
    {
        UpdateMainInterfacePartially();
        RefreshAvatarList(hasDelay: false);
    }

    public void UpdateMainInterfacePartially()
    {
        UpdateCareerLevel();
        UpdateCareerUI();
        UpdateEmpCornerMark();
        UpdateFigures();
    }

    /// <summary>
    /// Leaves the career card and the head count as they are, so a change to either needs its own
    /// update call. Unlike the total refresh, it asks the floors for a delay.
    /// </summary>
    public void UpdateMainInterfaceMonthly()
    {
        UpdateFigures();
        RefreshAvatarList(hasDelay: true);
    }

    public void UpdateCareerLevel() => _career.ShowLevel();

    public void UpdateCareerUI() => _career.ShowProgress();

    /// <summary>
    /// Shows current staff against the limit, such as 12/20. It must be called again after either
    /// number changes.
    /// </summary>
    public void UpdateEmpCornerMark() =>
        empCornerMarkText.Text = $"{EmployeeManager.Instance.ActiveEmployees.Count}/{GameManager.Instance.maxEmpCount}";

    public void UpdatePerformance() => _status.ShowPerformance();

    public void UpdateActionPoint() => _status.ShowActionPoints();

    public void UpdateSalary() => _status.ShowSalary();

    public void UpdateTime()
    {
        GameDate today = GameDate.Today;
        _status.ShowDate(today);
        _room.Show(today.GetSeason());
    }

    public void RefreshAvatarList(bool hasDelay) => _floors.Refresh(hasDelay);

    /// <summary>
    /// Turns each trait mean outside the middle band into its configured word. Means of 6, 10 and
    /// 13 give two words, for the 6 and the 13; if no mean stands out, the line falls back to 中庸.
    /// </summary>
    public void UpdateTeamPersonality()
    {
        string[] words =
        [
            .. EmployeeManager.Instance.GetTeamPersonality()
                .Where(mean => mean.Value is < LowTraitMean or > HighTraitMean)
                .Select(mean => ConfigManager.Trait.GetTrait(mean.Key, mean.Value)),
        ];
        teamPersonalityText.Text = "团队性格: " + (words.Length > 0 ? string.Join(',', words) : "中庸");
    }

    public void UpdateRecruitCornerMark(bool showRedDot) => redDotImage.Active = showRedDot;

    public void ShowProbationTarget(bool show) => _status.ShowProbationTarget(show);

    /// <summary>
    /// A value of 0 means "use the amount configured for this source", so a caller cannot ask for a
    /// literal zero. The card's progress is redrawn as well, to keep it in step with the note.
    /// </summary>
    public void ShowCareerProgressInfo(CareerProgressSource source, int value)
    {
        CareerProgressConfig config = ConfigManager.Progress;
        _career.Notes.Show(config.GetProgressDescription(source), value == 0 ? config.GetProgressValue(source) : value);
        UpdateCareerUI();
    }

    public void ClearAllCareerProgressInfo() => _career.Notes.Clear();

    /// <summary>Opens the detail screen so that it pages through the staff in the order of their desks.</summary>
    public void HandleEmpAvatarClick(Employee selectedEmployee)
    {
        // Copied into a new list, so the detail panel pages through a snapshot that later changes
        // to the floors' own list cannot reorder.
        List<Employee> seated = [.. _floors.CurrentSortedEmployeeList];
        int index = seated.IndexOf(selectedEmployee);
        if (index < 0)
            Logger.Log($"Selected employee {selectedEmployee.Name} not found in sorted list.", LogLevel.Error);
        // An employee missing from the desks is logged but still opened, with a null list and
        // index -1 in place of a paging order.
        UIManager.Instance.ShowEmployeeDetailPanel(selectedEmployee, index < 0 ? null : seated, index);
    }

    protected override void OnStart()
    {
        MessageSystem inbox = MessageSystem.Instance;
        inbox.OnMessageListChanged += MessagePanel.RefreshUI;
        inbox.OnMessageListChanged += EndMonthButton.RefreshState;
        inbox.OnMessageListCleared += MessagePanel.ClearAllUI;
        // Sets the button's first state by hand, since the handlers above run only when the inbox
        // next changes.
        EndMonthButton.RefreshState();
    }

    private static void OpenCareer()
    {
        // Compares by enum order: levels declared after 高级HR get the notice and no panel.
        if (CareerSystem.Instance.CurrentCareerLevel > CareerLevel.高级HR)
        {
            NotificationController.Instance.Show(NotificationType.Career_MaxLevel);
            return;
        }

        UIManager.Instance.ShowCareerPanel();
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
    }

    private static void OpenStaffList() => UIManager.Instance.ShowCompanyInfoPanel(UICompanyInfoPanel.EmployeeTab);

    private static void OpenRecruitment() => UIManager.Instance.ShowRecruitmentPanel();

    private void OnRecruitClick()
    {
        // The tutorial moves on before the recruitment panel opens, and only when UseTrigger
        // accepts this click.
        if (TutorialManager.UseTrigger(ref tutorialTriggerCount))
            TutorialManager.Instance.OnNextStep();
        OpenRecruitment();
    }

    private void OfferActionPointAd()
    {
        // Worked out once and captured, so the points granted after the ad equal the number
        // promised in the popup, even if the monthly allowance changes in between.
        int reward = MonthsOfActionPointsPerAd * GameManager.Instance.actionPointPerMonth;
        UIManager.Instance.ShowConfirmPopup(
            $"休息一下吧~\n观看广告后获得{reward}行动点",
            () => AdManager.Instance.ShowRewardVideo(AdPlacementScene.GainActionPoint, () => GrantActionPoints(reward)));
    }

    private void GrantActionPoints(int points)
    {
        GameManager.Instance.CurrentGlobalData.actionPoint += points;
        // The label does not follow the data, so it is redrawn after the addition.
        UpdateActionPoint();
    }

    /// <summary>
    /// Shared by the partial and monthly refreshes; a figure added here reaches both, and through
    /// the partial one the total refresh.
    /// </summary>
    private void UpdateFigures()
    {
        UpdatePerformance();
        UpdateActionPoint();
        UpdateSalary();
        UpdateTime();
        UpdateTeamPersonality();
    }
}
