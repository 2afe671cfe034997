/*
 * Chooses who asks to leave and sets the resignation going. CheckResignationEvents tries four
 * kinds in turn until one finds somebody. Each hands its candidates and a measure of their
 * character to TryResign, which takes the highest score, closes the gate and calls
 * ActivateResignation. NegativeEventFail calls ActivateResignation directly, without the gate, so
 * the checks on the employee and the department stand there.
 */
namespace Quorvia.Game.Core;

// Who asks to leave. A company that is nearly full and under no pressure loses people of its own accord.
public sealed partial class EventManager
{
    private const float BaseResignationChance = 5;
    private const float ResignationChancePerPressure = 0.2f;
    private const float ScoreSpread = 4;
    /// <summary>
    /// A priority value of 20 adds 2 points, half of the widest random swing. High values push
    /// towards resigning, although low ones come first for grievances.
    /// </summary>
    private const float ScorePerPriority = 0.1f;
    private const float SafeFromPoachingPay = 1.25f;
    private const int RestlessAfterYears = 3;
    private const int MaxNoticeMonths = 3;

    public void CheckResignationEvents()
    {
        float pressure = GameManager.Instance.CurrentPressure;
        if (!CheckResignationEventGlobalCooldown() || pressure >= 0 || Roster.FreePlaces > 1)
            return;

        // Pressure is below zero here, so subtracting it raises the chance: at -20 it is 5 + 4 = 9
        // percent. The || chain stops at the first kind that finds somebody, which gives poaching
        // precedence.
        if (Rng.Rules.RollPercent(BaseResignationChance - ResignationChancePerPressure * pressure))
            _ = TryTriggerPoached() || TryTriggerNewChallenge() || TryTriggerPersonalReason() || TryTriggerExternalFactor();
    }

    /// <summary>
    /// FindPoachable offers one person per department at most, and OfType drops the nulls. With 野心
    /// at 14 and loyalty at 3, the score is 4 - 3 = 1 before the random part and the priority.
    /// </summary>
    public bool TryTriggerPoached() => TryResign(
        ResignationType.Poached,
        Enum.GetValues<Department>().Select(FindPoachable).OfType<Employee>(),
        employee => employee.ValueOf(PersonalityType.野心) - 10);

    public bool TryTriggerNewChallenge() => TryResign(
        ResignationType.NewChallenge,
        FormalEmployees.Where(employee => employee.stage != StageLevel.新手
            && employee.GetEmployLengthInYears() >= RestlessAfterYears
            && !employee.triggeredUniqueEvents.Contains(nameof(ResignationType.NewChallenge))),
        employee => employee.ValueOf(PersonalityType.野心) - employee.ValueOf(PersonalityType.稳定) - 5);

    /// <summary>
    /// Takes only those below the three years that a new challenge requires, so nobody is a
    /// candidate for both.
    /// </summary>
    public bool TryTriggerPersonalReason() => TryResign(
        ResignationType.PersonalReason,
        FormalEmployees.Where(employee => employee.GetEmployLengthInYears() < RestlessAfterYears),
        employee => 10 - employee.ValueOf(PersonalityType.意志));

    // The score takes loyalty off once more: here it counts twice.
    public bool TryTriggerExternalFactor() =>
        TryResign(ResignationType.ExternalFactor, FormalEmployees, employee => 5 - employee.loyalty);

    /// <summary>A candidate's score: the highest one above zero resigns.</summary>
    public float CalculateSequenceModifier(int relatedVariable, Employee employee) =>
        Rng.Rules.Range(-ScoreSpread, ScoreSpread)
        + ScorePerPriority * GetNegativeEventTriggerPriority(employee)
        + (relatedVariable - employee.loyalty);

    public void ActivateResignation(Employee emp, ResignationType evt)
    {
        if (!emp.isActive)
            return;
        if (!Roster.CanSpareSomeone(emp.department))
        {
            Logger.Log("部门仅剩一名正式员工，取消离职事件", LogLevel.Warning);
            return;
        }

        if (GetEventInstance(evt, emp) is not { } resignation)
            return;

        // Set only after the checks above, so a cancelled resignation leaves no mark on the
        // employee.
        emp.currentResignation = evt;
        Logger.Log($"触发事件: {resignation.Reason} -> 员工: {emp.Name}");
        if (resignation.IsForced)
            GiveNotice(emp, resignation);
        else
            MessageSystem.Instance.ResignationEventMessage(emp, resignation, delay: 0);
        // Keeps new grievances away for a while after a request as well as after a forced notice.
        UpdateCooldown(emp, isDoubleCooldown: false);
    }

    private static void GiveNotice(Employee emp, ResignationEvent resignation)
    {
        // Rolled once and shared by both messages and the experience entry, so that all three
        // agree on the month.
        int delay = Rng.Rules.Range(1, MaxNoticeMonths + 1);
        MessageSystem.Instance.ResignationEventMessage(emp, resignation, delay);
        MessageSystem.Instance.ResignationMessage(emp, resignAfterConfirm: true, delay);
        emp.AddExperience(ExperienceType.ResignationEvent, $"因{resignation.Reason}决定于{GameDate.Today.AddMonths(delay)}离职");
    }

    /// <summary>Rivals go after a department's best, unless the best is also its best paid, and paid generously.</summary>
    private static Employee? FindPoachable(Department department)
    {
        // Also keeps an empty team from reaching MaxBy, whose result is used below as not null.
        if (!Roster.CanSpareSomeone(department))
            return null;

        List<Employee> team = Roster.GetFormalEmployeesByDept(department);
        Employee best = team.MaxBy(RecruitmentManager.GetProfessionAbility)!;
        // MaxBy returns the first of equals, so the best employee does not count as best paid if
        // an earlier colleague earns the same. With an expected minimum of 10, generous pay begins
        // at 12.5.
        bool isWellPaid = best == team.MaxBy(employee => employee.Salary)
            && best.Salary >= SafeFromPoachingPay * SalarySystem.GetExpectedMinSalary(best);
        // Someone already marked as poached is not replaced by the second best; the department
        // then offers nobody.
        return isWellPaid || best.triggeredUniqueEvents.Contains(nameof(ResignationType.Poached)) ? null : best;
    }

    /// <returns>Whether anyone was chosen. The gate and the once-only mark are spent even on a refused request.</returns>
    private bool TryResign(ResignationType type, IEnumerable<Employee> candidates, Func<Employee, int> relatedVariable)
    {
        Employee? winner = candidates
            .Select(employee => (Employee: employee, Score: CalculateSequenceModifier(relatedVariable(employee), employee)))
            .Where(entry => entry.Score > 0)
            .OrderByDescending(entry => entry.Score)
            .Select(entry => entry.Employee)
            .FirstOrDefault();
        // Nothing has been spent yet, and false lets the caller go on to the next kind.
        if (winner is null)
            return false;

        // The text must equal the nameof values that the candidate filters look for, or the same
        // person could be chosen again.
        if (type is ResignationType.Poached or ResignationType.NewChallenge)
            winner.triggeredUniqueEvents.Add($"{type}");
        resignationEventCooldown = GameDate.Today;
        ActivateResignation(winner, type);
        return true;
    }
}
