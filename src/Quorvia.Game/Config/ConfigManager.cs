/*
 * Reads the game's tables when the scene creates this object, then hands them out through static
 * properties. OnCreate first has LoadTables fill the fields by way of ConfigReader, and only then
 * checks the loaded numbers. A ConfigException from loading leaves OnCreate, while one from the
 * checks is caught and logged, so the loaded tables stay in use. The static properties go through
 * Instance to the manager that the scene holds, so a read before loading is done gets the table
 * that a field initializer made, not the one from content/config.
 */
namespace Quorvia.Game.Config;

/// <summary>Loads the configuration tables and hands them out. It comes first in the scene, since everything reads it.</summary>
public sealed class ConfigManager : SceneObject
{
    /// <summary>
    /// Adding up floats seldom gives exactly 1, so a sum between about 0.999 and 1.001 passes,
    /// while 0.95 is reported.
    /// </summary>
    private const float DistributionTolerance = 0.001f;

    /// <summary>
    /// The instances made here keep the fields from being null until LoadTables replaces them one
    /// after another.
    /// </summary>
    private GlobalConfig _globalConfig = new();
    private AbilityRequirementConfig _abilityConfig = new();
    private PotentialModifierConfig _potentialConfig = new();
    private StageConfig _stageConfig = new();
    private NormalDistributionConfig _distributionConfig = new();
    private TraitConfig _traitConfig = new();
    private RecruitmentChannelConfig _recruitmentChannelConfig = new();
    private RecruitmentDescConfig _recruitmentDescConfig = new();
    private EducationConfig _educationConfig = new();
    private BaseSalaryConfig _baseSalaryConfig = new();
    private ChannelDescConfig _channelDescConfig = new();
    private NotificationConfig _notificationConfig = new();
    /// <summary>
    /// Has the same type as the base salaries but comes from its own table, so the compiler won't
    /// notice if the two are mixed up.
    /// </summary>
    private BaseSalaryConfig _perfExpectConfig = new();
    private PromiseConfig _promiseConfig = new();
    private TimeNodeConfig _timeNodeConfig = new();
    private DismissalConfig _dismissalConfig = new();
    private CareerConfig _careerConfig = new();
    private AwardConfig _awardConfig = new();
    private CareerProgressConfig _progressConfig = new();
    private ThoughtConfig _thoughtConfig = new();
    private ThoughtDatabase _thoughtProactiveConfig = new();
    private BranchConfig _branchConfig = new();
    private RequirementConfig _requirementConfig = new();

    /// <summary>
    /// Asks the scene on each access and keeps no reference here, so the properties below follow
    /// whichever manager the scene returns.
    /// </summary>
    public static ConfigManager Instance => Scene.Get<ConfigManager>();

    public static GlobalConfig GlobalConfig => Instance._globalConfig;
    public static AbilityRequirementConfig Ability => Instance._abilityConfig;
    public static PotentialModifierConfig Potential => Instance._potentialConfig;
    public static StageConfig Stage => Instance._stageConfig;
    public static NormalDistributionConfig Distribution => Instance._distributionConfig;
    public static TraitConfig Trait => Instance._traitConfig;
    public static RecruitmentChannelConfig Channel => Instance._recruitmentChannelConfig;
    public static RecruitmentDescConfig RecruitmentDesc => Instance._recruitmentDescConfig;
    public static EducationConfig Education => Instance._educationConfig;
    public static BaseSalaryConfig Salary => Instance._baseSalaryConfig;
    public static ChannelDescConfig ChannelDesc => Instance._channelDescConfig;
    public static NotificationConfig Notification => Instance._notificationConfig;
    public static BaseSalaryConfig PerfExpect => Instance._perfExpectConfig;
    public static PromiseConfig Promise => Instance._promiseConfig;
    public static TimeNodeConfig TimeNode => Instance._timeNodeConfig;
    public static DismissalConfig Dismissal => Instance._dismissalConfig;
    public static CareerConfig Career => Instance._careerConfig;
    public static AwardConfig Award => Instance._awardConfig;
    public static CareerProgressConfig Progress => Instance._progressConfig;
    public static ThoughtConfig Thought => Instance._thoughtConfig;
    public static ThoughtDatabase ThoughtProactive => Instance._thoughtProactiveConfig;
    public static BranchConfig Branch => Instance._branchConfig;
    public static RequirementConfig Requirement => Instance._requirementConfig;

