/*
 * Takes an employee off the active roster and works out how the loss affects the others.
 * HandleResignation records the reason, sends the messages and then calls RemoveEmployee, which
 * does the actual move to the former employees. Unless the leaver has a retirement year,
 * RemoveEmployee goes on to WeighLoss, which counts excellent leavers in a row and may set off a
 * negative event.
 */
namespace Quorvia.Game.Core;

// Leaving the company, and what it does to those who stay.
public sealed partial class EmployeeManager
{
    private const int OutspokenAbove = 8;
    private const int NoticeMonths = 3;

    public void HandleResignation(Employee employee, bool showMessage)
    {
        // A held-back resignation message can outlive its employee, who may have been dismissed in the meantime.
        if (!_activeEmployees.Contains(employee))
            return;

        employee.AddExperience(ExperienceType.Resigned, DescribeResignation(employee));
        if (employee.IsOnProbation)
            FailProbation(employee);
        employee.thoughts.Clear();
        if (showMessage)
            MessageSystem.Instance.ResignationMessage(employee, false, NoticeMonths);
        OfferBondTalk(employee, BondDialogueTrigger.Farewell);
        RemoveEmployee(employee);
    }

    public void RemoveEmployee(Employee employee)
    {
        // The removal doubles as the check, so a second call for the same person cannot file them
        // twice among the former employees.
        if (!_activeEmployees.Remove(employee))
        {
            Logger.Log($"尝试离职的员工 {employee.Name} 不在当前在职列表中", LogLevel.Warning);
            return;
        }

        employee.isActive = false;
        employee.OnSalaryChanged -= HandleEmployeeSalaryChange;
        employee.leaveDate = GameDate.Today;
        _formerEmployees.Add(employee);

        if (employee.rank == EmployeeRank.主管)
            MessageSystem.Instance.AppointManagerMessage(employee.department);
        // Nobody takes it amiss when a veteran who stayed on past retirement finally goes.
        if (employee.retireYear is null)
            WeighLoss(employee);

        View.Main.UpdateMainInterfaceTotally();
        Logger.Log($"员工离职: {employee.GetDisplayID()} {employee.Name}");
    }

    /// <summary>Invites the player to the one talk of a bond, provided that the bond dates from an earlier year.</summary>
    public static void OfferBondTalk(Employee employee, BondDialogueTrigger occasion)
    {
        // A missing bond date makes the comparison false, so no invitation is sent.
        bool isDue = employee.bondType != BondType.None
            && !employee.triggeredBondDialogue
            && employee.bondFormedDate?.Year < GameDate.Today.Year;
        if (isDue)
            MessageSystem.Instance.BondMessage(employee, occasion);
    }

    /// <summary>
    /// With no resignation type set, or no event instance for it, the text falls back to the length
    /// of service without a reason.
    /// </summary>
    private static string DescribeResignation(Employee employee) => employee.currentResignation switch
    {
        ResignationType.Retirement => $"任职{employee.GetEmployLengthInYears()}年后正式退休",
        { } type when EventManager.Instance.GetEventInstance(type, employee) is { } resignation =>
            $"因【{resignation.Reason}】选择离职，共效力{employee.GetEmployLengthInMonthsString()}",
        _ => $"离职，共效力{employee.GetEmployLengthInMonthsString()}",
    };

    /// <summary>
    /// A probationer is not expected here, so the case is logged as an error, but the departure
    /// still goes ahead.
    /// </summary>
    private static void FailProbation(Employee employee)
    {
        Logger.Log("错误：试用员工不应该出现离职逻辑", LogLevel.Error);
        ProbationSystem.Instance.FailProbation(employee);
    }

    private void WeighLoss(Employee leaver)
    {
        // The leaver is already off the roster and is measured against those who remain. An
        // ordinary leaver breaks the run: excellent, ordinary, excellent counts 1, 0, 1.
        if (!IsExcellent(leaver))
        {
            consecutiveDismissCore = 0;
            return;
        }

        consecutiveDismissCore++;
        foreach (Employee employee in _activeEmployees.Where(employee => Argumentativeness(employee) > OutspokenAbove))
            employee.AddThought(ThoughtType.ExcellentEmployeeLeave);
        if (consecutiveDismissCore <= 1)
            return;

        Employee? spokesperson = _activeEmployees
            .Where(employee => !employee.IsWaitingPromise && employee.stage != StageLevel.新手)
            .MaxBy(Argumentativeness);
        // The count is kept when nobody qualifies, so the next excellent leaver tries again; after
        // an event it starts over from zero.
        if (spokesperson is null)
            return;

        EventManager.Instance.ActivateNegativeEvent(spokesperson, EventType.ConcernStrength);
        consecutiveDismissCore = 0;
    }
}
