namespace Quorvia.Game.Systems;

/// <summary>The recent trend of one of an employee's abilities.</summary>
public sealed class AbilityArrowState
{
    public AbilityType type;
    public ArrowStatus status;
    /// <summary>Months left until the arrow disappears.</summary>
    public int expireTime;

    public AbilityArrowState()
    {
    }

    public AbilityArrowState(AbilityArrowState source)
    {
        type = source.type;
        status = source.status;
        expireTime = source.expireTime;
    }
}