    public void ValidateAllConfigs()
    {
        // This check throws when it fails, so the recruitment channels are then not checked in the
        // same pass.
        ValidateProbabilitySum();
        _recruitmentChannelConfig.ValidateData();
    }

    public void ValidateProbabilitySum()
    {
        float sum = _distributionConfig.personalityDistribution.probabilities.Sum();
        // The test asks whether the sum is good, not whether it is bad, so a NaN among the chances
        // fails the comparison and is reported too.
        if (Math.Abs(sum - 1) <= DistributionTolerance)
            return;

        // The actual sum appears only in this log entry; the exception below carries just a
        // general message.
        Logger.Log($"概率配置异常，总和应为1，实际为{sum}", LogLevel.Error);
        throw new ConfigException("配置验证失败");
    }

    /// <summary>A missing or malformed table stops the start; chances that don't add up are only reported.</summary>
    protected override void OnCreate()
    {
        // Stays outside the try block, so that a ConfigException from a missing or malformed table
        // is not swallowed by the catch below.
        LoadTables();
        try
        {
            ValidateAllConfigs();
            Logger.Log("所有配置验证通过");
        }
        catch (ConfigException)
        {
            // The exception ends here, and the cause was logged before it was thrown if the
            // chances did not add up.
            Logger.Log("所有配置验证失败", LogLevel.Error);
        }
    }

    /// <summary>
    /// Each table is stored as soon as it is read. If one read throws, the fields above it hold
    /// file data and those below it still hold their initial instances. A new table needs a field,
    /// a static property and a line here.
    /// </summary>
    private void LoadTables()
    {
        _globalConfig = ConfigReader.Read<GlobalConfig>("global", "全局配置缺失");
        _abilityConfig = ConfigReader.Read<AbilityRequirementConfig>("abilities", "能力需求配置缺失");
        _potentialConfig = ConfigReader.Read<PotentialModifierConfig>("potential", "潜力修正配置缺失");
        _stageConfig = ConfigReader.Read<StageConfig>("stages", "阶段配置缺失");
        _distributionConfig = ConfigReader.Read<NormalDistributionConfig>("trait-distribution", "正态分布配置缺失");
        _traitConfig = ConfigReader.Read<TraitConfig>("traits", "性格配置缺失");
        _recruitmentChannelConfig = ConfigReader.Read<RecruitmentChannelConfig>("channels", "招聘渠道配置缺失");
        _recruitmentDescConfig = ConfigReader.Read<RecruitmentDescConfig>("resume-impressions", "招聘描述配置缺失");
        _educationConfig = ConfigReader.Read<EducationConfig>("education", "学历配置缺失");
        _baseSalaryConfig = ConfigReader.Read<BaseSalaryConfig>("base-salary", "定薪配置缺失");
        _channelDescConfig = ConfigReader.Read<ChannelDescConfig>("channel-descriptions", "渠道描述配置缺失");
        _notificationConfig = ConfigReader.Read<NotificationConfig>("notifications", "提示文本配置缺失");
        _perfExpectConfig = ConfigReader.Read<BaseSalaryConfig>("expected-performance", "绩效预期配置缺失");
        _promiseConfig = ConfigReader.Read<PromiseConfig>("promises", "承诺配置缺失");
        _timeNodeConfig = ConfigReader.Read<TimeNodeConfig>("time-nodes", "时间节点配置缺失");
        _dismissalConfig = ConfigReader.Read<DismissalConfig>("dismissal", "解雇配置缺失");
        _careerConfig = ConfigReader.Read<CareerConfig>("career", "职业等级配置缺失");
        _awardConfig = ConfigReader.Read<AwardConfig>("awards", "奖项配置缺失");
        _progressConfig = ConfigReader.Read<CareerProgressConfig>("career-progress", "职业进度配置缺失");
        _thoughtConfig = ConfigReader.Read<ThoughtConfig>("thoughts", "想法配置缺失");
        _thoughtProactiveConfig = ConfigReader.Read<ThoughtDatabase>("proactive-thoughts", "主动判定想法配置缺失");
        _branchConfig = ConfigReader.Read<BranchConfig>("branch", "分公司配置缺失");
        _requirementConfig = ConfigReader.Read<RequirementConfig>("branch-requirements", "招聘需求配置缺失");
    }
}
