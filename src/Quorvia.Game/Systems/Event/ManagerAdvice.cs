/*
 * Picks at most one piece of advice for a manager by testing the department in a fixed order:
 * lagging performance, low potential, a hopeless employee, then a personal clash. Staff,
 * department average and ambition are read once at construction, while company figures and hiring
 * room are looked up during Compose, so build a new instance for each review.
 */
namespace Quorvia.Game.Systems;

/// <summary>What a manager would change about the department. The more ambitious the manager, the higher the standards.</summary>
public sealed class ManagerAdvice(Employee manager)
{
    private const int ReviewMonths = 12;
    private const int PlacesToHire = 2;
    private const int SizeableStaff = 3;
    private const int ClashingDifference = 10;

    /// <summary>
    /// Leaves out managers, so the advice can't turn on its own author.
    /// </summary>
    private readonly List<Employee> _staff =
        Roster.GetEmployeesByDepartment(manager.department).FindAll(employee => employee.rank != EmployeeRank.主管);
    private readonly int _departmentAverage = PerformanceSystem.Instance.GetDeptAvgPerf(manager.department, ReviewMonths);
    private readonly int _ambition = manager.ValueOf(PersonalityType.野心);

    private static EmployeeManager Roster => EmployeeManager.Instance;

    private static bool CanHire => Roster.FreePlaces >= PlacesToHire && SalarySystem.Instance.GetSalarySpaceRatio() < 1;

    /// <summary>
    /// Ambition 10 asks for 0.2 + 0.5 = 70 percent of the company average, ambition 20 for 90
    /// percent.
    /// </summary>
    private bool LagsBehind =>
        _departmentAverage < (0.02f * _ambition + 0.5f) * PerformanceSystem.Instance.GetCompanyAvgPerf(ReviewMonths);

    /// <summary>
    /// Ambition 10 wants a potential of 8, ambition 20 one of 11.
    /// </summary>
    private float WantedPotential => 0.3f * _ambition + 5;

    /// <returns>The most pressing piece of advice, or null when the manager is content.</returns>
    public string? Compose()
    {
        if (CanHire && LagsBehind)
            return Write("ManagerAdvice_Reinforce");
        // Also protects the Average below, which would throw on an empty list.
        if (_staff.Count < SizeableStaff)
            return null;
        if (CanHire && _staff.Average(Roster.GetExpectedPotential) < WantedPotential)
            return Write("ManagerAdvice_Reserve");
        if (_staff.Find(IsHopeless) is { } laggard)
            return Write("ManagerAdvice_Dismissal", laggard);
        return FindConflict() is { } opponent ? Write("ManagerAdvice_Conflict", opponent) : null;
    }

    /// <summary>
    /// Both tests must hold, so a weak performer with enough potential is spared. At ambition 10
    /// the bar is half the department average.
    /// </summary>
    private bool IsHopeless(Employee employee) =>
        employee.GetAveragePerformance(ReviewMonths) < _departmentAverage * (0.02f * _ambition + 0.3f)
        && Roster.GetExpectedPotential(employee) < WantedPotential;

    // Each trait in which someone is the manager's opposite gives the two a chance to fall out.
    private Employee? FindConflict() => Enum.GetValues<PersonalityType>()
        .Select(trait => _staff.Find(employee => Math.Abs(employee.ValueOf(trait) - manager.ValueOf(trait)) > ClashingDifference))
        .OfType<Employee>()
        .FirstOrDefault(opposite => Rng.Rules.RollPercent(QuarrelChance(opposite)));

    /// <summary>
    /// Argumentativeness of 10 and 8 gives 2 * 18 - 25 = 11 percent; the figure turns positive from
    /// a sum of 13.
    /// </summary>
    private int QuarrelChance(Employee employee) =>
        2 * (manager.ValueOf(PersonalityType.争论) + employee.ValueOf(PersonalityType.争论)) - 25;

    private string Write(string key) => DialogueDatabase.Instance.GetRandomGenericText(key)
        .Replace("{dept}", $"{manager.department}")
        .Replace("{manager}", manager.Name);

    /// <summary>
    /// Fills the department and manager first, then what concerns the employee.
    /// </summary>
    private string Write(string key, Employee about) =>
        Write(key).Replace("{employee}", about.Name).Replace("{pronoun}", about.GetPronounByGender());
}
