/*
 * Carries the game from one month to the next in two separate calls. EndCurrentMonth settles the
 * month under its old date and opens a transition or a panel; AdvanceMonth later moves the date
 * and runs StartNewMonth. IsMonthClosed is true between the two. December goes through EndYear,
 * which adds the yearly work and ends with the ranking panel. The other managers are reached
 * through their Instance properties, and many of their steps depend on the date held here.
 */
namespace Quorvia.Game.Core;

/// <summary>The calendar and the game's main loop: the month end, then, behind the transition, the next month's start.</summary>
public sealed partial class TimeManager : SceneObject, ISaveable
{
    private const int NominationMonth = 7;
    private const int GuideEndMonth = 10;
    private const int December = 12;

    public GameDate CurrentDate;

    public static TimeManager Instance => Scene.Get<TimeManager>();

    /// <summary>The month is settled but the calendar still shows it. A save made now would settle it a second time.</summary>
    public bool IsMonthClosed { get; private set; }

    public void InitializeNewGame() => CurrentDate = ConfigManager.GlobalConfig.startTimeDefault;

    /// <summary>
    /// Any message still in the current list counts as pending, whatever its kind.
    /// </summary>
    public bool HasPendingActions() => MessageSystem.Instance.GetCurrentMessages().Count > 0;

    public void EndCurrentMonth()
    {
        Logger.Log($"{CurrentDate}结束", LogLevel.Debug);
        // Set before the settlement starts, so anything that asks during the steps below already
        // sees the month as closed. AdvanceMonth clears it.
        IsMonthClosed = true;
        MessageSystem.Instance.RemoveCurrentNormalMessages();
        View.Main.ClearAllCareerProgressInfo();
        RecruitmentManager.Instance.ProcessMonthlyCandidateStatus();
        MoodSystem.Instance.UpdateAllEmpsThoughts();
        PerformanceSystem.Instance.MonthlyPerformanceSettlement();

        // At a season's end the settlement has opened the season review, which starts the transition when it closes.
        if (CurrentDate.Month == December)
            EndYear();
        else if (CurrentDate != CurrentDate.GetEndOfSeason())
            View.Transition.Show();
    }

    /// <summary>
    /// The date and the flag change before StartNewMonth, which picks its seasonal steps by the new
    /// month and saves the game at its end. From December, adding a month also moves the year on.
    /// </summary>
    public void AdvanceMonth()
    {
        CurrentDate = CurrentDate.AddMonths(1);
        IsMonthClosed = false;
        Logger.Log($"当前日期：{CurrentDate}");
        StartNewMonth();
    }

    /// <summary>
    /// The date is all that this class stores; IsMonthClosed is not part of a save.
    /// </summary>
    public void PopulateSaveData(SaveData data) => data.timeData.currentDate = CurrentDate;

    public void LoadFromSaveData(SaveData data) => CurrentDate = data.timeData.currentDate;

    /// <summary>
    /// The ranking panel comes last, when the summary, the awards, the staff pass and next year's
    /// salary cap are done. EndCurrentMonth opens no transition in December.
    /// </summary>
    private void EndYear()
    {
        PerformanceSystem.Instance.AnnualSummary();
        AwardSystem.Instance.ConductAnnualAwards();
        UpdateEmployeeStatesAnnual();
        SalarySystem.Instance.CalculateNextYearSalaryCap();
        View.Panels.ShowAnnualRankingPanel();
    }

    private void StartNewMonth()
    {
        Logger.Log($"{CurrentDate}开始", LogLevel.Debug);
        GameManager game = GameManager.Instance;
        // Happens once, at the start of the tenth month, since EndGuidePeriod clears isInGuide. It
        // precedes the monthly updates, so they already run outside the guide.
        if (game.isInGuide && CurrentDate.Month == GuideEndMonth)
            EndGuidePeriod();

        StatusSystem.CheckVacationExpirations();
        AbilityArrowSystem.Instance.ExpireTimeUpdate();
        AbilityGrowthSystem.AbilityGrow();
        ProbationSystem.Instance.UpdateProbation();
        PromiseSystem.Instance.CheckAllActivePromises();

        // Points are added to what is left, not reset: 2 left over and 5 a month make 7.
        game.CurrentGlobalData.actionPoint += game.actionPointPerMonth;
        PerformanceSystem.Instance.UpdatePressure();
        // Cleared before the check that follows, so last month's flag doesn't carry over into it.
        SalarySystem.Instance.ResetSalaryCapCheckFlag();
        SalarySystem.Instance.CheckSalarySpace();
        if (CurrentDate.Month == NominationMonth)
            AwardSystem.Instance.AwardNomination();
        AwardSystem.Instance.UpdateAwardExpectations();
        UpdateCampusSeason();
        TrainingSystem.Instance.CheckTrainingExpirations();
        TrainingSystem.Instance.ProcessTrainingCompletions();

        EventManager.Instance.CheckProactiveNegativeEvents();
        EventManager.Instance.CheckMonthlyRandomEvents();
        EventManager.Instance.CheckResignationEvents();
        EventManager.Instance.TryTriggerManagerRequest();
        MoodSystem.Instance.ProcessProactiveThoughts();
        IdleBubbleManager.Instance.GenerateMonthlyBubbles();
        BranchManager.Instance.ProcessBranch();

        View.Main.UpdateMainInterfaceMonthly();
        MessageSystem.Instance.UpdateMessageList();
        // Saving comes last, so the save holds a month whose opening steps have all run. Placed
        // earlier, it would miss the changes of the steps after it, and loading doesn't repeat
        // them.
        SaveSystem.Instance.TrySaveGame();
    }

    private static void EndGuidePeriod()
    {
        // Read once, so the message and the career progress rest on the same answer. The guide
        // ends whether or not the target is met.
        bool isTargetMet = EmployeeManager.Instance.IsCompanyFull();
        MessageSystem.Instance.HrProbationEndMessage(isTargetMet);
        if (isTargetMet)
            CareerSystem.Instance.AddProgress(CareerProgressSource.Guide_TargetAchieved);
        View.Main.ShowProbationTarget(false);
        View.Tutorial.EndTutorial();
        GameManager.Instance.isInGuide = false;
    }

    /// <summary>
    /// Campus recruitment opens in month 2 and stays open through 4, then opens again in 8 through
    /// 10. Months not listed leave the flag as it is, so it relies on this running every month.
    /// </summary>
    private void UpdateCampusSeason()
    {
        switch (CurrentDate.Month)
        {
            case 2 or 8:
                RecruitmentManager.Instance.canCampusRecruit = true;
                MessageSystem.Instance.CampusRecruitStartMessage(CurrentDate.Month == 2 ? "夏" : "秋");
                break;
            case 5 or 11:
                RecruitmentManager.Instance.canCampusRecruit = false;
                break;
        }
    }
}
