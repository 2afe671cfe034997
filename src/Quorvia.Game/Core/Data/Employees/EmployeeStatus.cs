namespace Quorvia.Game.Core;

/// <summary>The tags that an employee can carry, several at once.</summary>
public enum EmployeeStatus
{
    Probation,
    Vacation,
    Worry,
    Unhappy,
}
