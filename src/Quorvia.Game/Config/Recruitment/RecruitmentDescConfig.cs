namespace Quorvia.Game.Config;

/// <summary>The first impression of a batch of resumes.</summary>
public sealed class RecruitmentDescConfig
{
    public List<DescriptionMapping> PotentialDescriptions = [];
    public List<DescriptionMapping> AbilityDescriptions = [];
    public string DescriptionDefault = "这些来面试的好像没什么亮点。";

    /// <summary>The text of the highest level that the value reaches, for potential (true) or ability (false).</summary>
    public string GetDescription(bool isPotantialOrAbility, int value) =>
        (isPotantialOrAbility ? PotentialDescriptions : AbilityDescriptions)
            .Where(row => row.Level <= value)
            .MaxBy(row => row.Level)?.Description ?? DescriptionDefault;
}
