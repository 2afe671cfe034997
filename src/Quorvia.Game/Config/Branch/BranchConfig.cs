namespace Quorvia.Game.Config;

/// <summary>What the branch office expects of its people, and whom its plans look for.</summary>
public sealed class BranchConfig
{
    public List<BranchStageConfigData> branchStageConfigs = [];
    public List<RecruitmentPlanConfigData> recruitmentPlanConfigs = [];

    public BranchStageConfigData? GetStageConfig(StageLevel stage) => branchStageConfigs.Find(row => row.stage == stage);

    public RecruitmentPlanConfigData? GetPlanConfig(PlanCategory category) =>
        recruitmentPlanConfigs.Find(row => row.planCategory == category);
}
