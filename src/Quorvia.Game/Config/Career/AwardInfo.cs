using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>What an award takes and what it brings.</summary>
public sealed class AwardInfo
{
    public AwardType awardType;
    public string awardName = "";
    public AwardTier awardTier;
    /// <summary>A fraction of the salary cap.</summary>
    public float salaryCapBonus;
    /// <summary>Career progress.</summary>
    public int fameBonus;
    public float requiredPerformance;
    [OptionalField] public bool isForDepartment;
    [OptionalField] public Department requiredDepartment;
    public bool canWinOnlyOnce;
}
