namespace Quorvia.Game.Systems;

/// <summary>The saved calendar.</summary>
public sealed class TimeData
{
    public GameDate currentDate;
}
