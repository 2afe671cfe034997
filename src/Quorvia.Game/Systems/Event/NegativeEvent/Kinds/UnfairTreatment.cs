/*
 * Answers a grievance that is raised from outside. No known answer settles it outright: each one
 * sets a parameter for the roll in CheckRefuteSuccess.
 */
namespace Quorvia.Game.Systems;

/// <summary>Criticised twice running, and wrongly as the employee sees it.</summary>
public sealed class UnfairTreatment(Employee employee) : ReactiveNegativeEvent(employee)
{
    public override EventType Type => EventType.UnfairTreatment;

    public override string Name => "感觉被不公平对待";

    /// <summary>
    /// Willpower 8 and Argumentativeness 6 give RefutePressure 10 - 4 - 3 = 3.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.Apologize => CheckRefuteSuccess(15 - Argumentativeness),
        EventSolution.RefuteProgress => CheckRefuteSuccess(Ambition - 10),
        EventSolution.RefutePressure => CheckRefuteSuccess(10 - 0.5f * Willpower - 0.5f * Argumentativeness),
        _ => Unknown(actionKey),
    };
}
