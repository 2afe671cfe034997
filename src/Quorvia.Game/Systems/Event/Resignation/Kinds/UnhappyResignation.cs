/*
 * Settles a resignation over a grievance with its own odds from TalkOdds, not the shared retention
 * roll, and so needs no related variable.
 */
namespace Quorvia.Game.Systems;

/// <summary>An unhappy employee's grievance went unsettled.</summary>
public sealed class UnhappyResignation(Employee employee) : ResignationEvent(employee)
{
    public override ResignationType Type => ResignationType.Unhappy;

    public override string Reason => "对公司不满";

    public override int DelayMonths => 1;

    /// <summary>
    /// A FreeLeave promise yields false before any roll or contract. With Ambition and
    /// Argumentativeness both 10, the contract's odds are 40 - 20 + 60 = 80.
    /// </summary>
    public override bool ApplyAction(EventSolution actionKey) => !IsFreeToLeave && actionKey switch
    {
        EventSolution.AcceptResignation => false,
        EventSolution.BetterContract =>
            SignContractIf(TalkOdds.Succeeds(4 * Ambition - 2 * Argumentativeness + 60), "出于内部矛盾决定离职，被大合同挽回"),
        EventSolution.Apologize => StayIf(TalkOdds.Succeeds(2 * Loyalty - 4 * Argumentativeness + 60), "出于内部矛盾决定离职，被HR挽留成功"),
        _ => Unknown(actionKey),
    };
}
