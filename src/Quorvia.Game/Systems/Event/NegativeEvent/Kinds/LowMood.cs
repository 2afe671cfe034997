/*
 * Raises a grievance from low mood alone and maps each answer to its outcome, including a month's
 * vacation.
 */
namespace Quorvia.Game.Systems;

/// <summary>Work has stopped being any fun.</summary>
public sealed class LowMood(Employee employee) : NegativeEvent(employee)
{
    private const int LowBelow = 40;

    public override EventType Type => EventType.LowMood;

    public override string Name => "工作不开心";

    /// <summary>
    /// Mood 39 triggers it, 40 does not.
    /// </summary>
    public override bool CheckTriggerCondition() => Mood < LowBelow;

    /// <summary>
    /// Reversed against most traits: willpower 4 gives 6, willpower 16 gives -6.
    /// </summary>
    public override int GetRelatedVariable() => 10 - Willpower;

    /// <summary>
    /// Vacation hands its effect to Settle as a delegate, since it involves no argument to win.
    /// </summary>
    public override EventResult ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RaiseSalary => RaiseSalary(SmallRaise),
        EventSolution.Vacation => Settle(() => StatusSystem.StartVacation(_targetEmployee, months: 1)),
        EventSolution.RefuteSelfRegulation => CheckRefuteSuccess(Willpower - 10),
        EventSolution.RefuteLazy => CheckRefuteSuccess(Ambition - 10),
        EventSolution.RefuteEmpathy => CheckRefuteSuccess(15 - Argumentativeness),
        EventSolution.PromiseImproveMood => GivePromise(actionKey),
        _ => Unknown(actionKey),
    };
}
