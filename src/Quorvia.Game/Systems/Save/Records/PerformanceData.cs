/*
 * Carries performance figures, targets and buffs between the game and the save file.
 */
namespace Quorvia.Game.Systems;

/// <summary>The company's saved performance and its tuning.</summary>
public sealed class PerformanceData
{
    public int coreBuff;
    public int probationDebuff;
    public int trainingDebuff;
    public float salaryRaiseRatio;
    public int currentYearlyTarget;
    public int currentYearlyPerformance;
    public int currentSeasonPerformance;
    public int lastYearlyPerformance;
    public int lastYearlyTarget;
    public bool IsTargetAchieved;
    public int coreMedalCount;
    public int consecutiveTargetUnachieved;
    /// <summary>
    /// SaveCheck accepts -10000 to 10000 here and for each department's buff, and refuses NaN.
    /// </summary>
    public float TotalPerfBuff;
    public Dictionary<Department, float>? deptPerfBuff;
}
