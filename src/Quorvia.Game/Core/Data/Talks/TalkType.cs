namespace Quorvia.Game.Core;

/// <summary>What the player calls an employee in for.</summary>
public enum TalkType
{
    Praise,
    Criticize,
    Encourage,
    Transfer,
    Demote,
    Promote,
    SalaryRaise,
    SalaryCut,
}
