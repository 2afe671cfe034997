/*
 * Offers a full raise, an apology or two rebuttals to an employee who has lost trust, with no
 * further promise among the answers.
 */
namespace Quorvia.Game.Systems;

/// <summary>Two promises in a row were broken.</summary>
public sealed class BreakFaith(Employee employee) : ReactiveNegativeEvent(employee)
{
    public override EventType Type => EventType.BreakFaith;

    public override string Name => "失去信任";

    /// <summary>
    /// Argumentativeness counts against an apology: at 10 the argument is worth 15 - 10 = 5.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(FullRaise),
        EventSolution.Apologize => CheckRefuteSuccess(15 - Argumentativeness),
        EventSolution.RefutePressure => CheckRefuteSuccess(10 - Willpower),
        EventSolution.RefuteUnderstanding => CheckRefuteSuccess(Loyalty - Argumentativeness + 10),
        _ => Unknown(actionKey),
    };
}
