namespace Quorvia.Game.Core;

/// <summary>Whether an employee can be dismissed right now, or why not.</summary>
public enum DismissalState
{
    CanDismiss,
    Cooldown,
    EmpInsufficient,
}
