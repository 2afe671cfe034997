namespace Quorvia.Game.Systems;

/// <summary>The company's performance, its yearly target and the pressure that comes of chasing it.</summary>
public sealed partial class PerformanceSystem : SceneObject, ISaveable
{
    // Buffs are in percentage points.
    public int CoreBuff = 20;
    public int ProbationDebuff = -50;
    public int TrainingDebuff = -50;
    /// <summary>Read by no rule; kept because save files hold it.</summary>
    public float SalaryRaiseRatio = 0.05f;

    /// <summary>From December's annual summary on, this is already next year's target.</summary>
    public int currentYearlyTarget;
    public int currentYearlyPerformance;
    /// <summary>The ending year's performance over its target, set by the annual summary and not saved.</summary>
    public float thisYearPerfRatio;
    /// <summary>Set back to 0 by the season review screen when it closes.</summary>
    public int currentSeasonPerformance;
    public int lastYearlyPerformance;
    public int lastYearlyTarget;
    /// <summary>One for reaching the target and one for each award; each promotes someone at the year's end.</summary>
    public int coreMedalCount;
    public bool IsTargetAchieved;
    public int consecutiveTargetUnachieved;

    /// <summary>Set by events and used up by the next month's total.</summary>
    public float TotalPerfBuff;
    /// <inheritdoc cref="TotalPerfBuff"/>
    public Dictionary<Department, float> deptPerfBuff = NoDepartmentBuffs();

    public Curve salaryPressureCurve = ConfigReader.Read<Curve>("salary-pressure");

    public static PerformanceSystem Instance => Scene.Get<PerformanceSystem>();

    private static EmployeeManager Roster => EmployeeManager.Instance;

    public void InitializeNewGame()
    {
        currentYearlyTarget = ConfigManager.GlobalConfig.initialYearlyTarget;
        currentSeasonPerformance = 0;
        currentYearlyPerformance = 0;
        ResetAnnualData();
        deptPerfBuff = NoDepartmentBuffs();
    }

    /// <summary>Starts the new year's count. The annual review calls it once it has shown the old one.</summary>
    public void ResetAnnualData()
    {
        lastYearlyPerformance = currentYearlyPerformance;
        currentYearlyPerformance = 0;
        coreMedalCount = 0;
        IsTargetAchieved = false;
    }

    public float GetPerformanceToTargetRatio() =>
        currentYearlyTarget > 0 ? (float)currentYearlyPerformance / currentYearlyTarget : 1;

    public int GetDeptAvgPerf(Department department, int months) =>
        AverageOf(Roster.GetEmployeesByDepartment(department), months);

    public int GetCompanyAvgPerf(int months) => AverageOf(Roster.ActiveEmployees, months);

    public int GetDeptTotalPerf(Department department, int months) =>
        TotalOf(Roster.GetEmployeesByDepartment(department), months);

    public int GetCompanyTotalPerf(int months) => TotalOf(Roster.ActiveEmployees, months);

    public void PopulateSaveData(SaveData data) => data.performanceData = new PerformanceData
    {
        coreBuff = CoreBuff,
        probationDebuff = ProbationDebuff,
        trainingDebuff = TrainingDebuff,
        salaryRaiseRatio = SalaryRaiseRatio,
        currentYearlyTarget = currentYearlyTarget,
        currentYearlyPerformance = currentYearlyPerformance,
        currentSeasonPerformance = currentSeasonPerformance,
        lastYearlyPerformance = lastYearlyPerformance,
        lastYearlyTarget = lastYearlyTarget,
        IsTargetAchieved = IsTargetAchieved,
        coreMedalCount = coreMedalCount,
        consecutiveTargetUnachieved = consecutiveTargetUnachieved,
        TotalPerfBuff = TotalPerfBuff,
        deptPerfBuff = new(deptPerfBuff),
    };

    public void LoadFromSaveData(SaveData data)
    {
        PerformanceData saved = data.performanceData;
        CoreBuff = saved.coreBuff;
        ProbationDebuff = saved.probationDebuff;
        TrainingDebuff = saved.trainingDebuff;
        SalaryRaiseRatio = saved.salaryRaiseRatio;
        currentYearlyTarget = saved.currentYearlyTarget;
        currentYearlyPerformance = saved.currentYearlyPerformance;
        currentSeasonPerformance = saved.currentSeasonPerformance;
        lastYearlyPerformance = saved.lastYearlyPerformance;
        lastYearlyTarget = saved.lastYearlyTarget;
        IsTargetAchieved = saved.IsTargetAchieved;
        coreMedalCount = saved.coreMedalCount;
        consecutiveTargetUnachieved = saved.consecutiveTargetUnachieved;
        TotalPerfBuff = saved.TotalPerfBuff;
        deptPerfBuff = ByDepartment(department => saved.deptPerfBuff?.GetValueOrDefault(department) ?? 0);
    }

    private static Dictionary<Department, T> ByDepartment<T>(Func<Department, T> valueOf) =>
        Enum.GetValues<Department>().ToDictionary(department => department, valueOf);

    private static Dictionary<Department, float> NoDepartmentBuffs() => ByDepartment(_ => 0f);

    private static int AverageOf(IReadOnlyList<Employee> staff, int months) =>
        staff.Count > 0 ? staff.Sum(employee => employee.GetAveragePerformance(months)) / staff.Count : 0;

    private static int TotalOf(IReadOnlyList<Employee> staff, int months) =>
        staff.Sum(employee => employee.GetTotalPerformance(months));
}
