namespace Quorvia.Game.Config;

/// <summary>The stages that one kind of plan aims at, and how many more requirements it makes.</summary>
public sealed class RecruitmentPlanConfigData
{
    public PlanCategory planCategory;
    public float newbieProb;
    public float matureProb;
    public float veteranProb;
    public int countModifier;
}
