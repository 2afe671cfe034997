/*
 * Raises a grievance for a newcomer among the weakest performers and maps each answer to training
 * or a rebuttal; raises and promises are not offered.
 */
namespace Quorvia.Game.Systems;

/// <summary>A recent hire can't keep up.</summary>
public sealed class NotAdaptWork(Employee employee) : NegativeEvent(employee)
{
    private const float WeakestPercent = 30;
    private const int SettledFromMonths = 25;

    public override EventType Type => EventType.NotAdaptWork;

    public override string Name => "不适应工作";

    /// <summary>
    /// Both conditions must hold: a weak employee qualifies through month 24 and no longer from
    /// month 25.
    /// </summary>
    public override bool CheckTriggerCondition() =>
        Roster.IsAmongWeakest(_targetEmployee, WeakestPercent)
        && _targetEmployee.GetEmployLengthInMonths() < SettledFromMonths;

    public override int GetRelatedVariable() => 10 - Willpower;

    /// <summary>
    /// RefutePotential rests on the employee's own 悟性 here, not on the company's potential.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.Train => Train(),
        EventSolution.RefuteLazy => CheckRefuteSuccess(Ambition - 10),
        EventSolution.RefuteOvercomeDifficulty => CheckRefuteSuccess(Willpower - 10),
        EventSolution.RefutePotential => CheckRefuteSuccess(_targetEmployee.ValueOf(AbilityType.悟性) - 10),
        _ => Unknown(actionKey),
    };
}
