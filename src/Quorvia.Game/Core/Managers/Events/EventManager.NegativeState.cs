/*
 * Moves an employee one step at a time between content, worried and unhappy, and keeps status,
 * thought, grievance and dates in line with each other. ActivateNegativeEvent leads upwards and
 * DowngradeEventState downwards. NegativeEventSucceed and NegativeEventFail settle a grievance:
 * success leads a step down, while failure costs loyalty and makes an unhappy employee ask to
 * leave. Both clear IsWaitingPromise first, since the two moving methods refuse anyone still
 * waiting for a promise.
 */
namespace Quorvia.Game.Core;

// The steps between content, worried and unhappy. Nothing else moves an employee along them.
public sealed partial class EventManager
{
    /// <summary>The months without any grievance of their own making that follow when someone calms down or resigns.</summary>
    public const int EmployeeCooldownMonths = 3;

    /// <summary>The same, for the grievance that they had.</summary>
    public const int EventCooldownMonths = 6;

    private const int RememberedFailures = 3;
    private const int UnsettledLoyalty = -2;

    /// <summary>Starts a grievance, or takes one who already has any a step further. No gate holds it back.</summary>
    public void ActivateNegativeEvent(Employee emp, EventType evt)
    {
        if (emp.IsWaitingPromise || GetEventInstance(evt, emp) is not { } grievance)
            return;

        Logger.Log($"触发事件: {grievance.Name} -> 员工: {emp.Name}");
        UpgradeEventState(emp);
        emp.currentNegativeEvent = evt;
        emp.CurrentNegativeStateStartDate = GameDate.Today;
        // Closes the gate for the whole company. It opens again once MonthsSince exceeds
        // NegativeGapMonths, which means at two months and not at one.
        negativeEventCooldown = GameDate.Today;
        MessageSystem.Instance.NegativeEventMessage(emp, grievance.Name);
    }

    public void DowngradeEventState(Employee emp, bool isDoubleCooldown)
    {
        if (emp.IsWaitingPromise)
        {
            Logger.Log($"状态下降错误，员工 {emp.Name} 等待承诺中", LogLevel.Error);
            return;
        }

        // Must come before the grievance is cleared below, because UpdateCooldown reads it to give
        // it the longer cooldown.
        UpdateCooldown(emp, isDoubleCooldown);
        RestartPeriod(emp);
        // Failed solutions survive a step down to worry while there are at most three; a fourth
        // empties the list. Becoming content empties it in any case.
        if (emp.failedSolutions.Count > RememberedFailures)
            emp.failedSolutions.Clear();

        // Tested before worry and joined by else, so one call takes one step only. The grievance
        // stays in place after this step and ends with the next one.
        if (IsUnhappy(emp))
        {
            LeaveState(emp, EmployeeStatus.Unhappy);
            EnterState(emp, EmployeeStatus.Worry);
        }
        else if (IsWorried(emp))
        {
            LeaveState(emp, EmployeeStatus.Worry);
            emp.currentNegativeEvent = null;
            emp.failedSolutions.Clear();
        }
        else
        {
            Logger.Log($"状态下降错误，员工 {emp.Name} 无负面状态", LogLevel.Error);
        }
    }

    public void UpdateCooldown(Employee employee, bool isDoubleCooldown)
    {
        int factor = isDoubleCooldown ? 2 : 1;
        // The factor gives 3 or 6 months to each proactive grievance and 6 or 12 to the current
        // one, whose own cooldown is started last as it may also be in the list.
        _proactiveNegativeEvents.ForEach(type => employee.StartCooldown(type, factor * EmployeeCooldownMonths));
        if (employee.currentNegativeEvent is { } current)
            employee.StartCooldown(current, factor * EventCooldownMonths);
    }

    /// <summary>A message or a promise can outlast its grievance; there is then nothing left to settle.</summary>
    public void NegativeEventSucceed(Employee emp)
    {
        // Cleared before the grievance is looked up, so a promise that outlasts its grievance does
        // not leave the employee waiting for good.
        emp.IsWaitingPromise = false;
        if (CurrentGrievance(emp) is not { } grievance)
            return;

        emp.AddExperience(ExperienceType.NegativeEvent, $"因【{grievance.Name}】问题提出诉求，事件已解决");
        DowngradeEventState(emp, isDoubleCooldown: true);
    }

    /// <inheritdoc cref="NegativeEventSucceed"/>
    public void NegativeEventFail(Employee emp)
    {
        if (!emp.isActive)
            return;

        emp.IsWaitingPromise = false;
        if (CurrentGrievance(emp) is not { } grievance)
            return;

        emp.AddExperience(ExperienceType.NegativeEvent, $"关于【{grievance.Name}】的问题未被解决，事态恶化");
        emp.ChangeLoyalty(UnsettledLoyalty);
        // A worried employee only loses loyalty and stays worried. An unhappy one asks to leave,
        // though ActivateResignation declines if the department can spare nobody.
        if (IsUnhappy(emp))
            ActivateResignation(emp, ResignationType.Unhappy);
        RestartPeriod(emp);
    }

    private static void UpgradeEventState(Employee emp)
    {
        if (IsUnhappy(emp))
        {
            Logger.Log($"状态上升错误，员工 {emp.Name} 已经处于不满状态", LogLevel.Error);
        }
        else if (IsWorried(emp))
        {
            LeaveState(emp, EmployeeStatus.Worry);
            EnterState(emp, EmployeeStatus.Unhappy);
        }
        else
        {
            EnterState(emp, EmployeeStatus.Worry);
            // Set only on the way from content to worry, so it covers the whole spell, while
            // CurrentNegativeStateStartDate starts again with each step.
            emp.AllNegativeStateStartDate = GameDate.Today;
        }
    }

    private NegativeEvent? CurrentGrievance(Employee emp) =>
        emp.currentNegativeEvent is { } type ? GetEventInstance(type, emp) : null;

    private static bool IsWorried(Employee emp) => StatusSystem.HasStatus(emp, EmployeeStatus.Worry);

    private static bool IsUnhappy(Employee emp) => StatusSystem.HasStatus(emp, EmployeeStatus.Unhappy);

    private static void EnterState(Employee emp, EmployeeStatus state)
    {
        StatusSystem.AddStatus(emp, state);
        emp.AddThought(ThoughtOf(state));
    }

    private static void LeaveState(Employee emp, EmployeeStatus state)
    {
        StatusSystem.RemoveStatus(emp, state);
        emp.RemoveThought(ThoughtOf(state));
    }

    private static ThoughtType ThoughtOf(EmployeeStatus state) =>
        state == EmployeeStatus.Unhappy ? ThoughtType.Event_Unhappy : ThoughtType.Event_Worry;

    private static void RestartPeriod(Employee emp)
    {
        emp.eventConditionsNotMetMonths = 0;
        emp.CurrentNegativeStateStartDate = GameDate.Today;
    }
}
