namespace Quorvia.Game.Core;

/// <summary>Whom an inbox message is about.</summary>
public enum AssociatedEntityType
{
    None,
    Candidate,
    Employee,
}
