/*
 * Answers worry about the finances with appeals to loyalty or ambition, the leave rebuttal or a
 * promise; a raise is not among the answers.
 */
namespace Quorvia.Game.Systems;

/// <summary>The company has been over its salary cap for months.</summary>
public sealed class ConcernFinance(Employee employee) : ReactiveNegativeEvent(employee)
{
    public override EventType Type => EventType.ConcernFinance;

    public override string Name => "担忧公司财政";

    /// <summary>
    /// Loyalty of 12 makes the first argument worth 7; ambition must exceed 10 to count in favour.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RefuteUnderstanding => CheckRefuteSuccess(Loyalty - 5),
        EventSolution.RefuteWorkHard => CheckRefuteSuccess(Ambition - 10),
        EventSolution.RefuteLeave => RefuteLeave(),
        EventSolution.PromiseFinance => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
