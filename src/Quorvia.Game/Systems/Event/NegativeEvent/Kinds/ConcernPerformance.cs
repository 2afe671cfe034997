/*
 * Answers worry over a missed target by an appeal to ambition, the leave rebuttal or one of two
 * promises.
 */
namespace Quorvia.Game.Systems;

/// <summary>The company missed the year's target.</summary>
public sealed class ConcernPerformance(Employee employee) : ReactiveNegativeEvent(employee)
{
    public override EventType Type => EventType.ConcernPerformance;

    public override string Name => "担忧公司表现";

    /// <summary>
    /// Both promises share an arm because GivePromise receives the key and can tell them apart.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RefuteWorkHard => CheckRefuteSuccess(Ambition - 10),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseRecruit or EventSolution.PromiseTarget => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
