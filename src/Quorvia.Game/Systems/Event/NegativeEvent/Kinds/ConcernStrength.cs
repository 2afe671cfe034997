/*
 * Answers worry about departures by pointing to the potential of the staff, by the leave rebuttal
 * or by a promise.
 */
namespace Quorvia.Game.Systems;

/// <summary>The best people keep leaving.</summary>
public sealed class ConcernStrength(Employee employee) : ReactiveNegativeEvent(employee)
{
    public override EventType Type => EventType.ConcernStrength;

    public override string Name => "担忧公司实力";

    /// <summary>
    /// An average potential of 11 makes the argument worth (11 - 8) * 2 = 6; below 8 it turns
    /// negative.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RefutePotential => CheckRefuteSuccess((CompanyPotential - 8) * 2),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseRecruit or EventSolution.PromiseBetterPerf => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
