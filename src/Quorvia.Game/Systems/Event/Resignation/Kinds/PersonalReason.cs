namespace Quorvia.Game.Systems;

/// <summary>Something in the employee's own life comes first.</summary>
public sealed class PersonalReason(Employee employee) : ForcedResignation(employee)
{
    public override ResignationType Type => ResignationType.PersonalReason;

    public override string Reason => "个人原因";

    public override int GetRelatedVariable() => 5 - Willpower - Loyalty;
}
