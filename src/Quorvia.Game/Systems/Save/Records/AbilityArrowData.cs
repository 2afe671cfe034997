namespace Quorvia.Game.Systems;

/// <summary>The saved growth arrows, by the employee's internal id.</summary>
public sealed class AbilityArrowData
{
    public Dictionary<string, List<AbilityArrowState>>? arrowStates;
}
