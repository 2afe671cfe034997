namespace Quorvia.Game.Systems;

/// <summary>One condition of a branch recruitment plan.</summary>
public sealed class RecruitmentRequirement
{
    public ReqID id;
    public string conditionText = "";
    public string descriptionText = "";
    public int targetValue1;
    public int targetValue2;
    public Gender? targetGender;
}
