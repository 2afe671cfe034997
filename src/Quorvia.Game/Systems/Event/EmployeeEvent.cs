namespace Quorvia.Game.Systems;

/// <summary>What grievances and resignations share: one employee, whose true values they read when asked.</summary>
public abstract class EmployeeEvent(Employee employee)
{
    protected readonly Employee _targetEmployee = employee;

    private const float MaxReasonableness = 20;

    protected static EmployeeManager Roster => EmployeeManager.Instance;

    protected static float CompanyPotential => Roster.ActiveEmployees.Average(Roster.GetExpectedPotential);

    protected int Ambition => _targetEmployee.ValueOf(PersonalityType.野心);

    protected int Argumentativeness => _targetEmployee.ValueOf(PersonalityType.争论);

    protected int Willpower => _targetEmployee.ValueOf(PersonalityType.意志);

    protected int Stability => _targetEmployee.ValueOf(PersonalityType.稳定);

    protected int Loyalty => _targetEmployee.loyalty;

    protected int Mood => _targetEmployee.moodValue;

    protected float PayLevel => SalarySystem.PayLevelOf(_targetEmployee);

    /// <summary>The story of the talk, which is named after the class.</summary>
    public virtual string GetInkPath() => $"InkEvents/{GetType().Name}";

    /// <summary>No argument counts for more than this, or for less, however good or bad it is.</summary>
    protected static float Bounded(float reasonableParam) => Math.Clamp(reasonableParam, -MaxReasonableness, MaxReasonableness);

    protected static string Verdict(bool succeeded) => succeeded ? "成功" : "失败";

    protected static void LogUnknownAction(EventSolution actionKey) => Logger.Log($"未知的操作Key: {actionKey}", LogLevel.Error);
}
