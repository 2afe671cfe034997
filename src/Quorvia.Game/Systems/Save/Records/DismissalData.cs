namespace Quorvia.Game.Systems;

/// <summary>The saved dismissal tuning.</summary>
public sealed class DismissalData
{
    public int dismissalCooldownMonths;
}
