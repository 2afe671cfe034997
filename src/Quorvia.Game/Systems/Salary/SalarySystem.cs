namespace Quorvia.Game.Systems;

/// <summary>The year's salary budget, and the talk in which salaries change. Money is in 10,000 yuan a year.</summary>
public sealed partial class SalarySystem : BaseDialogueManager, ISaveable
{
    private const int OverCapMonthsBeforeGrievance = 3;
    private const float RegulationBonusFactor = 1.2f;
    private const float MaxCapOverExpenditure = 1.8f;
    private const float CapGrowthPerPressure = 0.0025f;
    private const int CapStep = 10;

    public int SalaryCap;
    /// <summary>This year's one-off expenses, in the order of booking.</summary>
    public List<ExtraExpenseInfo> extraExpenseHistory = [];
    public float NaturalRaiseRate = 1.1f;
    public float SalaryCutRate = -0.2f;
    public int SalaryCapExceededDuration;

    private bool _hasCheckedThisMonth;

    public static SalarySystem Instance => Scene.Get<SalarySystem>();

    private static EmployeeManager Roster => EmployeeManager.Instance;

    /// <summary>The lowest salary that the employee considers fair. It climbs steeply with ability.</summary>
    public static float GetExpectedMinSalary(Employee employee)
    {
        float rankFactor = employee.rank switch
        {
            EmployeeRank.主管 => 1 + Roster.PromoteManager_SalaryRaise,
            EmployeeRank.骨干 => 1 + Roster.PromoteCore_SalaryRaise,
            _ => 1,
        };
        return MathF.Pow(1.144f, 1.5f * RecruitmentManager.GetProfessionAbility(employee)) * 2.05f * rankFactor;
    }

    /// <summary>The salary as a multiple of the lowest that the employee considers fair.</summary>
    public static float PayLevelOf(Employee employee) => employee.Salary / GetExpectedMinSalary(employee);

    public void InitializeNewGame()
    {
        SalaryCap = ConfigManager.GlobalConfig.initialSalaryCap;
        extraExpenseHistory.Clear();
    }

    public float GetCurrentTotalSalary() => Roster.ActiveEmployees.Sum(employee => employee.Salary);

    public float GetCurrentExpenditure() => GetCurrentTotalSalary() + extraExpenseHistory.Sum(expense => expense.Value);

    public float GetSalarySpaceRatio() => SalaryCap > 0 ? GetCurrentExpenditure() / SalaryCap : 1;

    public float GetRemainingSalarySpace() => Math.Max(SalaryCap - GetCurrentExpenditure(), 0);

    public void BookExpense(ExtraExpenseType type, string sourceName, float value)
    {
        extraExpenseHistory.Add(new ExtraExpenseInfo(type, sourceName, value));
        View.Main.UpdateSalary();
    }

    public void ResetSalaryCapCheckFlag() => _hasCheckedThisMonth = false;

    /// <summary>Only a month's first check can raise the alarm, but any check can find the budget mended.</summary>
    public void CheckSalarySpace()
    {
        if (GetSalarySpaceRatio() <= 1)
        {
            SalaryCapExceededDuration = 0;
            PromiseSystem.Instance.FulfillForEveryone(PromiseType.SolveFinance);
        }
        else if (!_hasCheckedThisMonth)
        {
            OnSalaryCapExceeded();
        }

        _hasCheckedThisMonth = true;
    }

    /// <summary>Trades the yearly raises of a salary above 100 for one last rise.</summary>
    public void TriggerSalaryRegulated(Employee employee)
    {
        employee.triggeredUniqueEvents.Add(nameof(EventType.SalaryRegulation));
        employee.increaseRate = 0;
        employee.Salary *= RegulationBonusFactor;
        MessageSystem.Instance.SalaryRegulationMessage(employee);
    }

    /// <summary>Runs after the annual summary, so the target that it reads is already next year's.</summary>
    public void CalculateNextYearSalaryCap()
    {
        PerformanceSystem performance = PerformanceSystem.Instance;
        float expenditure = GetCurrentExpenditure();
        float remaining = GetRemainingSalarySpace();
        int yearAtRecentPace = 4 * performance.GetCompanyTotalPerf(3);
        float growth = (float)performance.currentYearlyTarget / yearAtRecentPace;
        float difficulty = GameDate.Today.Year == 1
            ? 1
            : 1 + CapGrowthPerPressure * GameManager.Instance.GetAveragePressure();
        float awardBonus = AwardSystem.Instance.GetThisYearSalaryCapBonus();

        // With no output to go by, the ceiling alone decides.
        float wanted = yearAtRecentPace > 0
            ? Math.Max(0.5f * remaining + NaturalRaiseRate * (expenditure * growth * difficulty * (1 + awardBonus)), RoomToHire())
            : float.PositiveInfinity;

        // Without any expenditure the ceiling would be 0, and nobody could ever be hired again.
        if (expenditure > 0)
            SalaryCap = (int)MathF.Ceiling(Math.Min(wanted, MaxCapOverExpenditure * expenditure) / CapStep) * CapStep;

        extraExpenseHistory.Clear();
        Logger.Log($"新薪资空间={SalaryCap}: \n"
            + $"绩效预期增长系数={growth:F2}, 难度系数={difficulty:F2}, 奖项加成={awardBonus:F2}, 剩余薪资空间={remaining:F2}");
    }

    public void PopulateSaveData(SaveData data) => data.salaryData = new SalaryData
    {
        salaryCap = SalaryCap,
        extraExpenseHistory = Copy(extraExpenseHistory),
        NaturalRaiseRate = NaturalRaiseRate,
        SalaryCutRate = SalaryCutRate,
        SalaryCapExceededDuration = SalaryCapExceededDuration,
    };

    public void LoadFromSaveData(SaveData data)
    {
        SalaryData saved = data.salaryData;
        SalaryCap = saved.salaryCap;
        extraExpenseHistory = Copy(saved.extraExpenseHistory ?? []);
        NaturalRaiseRate = saved.NaturalRaiseRate;
        SalaryCutRate = saved.SalaryCutRate;
        SalaryCapExceededDuration = saved.SalaryCapExceededDuration;
    }

    private void OnSalaryCapExceeded()
    {
        foreach (Employee employee in Roster.ActiveEmployees)
            employee.AddThought(ThoughtType.Salary_ExceedCap);
        MessageSystem.Instance.SalaryCapExceededMessage();

        if (++SalaryCapExceededDuration < OverCapMonthsBeforeGrievance)
            return;

        Employee? loudest = Roster.ActiveEmployees
            .Where(employee => !employee.IsWaitingPromise)
            .MaxBy(employee => employee.ValueOf(PersonalityType.争论));
        if (loudest is not null)
        {
            EventManager.Instance.ActivateNegativeEvent(loudest, EventType.ConcernFinance);
            SalaryCapExceededDuration = 0;
        }
    }

    // The floor of next year's cap: room for the vacant posts, and no sudden drop from this year's.
    private float RoomToHire()
    {
        int headCount = Roster.ActiveEmployees.Count;
        float vacancy = (float)(GameManager.Instance.maxEmpCount - headCount) / headCount;
        return Math.Max(1.1f * GetCurrentExpenditure() * (1 + 0.75f * vacancy), 0.8f * SalaryCap * (1 + 0.25f * vacancy));
    }

    private static List<ExtraExpenseInfo> Copy(List<ExtraExpenseInfo> expenses) =>
        expenses.ConvertAll(expense => new ExtraExpenseInfo(expense));
}
