namespace Quorvia.Game.Systems;

/// <summary>An opening that the branch office asks the player to fill.</summary>
public sealed class BranchRecruitmentPlan
{
    public string planID = "";
    public PlanCategory category;
    public Department targetDepartment;
    public StageLevel? targetStage;
    public List<RecruitmentRequirement> requirements = [];
    public string sponsorManagerName = "";
    public GameDate expiryDate;
}
