/*
 * Answers questions about staff by filtering, sorting and averaging the roster on each call, with
 * no cached results. StaffOf and Sorted are the building blocks: the first picks a department, the
 * second ranks the whole company. Rankings by place or percentage build on Sorted, and
 * CompareLeadership serves the promotion rules.
 */
namespace Quorvia.Game.Core;

// Questions about the roster; none of them changes anything.
public sealed partial class EmployeeManager
{
    private const float ExcellentPercentage = 30;
    private const int SmallCompanySize = 6;
    private const int SmallDepartmentSize = 4;
    private const int LeadingPlaces = 4;

    /// <summary>
    /// Goes negative if the staff exceeds the limit, which is why IsCompanyFull tests for zero or
    /// less.
    /// </summary>
    public int FreePlaces => GameManager.Instance.maxEmpCount - _activeEmployees.Count;

    /// <summary>The active employees, then the former ones.</summary>
    public List<Employee> GetAllEmployees() => [.. _activeEmployees, .. _formerEmployees];

    /// <summary>The manager, then the core members, then the others; probationers included.</summary>
    public List<Employee> GetEmployeesByDepartment(Department department) =>
        [.. StaffOf(department).OrderByDescending(employee => employee.rank)];

    public List<Employee> GetFormalEmployeesByDept(Department department) =>
        GetEmployeesByDepartment(department).FindAll(employee => !employee.IsOnProbation);

    public Employee? GetManagerOfDepartment(Department department) =>
        StaffOf(department).FirstOrDefault(employee => employee.rank == EmployeeRank.主管);

    /// <summary>
    /// Former employees are found as well, so a result does not mean that the person still works
    /// here.
    /// </summary>
    public Employee? GetEmployeeByID(string internalId) =>
        _activeEmployees.Concat(_formerEmployees).FirstOrDefault(employee => employee.internalID == internalId);

    public int GetEmployeeCountByDepartment(Department department) => StaffOf(department).Count();

    public int GetFormalEmpCountByDepartment(Department department) =>
        StaffOf(department).Count(employee => !employee.IsOnProbation);

    /// <summary>Whether a formal employee would remain if one resigned, moved or went on leave.</summary>
    public bool CanSpareSomeone(Department department) => GetFormalEmpCountByDepartment(department) > 1;

    public bool IsCompanyFull() => FreePlaces <= 0;

    /// <summary>The staff's mean value of each trait.</summary>
    public Dictionary<PersonalityType, float> GetTeamPersonality()
    {
        // Average throws on an empty sequence, so an empty roster gives an empty dictionary, in
        // which callers will find no trait.
        if (_activeEmployees.Count == 0)
        {
            Logger.Log("员工人数为零，团队性格计算错误", LogLevel.Error);
            return [];
        }
        return Enum.GetValues<PersonalityType>().ToDictionary(
            trait => trait,
            trait => (float)_activeEmployees.Average(employee => employee.ValueOf(trait)));
    }

    /// <summary>A factor that is about 120 for the first by the selector and falls below zero further down.</summary>
    public float GetRankParam(Employee target, Func<Employee, float> selector, bool ascending)
    {
        // The target must be an active employee, since IndexOf gives -1 for anyone else and the
        // formulas expect places from 0. Equal values keep their roster order.
        List<Employee> ranking = Sorted(selector, ascending);
        int place = ranking.IndexOf(target);
        // In a company of up to five, the places give 115, 70, 25, -20 and -65.
        if (ranking.Count < SmallCompanySize)
            return 115 - 45 * place;

        List<Employee> colleagues = ranking.FindAll(employee => employee.department == target.department);
        float lead = MathF.Pow(0.6f, place);
        // In a small department only the company place counts: 120, 84, 62.4 and 49.4 for the
        // first four, then 25, 0 and -25.
        if (colleagues.Count < SmallDepartmentSize)
            return place < LeadingPlaces ? 90 * lead + 30 : 125 - 25 * place;

        int departmentPlace = colleagues.IndexOf(target);
        // In a larger department each place within it costs a further 30: first in both gives 120,
        // second in both 78, and fifth in both -40.
        return place < LeadingPlaces ? 30 * lead + 90 - 30 * departmentPlace : 160 - 20 * place - 30 * departmentPlace;
    }

    /// <summary>Whether the target, who need not be on the roster, does as well as its top part.</summary>
    public bool IsInTopPercentage(Employee target, Func<Employee, int> selector, float topPercentage, bool ascending)
    {
        int count = _activeEmployees.Count;
        if (count == 0)
            return false;

        // Rounds up and turns the count into an index: 30 percent of 7 is 2.1, so three people and
        // index 2. The clamp keeps at least the first place, even at 0 percent.
        int lastPlace = Math.Clamp((int)MathF.Ceiling(topPercentage / 100 * count) - 1, 0, count - 1);
        int threshold = selector(Sorted(selector, ascending)[lastPlace]);
        // Compares values rather than places, so ties with the last qualifying person pass too,
        // and an outsider can be measured.
        return ascending ? selector(target) <= threshold : selector(target) >= threshold;
    }

    public bool IsAmongAblest(Employee target, float percent) =>
        IsInTopPercentage(target, RecruitmentManager.GetProfessionAbility, percent, ascending: false);

    public bool IsAmongWeakest(Employee target, float percent) =>
        IsInTopPercentage(target, RecruitmentManager.GetProfessionAbility, percent, ascending: true);

    public bool IsExcellent(Employee target) =>
        IsInTopPercentage(target, employee => employee.GetYearAveragePerformance(), ExcellentPercentage, ascending: false);

    /// <summary>
    /// Half the stage's growth rate plus two personal values, less 10: a rate of 20 with values 6
    /// and 5 gives 11.
    /// </summary>
    public float GetExpectedPotential(Employee employee) =>
        ConfigManager.Stage.GetStageConfigData(employee.stage).growthRate * 0.5f
        + employee.ValueOf(AbilityType.悟性)
        + employee.ValueOf(PersonalityType.野心)
        - 10;

    /// <summary>
    /// An empty department gives 0, as DefaultIfEmpty supplies a value where Max would otherwise
    /// throw.
    /// </summary>
    public int GetMaxAbilityInDept(Department department) =>
        StaffOf(department).Select(employee => RecruitmentManager.GetProfessionAbility(employee)).DefaultIfEmpty().Max();

    public static int GetLeaderAbility(Employee employee) =>
        RecruitmentManager.GetProfessionAbility(employee) + employee.ValueOf(AbilityType.管理);

    /// <summary>Whether <paramref name="a"/> is the better leader by more than the threshold.</summary>
    public static bool CompareLeadership(Employee a, Employee b, int threshold) =>
        GetLeaderAbility(a) > GetLeaderAbility(b) + threshold;

    private static int Argumentativeness(Employee employee) => employee.ValueOf(PersonalityType.争论);

    /// <summary>
    /// Evaluated lazily, so the roster must not change while a caller is still enumerating the
    /// result.
    /// </summary>
    private IEnumerable<Employee> StaffOf(Department department) =>
        _activeEmployees.Where(employee => employee.department == department);

    /// <summary>
    /// Returns a new list, which leaves the roster's own order untouched; the sort is stable in
    /// both directions.
    /// </summary>
    private List<Employee> Sorted<T>(Func<Employee, T> selector, bool ascending) =>
        [.. ascending ? _activeEmployees.OrderBy(selector) : _activeEmployees.OrderByDescending(selector)];
}
