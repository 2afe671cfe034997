namespace Quorvia.Game.Systems;

/// <summary>A veteran has reached retirement, and may be asked to stay on for some years.</summary>
public sealed class RetirementResignation(Employee employee) : ResignationEvent(employee)
{
    private const float MinRehireYears = 3;
    private const float RollPerExtraYear = 25;
    private const int RehireLoyalty = 5;

    public override ResignationType Type => ResignationType.Retirement;

    public override string Reason => "退休";

    public override bool ApplyAction(EventSolution actionKey) => actionKey switch
    {
        EventSolution.AcceptResignation => false,
        EventSolution.Rehire => TryRehire(),
        _ => Unknown(actionKey),
    };

    // The one roll decides both whether and for how long, so only the most willing can stay the longest.
    private bool TryRehire()
    {
        float roll = TalkOdds.Roll();
        if (roll >= 4 * Loyalty + 2 * Stability)
            return false;

        float years = roll / RollPerExtraYear + MinRehireYears;
        _targetEmployee.retireYear = GameDate.Today.AddMonths((int)(years * GameDate.MonthsInYear));
        _targetEmployee.ChangeLoyalty(RehireLoyalty);
        _targetEmployee.AddExperience(ExperienceType.Rehire, "退休返聘");
        _targetEmployee.AddThought(ThoughtType.Rehired);
        return true;
    }
}
