namespace Quorvia.Game.Core;

/// <summary>The trend arrow beside an ability.</summary>
public enum ArrowStatus
{
    Down = -1,
    Normal = 0,
    SmallUp = 1,
    BigUp = 2,
}
