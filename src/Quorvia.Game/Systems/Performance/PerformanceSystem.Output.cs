namespace Quorvia.Game.Systems;

// What employees, departments and the company make in a month.
public sealed partial class PerformanceSystem
{
    private const float BuffPerMoodPoint = 0.4f;
    private const float BuffPerArgumentPoint = 0.6f;
    private const int WidestSwing = 25;
    private const int ExpectedOfCorePercent = 120;
    private const int ProbationRamp = 60;
    private const int ProbationRampStart = -40;

    /// <summary>What the department's manager adds to the ability of everyone in it, the manager included.</summary>
    public int GetManagerAddition(Employee employee)
    {
        if (Roster.GetManagerOfDepartment(employee.department) is not { } manager)
            return 0;

        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(manager.department);
        return (int)(0.2f * manager.ValueOf(AbilityType.管理) + 0.2f * manager.ValueOf(main) + 0.1f * manager.ValueOf(sub));
    }

    /// <summary>Eases month by month as a probationer settles in, and is milder for the strong-willed.</summary>
    public int GetProbationDebuff(Employee employee)
    {
        if (!employee.IsOnProbation)
            return 0;

        int length = employee.ProbationLength;
        int settledIn = length > 0 ? ProbationRamp * Math.Clamp(employee.GetEmployLengthInMonths() + 1, 0, length) / length : 0;
        return ProbationDebuff + employee.ValueOf(PersonalityType.意志) + settledIn + ProbationRampStart;
    }

    public int CalculateEmpExpectedPerf(Employee employee)
    {
        int percent = employee.rank == EmployeeRank.骨干 ? ExpectedOfCorePercent : 100;
        return (int)(percent * BaseOutput(employee) / 100);
    }

    /// <summary>Rolls an employee's month and uses up their one-shot buff, also when they are on leave.</summary>
    public int CalculateEmpPerformance(Employee employee)
    {
        int baseValue = Math.Max((int)BaseOutput(employee), 0);
        float buff = RollArgumentBonus(employee)
            + (employee.moodValue - Employee.NeutralMood) * BuffPerMoodPoint
            + (employee.rank == EmployeeRank.骨干 ? CoreBuff : 0)
            + GetProbationDebuff(employee)
            + (employee.IsInTraining ? TrainingDebuff : 0)
            + employee.currentPerfBuff;
        employee.currentPerfBuff = 0;

        float widest = WidestSwing - employee.ValueOf(PersonalityType.稳定);
        float swing = Rng.Rules.Range(-widest, widest);
        int value = (int)((MathF.Truncate(buff) + 100) * baseValue / 100 * (swing + 100) / 100);
        return employee.IsOnVacation ? 0 : Math.Max(0, value);
    }

    /// <summary>An unbalanced company earns less: output above the weakest department counts half.</summary>
    public int CalculateCompanyPerformanceByDept(IReadOnlyDictionary<Department, int> departmentPerformances)
    {
        if (departmentPerformances.Values.Sum() <= 0)
            return 0;

        int weakest = departmentPerformances.Values.Min();
        int surplus = departmentPerformances.Values.Sum(total => total - weakest);
        int result = Math.Max(0, (int)(4 * weakest + 0.5f * surplus));
        Logger.Log($"公司总体(预期)绩效计算: 最低部门绩效={weakest}, 总溢出绩效={surplus}, 基础绩效={result}");
        return result;
    }

    /// <summary>Rolls and records everyone's month, and uses up the department and company buffs.</summary>
    public int GetTotalMonthlyPerformance()
    {
        Dictionary<Department, int> totals = ByDepartment(_ => 0);
        foreach (Employee employee in Roster.ActiveEmployees)
        {
            int value = CalculateEmpPerformance(employee);
            employee.AddMonthlyPerformance(value);
            totals[employee.department] += value;
        }

        Dictionary<Department, int> buffed =
            ByDepartment(department => (int)((deptPerfBuff[department] + 100) * totals[department] / 100));
        int result = (int)((TotalPerfBuff + 100) / 100 * CalculateCompanyPerformanceByDept(buffed));
        deptPerfBuff = NoDepartmentBuffs();
        TotalPerfBuff = 0;
        return result;
    }

    public int GetTotalExpectedMonthlyPerformance() => CalculateCompanyPerformanceByDept(
        ByDepartment(department => Roster.GetEmployeesByDepartment(department).Sum(CalculateEmpExpectedPerf)));

    private float BaseOutput(Employee employee)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        float steadiness = 0.2f * (employee.ValueOf(PersonalityType.稳定) - 10);
        return (0.5f * employee.ValueOf(sub) + employee.ValueOf(main) + steadiness + GetManagerAddition(employee)) * 10;
    }

    // Now and then an argumentative employee argues a better idea through.
    private static float RollArgumentBonus(Employee employee)
    {
        int argument = employee.ValueOf(PersonalityType.争论);
        return Rng.Rules.Value < (4 * argument - 20) / 100f ? BuffPerArgumentPoint * argument : 0;
    }
}
