namespace Quorvia.Game.Systems;

/// <summary>Something that happens by chance: when and to whom it may, what the inbox says of it, and what it does.</summary>
public abstract class RandomEvent
{
    public abstract RandomEventType Type { get; }

    public abstract string Name { get; }

    public abstract int Weight { get; }

    public virtual RandomEventInteraction InteractionType => RandomEventInteraction.InfoMessage;

    public virtual int CooldownMonths => 0;

    protected static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    protected static float Pressure => GameManager.Instance.CurrentPressure;

    public virtual bool CheckGlobalCondition() => true;

    public virtual List<Employee> GetValidTargets() => [.. Staff.Where(CanHappenTo)];

    public abstract string GetMessageTitle(Employee employee);

    /// <summary>Call it once for each message: a <see cref="ReportedEvent"/> takes effect here.</summary>
    public virtual string GetMessageContent(Employee employee) => Describe(employee);

    /// <summary>A request waits in the inbox, and what happens meanwhile may rule it out.</summary>
    public virtual bool CanAccept(Employee employee) => true;

    public virtual void ExecuteAccept(Employee employee) => LogMisuse();

    public virtual void ExecuteRefuse(Employee employee) => LogMisuse();

    protected virtual bool CanHappenTo(Employee employee) => true;

    /// <summary>A formal employee who is not on leave.</summary>
    protected static bool IsAtWork(Employee employee) => !employee.IsOnProbation && !employee.IsOnVacation;

    /// <summary>At work, in a department that has someone to cover for them.</summary>
    protected static bool CanBeSpared(Employee employee) =>
        IsAtWork(employee) && EmployeeManager.Instance.CanSpareSomeone(employee.department);

    /// <summary>Whether something that happens once in a career already has.</summary>
    protected static bool HasHad(Employee employee, Enum uniqueEvent) =>
        employee.triggeredUniqueEvents.Contains($"{uniqueEvent}");

    protected static bool IsAffordable(float cost) => cost <= SalarySystem.Instance.GetRemainingSalarySpace();

    protected static string Money(float amount) => $"{amount:F1}万";

    protected void MarkAsHad(Employee employee) => employee.triggeredUniqueEvents.Add($"{Type}");

    protected string DrawText(string keySuffix = "") =>
        DialogueDatabase.Instance.GetRandomGenericText($"Event_{Type}_Message_Content{keySuffix}");

    protected string Describe(Employee employee, string keySuffix = "") => TextFormatter.Replace(DrawText(keySuffix), employee);

    private void LogMisuse() => Logger.Log($"事件{Type}错误：不应触发的执行逻辑", LogLevel.Error);
}
