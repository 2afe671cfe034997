namespace Quorvia.Game.Config;

/// <summary>What a career level grants, and what it takes to leave it for the next.</summary>
public sealed class CareerLevelData
{
    public CareerLevel level;
    public int requiredCareerProgress;
    public AwardType requiredAward;
    public int interviewAskCount;
    public int monthlyActionPointBonus;
    public int maxEmpCount;
    public AwardTier awardTier;
    public int baseSalaryCap;
    public int salaryCapIncrease;
    public string otherUnlocks = "";
}
