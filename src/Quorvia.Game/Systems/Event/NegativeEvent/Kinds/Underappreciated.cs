/*
 * A grievance of able staff without a rank. A raise settles it at once, a promise is put on
 * record, and the refutations depend on a chance roll.
 */
namespace Quorvia.Game.Systems;

/// <summary>An able employee has gone years without a rank.</summary>
public sealed class Underappreciated(Employee employee) : NegativeEvent(employee)
{
    private const float AblestPercent = 50;
    private const int PatientYears = 2;

    public override EventType Type => EventType.Underappreciated;

    public override string Name => "不受重用";

    /// <summary>
    /// The test on service is strict: a length of exactly 2 years does not qualify.
    /// </summary>
    public override bool CheckTriggerCondition() =>
        Roster.IsAmongAblest(_targetEmployee, AblestPercent)
        && _targetEmployee.rank == EmployeeRank.员工
        && _targetEmployee.GetEmployLengthInYears() > PatientYears;

    /// <summary>
    /// An ambition of 15 gives 5, which GetTriggerProbability turns into 15 extra points of chance.
    /// Below 10 it lowers the chance.
    /// </summary>
    public override int GetRelatedVariable() => Ambition - 10;

    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.RefutePerformanceBad => CheckRefuteSuccess((30 - TalkOdds.AmongTheBest(_targetEmployee)) * 0.2f),
        EventSolution.RefutePatience => CheckRefuteSuccess(10 - Ambition),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseDelayRaise or EventSolution.PromiseCore => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
