namespace Quorvia.Game.Systems;

/// <summary>One condition of a branch recruitment plan.</summary>
public sealed class RecruitmentRequirement
{
    public ReqID id;
    public string conditionText = "";
    public string descriptionText = "";
    /// <summary>A salary, a grade, or the ability whose grade is in <see cref="targetValue2"/>.</summary>
    public int targetValue1;
    public int targetValue2;
    public Gender? targetGender;

    public RecruitmentRequirement()
    {
    }

    public RecruitmentRequirement(RecruitmentRequirement source)
    {
        id = source.id;
        conditionText = source.conditionText;
        descriptionText = source.descriptionText;
        targetValue1 = source.targetValue1;
        targetValue2 = source.targetValue2;
        targetGender = source.targetGender;
    }
}
