/*
 * Keeps the active and former staff as two lists and turns both into saved data and back.
 * Newcomers enter through AddEmployee, which refuses a duplicate ID, subscribes the salary handler
 * and only then refreshes the interface and the salary check. InitializeNewGame reaches it by way
 * of GenerateInitialEmployee, whereas LoadFromSaveData fills the lists directly and has to
 * subscribe the handler itself. Saving and loading both make new Employee objects, so the live
 * roster and the saved record share none.
 */
namespace Quorvia.Game.Core;

/// <summary>Owns every employee, active or former: the roster, its queries and its saved form.</summary>
public sealed partial class EmployeeManager : SceneObject, ISaveable
{
    private const int FoundingStaff = 4;
    private const float MinStartingSalary = 6;
    private const float MaxStartingSalary = 12;
    /// <summary>
    /// Applied to each ability and each trait with a roll of its own, not once per employee.
    /// </summary>
    private const float StartingKnowledgeChance = 0.5f;

    /// <summary>
    /// This and the four promotion settings below are saved with the game, so the defaults here
    /// hold only until a save is loaded.
    /// </summary>
    public float RevealEmpProb = 0.15f;
    public float PromoteCore_SalaryRaise = 0.2f;
    public int PromoteCore_LoyaltyRaise = 4;
    public float PromoteManager_SalaryRaise = 0.4f;
    public int PromoteManager_LoyaltyRaise = 6;

    /// <summary>Excellent employees lost in a row.</summary>
    public int consecutiveDismissCore;

    private List<Employee> _activeEmployees = [];
    private List<Employee> _formerEmployees = [];
    /// <summary>
    /// One entry per department. The value may be null, which Copy has to pass through.
    /// </summary>
    private Dictionary<Department, Employee?> _previousManagers = [];

    public static EmployeeManager Instance => Scene.Get<EmployeeManager>();

    /// <summary>The staff in the order in which they joined, which also settles every tie.</summary>
    public IReadOnlyList<Employee> ActiveEmployees => _activeEmployees;

    public IReadOnlyList<Employee> FormerEmployees => _formerEmployees;

    public void InitializeNewGame()
    {
        // The staff must exist before the loop below, which makes everyone in the list a manager
        // and records them under their department. A second founder in one department would
        // replace the first in the dictionary.
        GenerateInitialEmployee(FoundingStaff);
        foreach (Employee employee in _activeEmployees)
        {
            employee.rank = EmployeeRank.主管;
            _previousManagers[employee.department] = employee;
        }
    }

    /// <summary>Takes on ordinary newcomers, each in whichever department is smallest.</summary>
    public void GenerateInitialEmployee(int totalCount)
    {
        for (int i = 0; i < totalCount; i++)
        {
            // Asked anew on each pass because AddEmployee changes the counts. On a tie MinBy takes
            // the first department in enum order: with counts of 1, 0 and 0, the second department
            // gets this newcomer and the third gets the next.
            Department department = Enum.GetValues<Department>().MinBy(GetEmployeeCountByDepartment);
            Employee employee = EmployeeGenerator.Generate(Potential.Average, StageLevel.新手, department);
            // Set before AddEmployee subscribes to OnSalaryChanged, so the handler does not run
            // for it; AddEmployee makes the salary check itself.
            employee.Salary = Rng.Rules.Range(MinStartingSalary, MaxStartingSalary);
            employee.displayID = IDGenerator.Instance.NewDisplayID();
            employee.joinDate = GameDate.Today;
            employee.AddExperience(ExperienceType.Hired, "加入公司");
            GetToKnowPartly(employee);
            AddEmployee(employee);
        }
    }

    public void AddEmployee(Employee employee)
    {
        // A duplicate leaves here before anything has changed, with no second handler and no
        // second place in the list.
        if (GetEmployeeByID(employee.internalID) is not null)
        {
            Logger.Log("员工InternalID重复: " + employee.internalID, LogLevel.Error);
            return;
        }

        employee.isActive = true;
        employee.OnSalaryChanged += HandleEmployeeSalaryChange;
        _activeEmployees.Add(employee);
        // Comes after the list has grown, so that the display and the salary check take in the
        // newcomer.
        View.Main.UpdateMainInterfaceTotally();
        SalarySystem.Instance.CheckSalarySpace();
    }

