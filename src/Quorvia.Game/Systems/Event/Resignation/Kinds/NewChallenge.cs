/*
 * Supplies the pull and the two special arguments, rank and potential, of an employee seeking
 * change; TemptedResignation handles the shared answers and CheckRetentionSuccess rolls.
 */
namespace Quorvia.Game.Systems;

/// <summary>After years in the same job, the employee wants something new.</summary>
public sealed class NewChallenge(Employee employee) : TemptedResignation(employee)
{
    public override ResignationType Type => ResignationType.NewChallenge;

    public override string Reason => "寻求新挑战";

    protected override string Occasion => "寻求新挑战故提出离职";

    /// <summary>
    /// The retention chance loses twice this value: Ambition 15 and Stability 5 give 5, which costs
    /// 10 points.
    /// </summary>
    public override int GetRelatedVariable() => Ambition - Stability - 5;

    protected override bool ApplyOwnArgument(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RetentionRank => Persuade((PayLevel - 1.5f) * 10 + 2.5f * (int)_targetEmployee.rank),
        EventSolution.RetentionPotential => Persuade((CompanyPotential - 10) * 2),
        _ => Unknown(actionKey),
    };
}
