using Newtonsoft.Json;

namespace Quorvia.Game.Core;

/// <summary>An applicant on the road from resume to contract. Members are saved under their own names, in this order.</summary>
public class Candidate
{
    public static readonly IReadOnlyDictionary<EducationLevel, string> EducationName = new Dictionary<EducationLevel, string>
    {
        [EducationLevel.专科] = "专科",
        [EducationLevel.普通本科] = "普通本科",
        [EducationLevel.本科211] = "211本科",
        [EducationLevel.本科985] = "985本科",
    };

    public static readonly IReadOnlyDictionary<ChannelType, string> ChannelName = new Dictionary<ChannelType, string>
    {
        [ChannelType.Platform_Normal] = "普通招聘平台",
        [ChannelType.Platform_Advanced] = "高级招聘平台",
        [ChannelType.Campus_Normal] = "普通院校招聘会",
        [ChannelType.Campus_Advanced] = "高等院校招聘会",
        [ChannelType.Headhunter_Normal] = "普通猎头",
        [ChannelType.Headhunter_Advanced] = "精英猎头",
    };

    public string internalID = "";
    public string Name = "";
    public string portraitID = "";
    public int age;
    public Gender gender;
    public Department department;
    public StageLevel stage;
    public Potential potential;
    public EducationLevel education;
    public Location location;
    [JsonProperty("expectedSalary")]
    public int expectedSalaryLow;
    public int expectedSalaryHigh;
    /// <summary>What was agreed in the interview, in 10,000 yuan a year.</summary>
    public float salary;
    public string workExperience = "";

    public int storyID;
    public string trait = "";
    public string introduction = "";
    public string story = "";

    /// <summary>The resume has a flaw that a junior HR is expected to screen out.</summary>
    public bool flag_unqualified;
    public ChannelType sourceChannel;
    public candidateState state;
    public PoolReason poolReason;
    public GameDate createdDate;
    public GameDate pooledDate;

    /// <summary>0 to 100; the higher, the narrower the intention range.</summary>
    public int familiarityLevel;
    /// <summary>The lowest and highest chance of a yes that the player is shown, in percent.</summary>
    public (int, int) intentionRange;
    public Dictionary<AbilityType, AbilityData> abilityInfo = [];
    public Dictionary<PersonalityType, PersonalityData> personalityInfo = [];
    public string character = "";
    /// <summary>How much the player knows, in percent by topic. Read it through <see cref="InterviewRecord"/>.</summary>
    public Dictionary<string, int> knowledgeLevels = [];
    public HashSet<PromiseType> promises = [];

    public Candidate()
    {
    }

    public Candidate(Candidate source)
    {
        internalID = source.internalID;
        Name = source.Name;
        portraitID = source.portraitID;
        age = source.age;
        gender = source.gender;
        department = source.department;
        stage = source.stage;
        potential = source.potential;
        education = source.education;
        location = source.location;
        expectedSalaryLow = source.expectedSalaryLow;
        expectedSalaryHigh = source.expectedSalaryHigh;
        salary = source.salary;
        workExperience = source.workExperience;
        storyID = source.storyID;
        trait = source.trait;
        introduction = source.introduction;
        story = source.story;
        flag_unqualified = source.flag_unqualified;
        sourceChannel = source.sourceChannel;
        state = source.state;
        poolReason = source.poolReason;
        createdDate = GameDate.LoadGameDate(source.createdDate);
        pooledDate = GameDate.LoadGameDate(source.pooledDate);
        familiarityLevel = source.familiarityLevel;
        intentionRange = source.intentionRange;
        abilityInfo = source.abilityInfo.ToDictionary(pair => pair.Key, pair => new AbilityData(pair.Value));
        personalityInfo = source.personalityInfo.ToDictionary(pair => pair.Key, pair => new PersonalityData(pair.Value));
        character = source.character;
        knowledgeLevels = source.knowledgeLevels?.ToDictionary() ?? [];
        promises = [.. source.promises];
    }

    public int ValueOf(AbilityType ability) => abilityInfo[ability].realValue;

    public int ValueOf(PersonalityType personality) => personalityInfo[personality].realValue;

    /// <summary>Without a reason, the last one stands.</summary>
    public void ChangeState(candidateState newState, PoolReason reason = PoolReason.None)
    {
        state = newState;
        if (newState == candidateState.泡池子)
            pooledDate = GameDate.Today;
        if (reason != PoolReason.None)
            poolReason = reason;
        Logger.Log($"候选人 {Name} 状态变更为 {newState} (原因: {reason})", LogLevel.Debug);
    }

    /// <summary>Someone from out of town needs until next month to get here.</summary>
    public bool CanInterviewThisMonth() => state == candidateState.待面试
        && (location != Location.外地 || GameDate.MonthsSince(createdDate) > 0);
}
