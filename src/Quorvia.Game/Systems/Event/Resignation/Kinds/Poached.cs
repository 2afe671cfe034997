/*
 * Supplies the pull and the two special arguments for an employee with a rival offer, leaving the
 * shared answers to TemptedResignation.
 */
namespace Quorvia.Game.Systems;

/// <summary>A rival has made a department's best an offer.</summary>
public sealed class Poached(Employee employee) : TemptedResignation(employee)
{
    public override ResignationType Type => ResignationType.Poached;

    public override string Reason => "被挖角";

    protected override string Occasion => "被挖角后提出离职";

    /// <summary>
    /// Below 10 Ambition this turns negative and so raises the chance of staying.
    /// </summary>
    public override int GetRelatedVariable() => Ambition - 10;

    protected override bool ApplyOwnArgument(EventSolution actionKey) => actionKey switch
    {
        EventSolution.RetentionImportance => Persuade(Stability + Loyalty - 20),
        EventSolution.RetentionFuture => PromiseStrongerTeam(),
        _ => Unknown(actionKey),
    };

    private bool PromiseStrongerTeam()
    {
        // The promise is made before the roll, so it is given even when the employee leaves
        // anyway.
        PromiseSystem.Instance.AddPromise(_targetEmployee, PromiseType.BetterRecruit);
        return Persuade(Ambition - 10);
    }
}
