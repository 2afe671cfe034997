namespace Quorvia.Game.Systems;

/// <summary>Circumstances beyond anyone's control take the employee away.</summary>
public sealed class ExternalFactor(Employee employee) : ForcedResignation(employee)
{
    public override ResignationType Type => ResignationType.ExternalFactor;

    public override string Reason => "外界因素";

    public override int GetRelatedVariable() => -Loyalty;
}