    public void HandleEmployeeSalaryChange()
    {
        View.Main.UpdateSalary();
        SalarySystem.Instance.CheckSalarySpace();
    }

    /// <summary>Lets the player know one more thing about the employee.</summary>
    /// <returns>The name of what was learnt, or an empty text when everything is known already.</returns>
    public string RevealRandomAttribute(Employee employee)
    {
        // Each trait or ability not fully known takes one place here, however many levels it still
        // lacks. Two open traits and one open ability give three entries.
        List<(string Name, Action Reveal)> hidden = [];
        foreach (var (type, trait) in employee.personalityInfo.Where(entry => entry.Value.level != KnowledgeLevel.Full))
            hidden.Add(($"{type}", trait.UpgradeKnowledge));
        foreach (var (type, ability) in employee.abilityInfo.Where(entry => entry.Value.level != KnowledgeLevel.Full))
            hidden.Add(($"{type}能力", ability.UpgradeKnowledge));
        if (hidden.Count == 0)
            return "";

        (string name, Action reveal) = Rng.Rules.Pick(hidden);
        // Raises one level only, so the same entry can turn up again in later calls until it is
        // fully known.
        reveal();
        return name;
    }

    public void PopulateSaveData(SaveData data) => data.employeeData = new EmployeeData
    {
        activeEmployees = Copy(_activeEmployees),
        formerEmployees = Copy(_formerEmployees),
        RevealEmpProb = RevealEmpProb,
        PromoteCore_SalaryRaise = PromoteCore_SalaryRaise,
        PromoteCore_LoyaltyRaise = PromoteCore_LoyaltyRaise,
        PromoteManager_SalaryRaise = PromoteManager_SalaryRaise,
        PromoteManager_LoyaltyRaise = PromoteManager_LoyaltyRaise,
        consecutiveDismissCore = consecutiveDismissCore,
        previousManagers = Copy(_previousManagers),
    };

    /// <summary>
    /// Replaces the present roster instead of adding to it. A list missing from the record becomes
    /// empty.
    /// </summary>
    public void LoadFromSaveData(SaveData data)
    {
        EmployeeData saved = data.employeeData;
        _activeEmployees = Copy(saved.activeEmployees ?? []);
        _formerEmployees = Copy(saved.formerEmployees ?? []);
        // Loaded staff do not pass through AddEmployee; without this, a later change of salary
        // would not reach the interface or the salary check. Former employees get no handler.
        foreach (Employee employee in _activeEmployees)
            employee.OnSalaryChanged += HandleEmployeeSalaryChange;

        RevealEmpProb = saved.RevealEmpProb;
        PromoteCore_SalaryRaise = saved.PromoteCore_SalaryRaise;
        PromoteCore_LoyaltyRaise = saved.PromoteCore_LoyaltyRaise;
        PromoteManager_SalaryRaise = saved.PromoteManager_SalaryRaise;
        PromoteManager_LoyaltyRaise = saved.PromoteManager_LoyaltyRaise;
        consecutiveDismissCore = saved.consecutiveDismissCore;
        // Unlike the lists above, a missing dictionary leaves the present one in place.
        if (saved.previousManagers is not null)
            _previousManagers = Copy(saved.previousManagers);
    }

    private static void GetToKnowPartly(Employee employee)
    {
        foreach (AbilityType ability in Enum.GetValues<AbilityType>())
        {
            if (Rng.Rules.Value < StartingKnowledgeChance)
                employee.abilityInfo[ability].UpgradeKnowledge();
        }
        foreach (PersonalityType trait in Enum.GetValues<PersonalityType>())
        {
            if (Rng.Rules.Value < StartingKnowledgeChance)
                employee.personalityInfo[trait].UpgradeKnowledge();
        }
    }

    private static List<Employee> Copy(List<Employee> employees) => employees.ConvertAll(employee => new Employee(employee));

    /// <summary>
    /// The managers copied here are separate objects from the copies in the employee lists, so
    /// after a load a manager recorded here and the same person in the roster are two objects.
    /// </summary>
    private static Dictionary<Department, Employee?> Copy(Dictionary<Department, Employee?> managers) =>
        managers.ToDictionary(entry => entry.Key, entry => entry.Value is null ? null : new Employee(entry.Value));
}
