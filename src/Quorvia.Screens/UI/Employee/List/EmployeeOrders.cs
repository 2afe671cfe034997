/*
 * Turns a SortType into an ordering of employees. Each criterion serves an ascending and a
 * descending type and yields two keys, compared in turn, lowest first. Apply passes 1 or -1, and
 * the keys that should change direction are multiplied by it; keys without the sign, such as
 * former employees last, hold both ways. The default order has a chain of its own.
 */
namespace Quorvia.Screens;

/// <summary>The list's orders. All are stable, and none gives away an ability that the player knows nothing of.</summary>
public static class EmployeeOrders
{
    public const string DefaultLabel = "默认";

    /// <summary>
    /// The key for an unknown ability, which works while real values stay below it. For 专业能力 the
    /// sign does not touch it, so unknowns come last both ways. For 悟性 and 管理能力 it is negated
    /// before the sign applies: ascending gives -999 and puts them first, descending gives 999 and
    /// puts them last.
    /// </summary>
    private const int HiddenValue = 999;

    /// <summary>Every order but the default one, by what it compares.</summary>
    public static readonly IReadOnlyList<Criterion> Criteria =
    [
        new("部门", SortType.Department_Asc, SortType.Department_Desc, (it, sign) => (sign * (int)it.department, -Months(it))),
        new("阶段", SortType.Stage_Asc, SortType.Stage_Desc, (it, sign) => (sign * (int)it.stage, -Months(it))),
        new("层级", SortType.Rank_Asc, SortType.Rank_Desc, (it, sign) => (sign * (int)it.rank, -Months(it))),
        new("入职时长", SortType.JoinDate_Asc, SortType.JoinDate_Desc, (it, sign) => (sign * Months(it), 0)),
        new("薪资", SortType.Salary_Asc, SortType.Salary_Desc, (it, sign) => (sign * it.Salary, 0)),
        new("年度涨幅", SortType.SalaryIncrease_Asc, SortType.SalaryIncrease_Desc,
            (it, sign) => (sign * it.increaseRate, sign * it.Salary)),
        new("心情", SortType.Mood_Asc, SortType.Mood_Desc, (it, sign) => (FormerLast(it), sign * it.moodValue)),
        new("平均绩效", SortType.AvgPerformance_Asc, SortType.AvgPerformance_Desc,
            (it, sign) => (FormerLast(it), sign * it.GetAveragePerformance(Employee.MAX_PERFORMANCE_CHART))),
        new("专业能力", SortType.ProfessionAbility_Asc, SortType.ProfessionAbility_Desc,
            (it, sign) => (sign * KnownProfession(it) ?? HiddenValue, 0)),
        new("悟性", SortType.Aptitude_Asc, SortType.Aptitude_Desc,
            (it, sign) => (sign * (Known(it, AbilityType.悟性) ?? -HiddenValue), 0)),
        new("管理能力", SortType.Management_Asc, SortType.Management_Desc,
            (it, sign) => (sign * (Known(it, AbilityType.管理) ?? -HiddenValue), 0)),
    ];

    /// <summary>The default order counts as descending.</summary>
    public static (string Label, bool IsDescending) Describe(SortType sort) =>
        CriterionOf(sort) is { } criterion ? (criterion.Label, sort == criterion.Descending) : (DefaultLabel, true);

    public static IEnumerable<Employee> Apply(IEnumerable<Employee> employees, SortType sort)
    {
        if (sort == SortType.Default)
            return InDefaultOrder(employees);
        // Salaries of 20 and 30 become -20 and -30 when descending, so 30 comes first. Negating
        // the keys instead of reversing the result leaves ties in their incoming order.
        if (CriterionOf(sort) is { } criterion)
            return employees.OrderBy(employee => criterion.Keys(employee, sort == criterion.Descending ? -1 : 1));

        // A type that no criterion lists is logged, and the employees come back in the order
        // given, so the list still has content.
        Logger.Log($"未处理的排序类型: {sort}", LogLevel.Error);
        return employees;
    }

    /// <summary>
    /// False sorts before true, so those on probation follow the others. Former employees share the
    /// default department, which keeps departments from splitting them, and then run by the month
    /// they left, earliest first; a missing leave date counts as 0. Active ones run by display ID.
    /// </summary>
    private static IEnumerable<Employee> InDefaultOrder(IEnumerable<Employee> employees) => employees
        .OrderBy(FormerLast)
        .ThenBy(it => it.isActive ? it.department : default)
        .ThenBy(it => it.IsOnProbation)
        .ThenBy(it => it.isActive ? it.displayID : it.leaveDate?.ToTotalMonths() ?? 0);

    /// <summary>
    /// Null for SortType.Default, which no criterion lists; Describe relies on that for its
    /// fallback.
    /// </summary>
    private static Criterion? CriterionOf(SortType sort) =>
        Criteria.FirstOrDefault(criterion => criterion.Ascending == sort || criterion.Descending == sort);

    private static int FormerLast(Employee employee) => employee.isActive ? 0 : 1;

    private static int Months(Employee employee) => employee.GetEmployLengthInMonths();

    /// <summary>
    /// Null withholds the real value, so that an employee's place in the list cannot give it away.
    /// </summary>
    private static int? Known(Employee employee, AbilityType type) =>
        employee.abilityInfo[type].level == KnowledgeLevel.Unknown ? null : employee.ValueOf(type);

    private static int? KnownProfession(Employee employee)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        // One unknown ability out of the two is enough to withhold the whole score, since its
        // place in the order would hint at the missing part.
        return Known(employee, main) is null || Known(employee, sub) is null
            ? null
            : RecruitmentManager.GetProfessionAbility(employee);
    }

    /// <param name="Keys">An employee's two keys, lowest first, given 1 for ascending and -1 for descending.</param>
    public sealed record Criterion(
        string Label, SortType Ascending, SortType Descending, Func<Employee, int, (float, float)> Keys);
}
