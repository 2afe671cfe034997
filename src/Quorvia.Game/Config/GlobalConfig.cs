namespace Quorvia.Game.Config;

/// <summary>How a new game begins.</summary>
public sealed class GlobalConfig
{
    public GlobalData defaultConfig = new();
    public GameDate startTimeDefault;
    public int initialYearlyTarget;
    public int initialSalaryCap;
}
