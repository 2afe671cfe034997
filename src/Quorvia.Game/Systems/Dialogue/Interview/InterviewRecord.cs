namespace Quorvia.Game.Systems;

/// <summary>How much the player has learnt about a candidate, in percent by topic. The candidate holds the figures.</summary>
public sealed class InterviewRecord(Candidate candidate)
{
    public const string ProfessionKey = "专业能力";
    public const string ManagementKey = "管理能力";
    public const string AptitudeKey = "悟性";
    public const string PersonalityKey = "个性";

    /// <summary>What one question adds.</summary>
    public const int KNOWLEDGE_INCREMENT = 25;

    private const int TraitWordKnownAt = 50;

    private static readonly Topic[] Topics =
    [
        new(ProfessionKey, OptionEnding: "专业能力", Cap: 100),
        new(ManagementKey, OptionEnding: "管理能力", Cap: 50),
        new(AptitudeKey, OptionEnding: "悟性", Cap: 50),
        new(PersonalityKey, OptionEnding: "性格", Cap: 100),
    ];

    public int Profession => LevelOf(ProfessionKey);

    /// <summary>Management and aptitude share one bar, each filling half of it.</summary>
    public int OtherAbilities => LevelOf(ManagementKey) + LevelOf(AptitudeKey);

    public int Personality => LevelOf(PersonalityKey);

    public string TraitWord => Personality < TraitWordKnownAt ? "未知" : candidate.character;

    public bool IsComplete => !Array.Exists(Topics, IsOpen);

    /// <summary>A question names its topic at the end of its text. One that names none can always be asked.</summary>
    public bool CanAskMore(string optionText) =>
        Array.Find(Topics, topic => optionText.EndsWith(topic.OptionEnding, StringComparison.Ordinal)) is not { } asked
        || IsOpen(asked);

    /// <summary>Notes one more question on a topic.</summary>
    public void UpdateKnowledge(string part)
    {
        if (Array.Find(Topics, topic => topic.Key == part) is not { } asked)
            Logger.Log("_knowledgeLevels查询错误", LogLevel.Error);
        else if (!IsOpen(asked) || LevelOf(part) % KNOWLEDGE_INCREMENT != 0)
            Logger.Log(part + "当前了解程度数值错误", LogLevel.Error);
        else
            Store(topic => LevelOf(topic.Key) + (topic == asked ? KNOWLEDGE_INCREMENT : 0));
    }

    /// <summary>Reveals even the abilities that no question touches.</summary>
    public void RevealAll()
    {
        foreach (AbilityData ability in candidate.abilityInfo.Values)
        {
            ability.UpgradeKnowledge();
            ability.UpgradeKnowledge();
        }

        foreach (PersonalityData trait in candidate.personalityInfo.Values)
            trait.UpgradeKnowledge();
        Store(topic => topic.Cap);
    }

    private int LevelOf(string key) => candidate.knowledgeLevels.GetValueOrDefault(key);

    private bool IsOpen(Topic topic) => LevelOf(topic.Key) < topic.Cap;

    private void Store(Func<Topic, int> level) => candidate.knowledgeLevels = Topics.ToDictionary(topic => topic.Key, level);

    private sealed record Topic(string Key, string OptionEnding, int Cap);
}
