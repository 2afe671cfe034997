/*
 * Carries a game between memory and its JSON file. Saving creates a fresh instance, each
 * registered saveable fills its part, and the whole is serialized; loading deserializes one, lets
 * SaveMigration upgrade it by saveVersionCode, checks it and hands it back to the same saveables.
 */
namespace Quorvia.Game.Systems;

/// <summary>The root of a save file: one record per system. Member names and their order are the file format.</summary>
public sealed class SaveData
{
    /// <summary>
    /// Raise this together with each new step in SaveMigration, which leaves documents at or above
    /// this number untouched.
    /// </summary>
    public const int CURRENT_DATA_VERSION = 5;

    public string? saveVersion = App.Version;
    public int saveVersionCode = CURRENT_DATA_VERSION;
    public bool isNewGame;
    public EmployeeData employeeData = new();
    public GameData gameData = new();
    public InterviewData interviewData = new();
    public PortraitData portraitData = new();
    public RecruitData recruitData = new();
    public TimeData timeData = new();
    public IDData idData = new();
    public AbilityArrowData abilityArrowData = new();
    public AwardData awardData = new();
    public CareerData careerData = new();
    public MessageData messageData = new();
    public PerformanceData performanceData = new();
    public PromiseData promiseData = new();
    public SalaryData salaryData = new();
    public DismissalData dismissalData = new();
    public TutorialData tutorialData = new();
    public SettingData settingData = new();
    public EventData eventData = new();
    public AdData adData = new();
    public BranchData branchData = new();
}
