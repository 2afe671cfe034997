namespace Quorvia.Game.Core;

// The monthly pass in which grievances arise, escalate and lapse.
public sealed partial class EventManager
{
    /// <summary>The months in a row in which a grievance may be groundless before it lapses.</summary>
    public const int ConditionsNotMetThreshold = 4;

    private const int ProactiveLapseMonths = 12;
    private const int ReactiveLapseMonths = 6;
    private const float MinTriggerChance = 1;

    // The grievances that arise from an employee's own situation. Of two that are equally likely, the earlier is rolled first.
    private readonly List<EventType> _proactiveNegativeEvents =
    [
        EventType.SalaryMismatch,
        EventType.PerformanceDeservesRaise,
        EventType.LongTimeNoRaise,
        EventType.DepartmentMismatch,
        EventType.LeaderIncompetent,
        EventType.NotAdaptWork,
        EventType.LowMood,
        EventType.Underappreciated,
        EventType.DeserveManager,
        EventType.SubordinatesDissatisfied,
    ];

    /// <summary>The first activation closes the company's gate, so the pass starts or escalates one grievance at most.</summary>
    public void CheckProactiveNegativeEvents()
    {
        foreach (Employee employee in FormalEmployees.OrderBy(GetNegativeEventTriggerPriority).ToList())
        {
            if (IsLeftAlone(employee))
                continue;

            if (employee.IsInNegativeState())
                HandleCurrentNegativeEvent(employee);
            else
                TryTriggerNewNegativeEvent(employee);
        }
    }

    // Someone who could not resign in any case is not driven from worry to unhappiness.
    private static bool IsLeftAlone(Employee employee) =>
        employee.IsWaitingPromise
        || employee.IsOnVacation
        || (IsWorried(employee) && !Roster.CanSpareSomeone(employee.department));

    private void HandleCurrentNegativeEvent(Employee emp)
    {
        if (CurrentGrievance(emp) is not { } grievance)
            return;

        bool isProactive = _proactiveNegativeEvents.Contains(grievance.Type);
        if (GameDate.MonthsSince(emp.CurrentNegativeStateStartDate) >= (isProactive ? ProactiveLapseMonths : ReactiveLapseMonths))
            DowngradeEventState(emp, isDoubleCooldown: false);
        else if (isProactive)
            EscalateOrFade(emp, grievance);
    }

    private void EscalateOrFade(Employee emp, NegativeEvent grievance)
    {
        if (grievance.CheckTriggerCondition())
        {
            emp.eventConditionsNotMetMonths = 0;
            bool isDue = CheckNegativeEventGlobalCooldown() && CheckEventCooldown(emp, grievance.Type);
            if (isDue && Rng.Rules.RollPercent(ChanceOf(grievance)))
                ActivateNegativeEvent(emp, grievance.Type);
        }
        else if (++emp.eventConditionsNotMetMonths >= ConditionsNotMetThreshold)
        {
            DowngradeEventState(emp, isDoubleCooldown: false);
        }
    }

    private void TryTriggerNewNegativeEvent(Employee emp)
    {
        if (!CheckNegativeEventGlobalCooldown())
            return;

        foreach ((EventType type, float chance) in GroundsOf(emp).OrderByDescending(ground => ground.Chance))
        {
            if (Rng.Rules.RollPercent(chance))
            {
                ActivateNegativeEvent(emp, type);
                return;
            }
        }
    }

    private IEnumerable<(EventType Type, float Chance)> GroundsOf(Employee emp)
    {
        foreach (EventType type in _proactiveNegativeEvents)
        {
            NegativeEvent grievance = _negativeEventFactories[type](emp);
            if (!CheckEventCooldown(emp, type) || !grievance.CheckTriggerCondition())
                continue;

            float chance = ChanceOf(grievance);
            Logger.Log($"候选负面事件：{grievance.Name} ({chance}%)");
            yield return (type, chance);
        }
    }

    private static float ChanceOf(NegativeEvent grievance) => Math.Max(grievance.GetTriggerProbability(), MinTriggerChance);
}
