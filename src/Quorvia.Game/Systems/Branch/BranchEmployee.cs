/*
 * Holds a branch worker's data as plain values, with the attributes reduced to a few numbers taken
 * from the candidate on entry. Hiring goes through the candidate constructor, which draws a
 * display number, derives the title and writes the first log entry; the copy constructor
 * duplicates an existing person without any of these effects. Titles and lengths of service are
 * worked out on request from professionTitle, department and joinDate.
 */
namespace Quorvia.Game.Systems;

/// <summary>Someone who works at the branch office, simulated by a single score.</summary>
public sealed class BranchEmployee
{
    /// <summary>
    /// Each row lists its jobs in the order of the Department values, counted from 0, because Jobs
    /// turns the position into the department. Reordering that enum would silently mix up the
    /// titles.
    /// </summary>
    private static readonly Dictionary<(ProfessionTitle, Department), string> TitleMap = new(
    [
        .. Jobs(ProfessionTitle.初级, "产品助理", "初级开发工程师", "助理设计师", "运营专员"),
        .. Jobs(ProfessionTitle.中级, "产品经理", "开发工程师", "视觉设计师", "运营经理"),
        .. Jobs(ProfessionTitle.高级, "高级产品经理", "高级开发工程师", "高级设计师", "高级运营经理"),
        .. Jobs(ProfessionTitle.资深, "资深产品经理", "资深系统架构师", "资深美术指导", "资深运营顾问"),
        .. Jobs(ProfessionTitle.专家, "首席产品官", "首席技术专家", "首席艺术官", "首席运营官"),
        .. Jobs(ProfessionTitle.主管, "产品总监", "技术总监", "设计总监", "运营总监"),
    ]);

    /// <summary>
    /// Taken over from the candidate, whereas displayID is a number newly drawn for the branch.
    /// </summary>
    public string internalID = "";
    public int displayID;
    public string Name = "";
    public Gender gender;
    public Department department;
    public ProfessionTitle professionTitle;
    public StageLevel stage;
    public bool isActive;
    public int initialScore;
    public int currentScore;
    public int management;
    public int aptitude;
    public int ambition;
    public int stability;
    public int willpower;
    public int argument;
    public string character = "";
    public GameDate joinDate;
    /// <summary>
    /// Both this and stageChangeDate stay null on entry.
    /// </summary>
    public GameDate? lastPromotionDate;
    public GameDate? stageChangeDate;
    public List<string> eventLogs = [];

    public BranchEmployee()
    {
    }

    public BranchEmployee(Candidate candidate, int entryScore)
    {
        internalID = candidate.internalID;
        displayID = IDGenerator.Instance.NewBranchDisplayID();
        Name = candidate.Name;
        gender = candidate.gender;
        department = candidate.department;
        stage = candidate.stage;
        character = candidate.character;
        isActive = true;
        initialScore = currentScore = entryScore;
        management = candidate.ValueOf(AbilityType.管理);
        aptitude = candidate.ValueOf(AbilityType.悟性);
        ambition = candidate.ValueOf(PersonalityType.野心);
        stability = candidate.ValueOf(PersonalityType.稳定);
        willpower = candidate.ValueOf(PersonalityType.意志);
        argument = candidate.ValueOf(PersonalityType.争论);
        joinDate = GameDate.Today;
        // Entry reaches the third title at most: an ability of 6 gives 初级, 7 gives 中级, and 14 or
        // more gives 高级.
        professionTitle = RecruitmentManager.GetProfessionAbility(candidate) switch
        {
            < 7 => ProfessionTitle.初级,
            < 14 => ProfessionTitle.中级,
            _ => ProfessionTitle.高级,
        };
        // Has to come after Name and displayID are set, since the log texts use both.
        AddLog($"正式加入分公司成为{GetDisplayID()}号员工（评分{entryScore}）", addToGlobalLogs: true);
    }

    /// <summary>
    /// Copies field by field, so a new field must be added here or the copy keeps its default. The
    /// log list is duplicated, letting the two histories grow apart.
    /// </summary>
    public BranchEmployee(BranchEmployee source)
    {
        internalID = source.internalID;
        displayID = source.displayID;
        Name = source.Name;
        gender = source.gender;
        department = source.department;
        professionTitle = source.professionTitle;
        stage = source.stage;
        isActive = source.isActive;
        initialScore = source.initialScore;
        currentScore = source.currentScore;
        management = source.management;
        aptitude = source.aptitude;
        ambition = source.ambition;
        stability = source.stability;
        willpower = source.willpower;
        argument = source.argument;
        character = source.character;
        joinDate = GameDate.LoadGameDate(source.joinDate);
        lastPromotionDate = source.lastPromotionDate;
        stageChangeDate = source.stageChangeDate;
        eventLogs = [.. source.eventLogs];
    }

    /// <summary>
    /// Pads to three digits, so 7 becomes 007; longer numbers are shown in full.
    /// </summary>
    public string GetDisplayID() => displayID.ToString("D3");

    /// <summary>
    /// A pair without an entry gets a title put together from the rank and the department.
    /// </summary>
    public string GetTitle() => TitleMap.GetValueOrDefault((professionTitle, department), $"{professionTitle}{department}专员");

    public int GetEmployLengthInMonths() => GameDate.MonthsSince(joinDate);

    /// <summary>Whole years only, unlike at the head office, where a year that has begun counts.</summary>
    public int GetEmployLengthInYears() => GetEmployLengthInMonths() / GameDate.MonthsInYear;

    public string GetEmployLengthInMonthsString() => GameDate.GetStringFromMonths(GetEmployLengthInMonths());

    /// <summary>
    /// The personal entry gets the date but no name; the branch's log gets the name in front, since
    /// it covers everyone.
    /// </summary>
    public void AddLog(string log, bool addToGlobalLogs)
    {
        eventLogs.Add($"{GameDate.Today}: {log}");
        if (addToGlobalLogs)
            BranchManager.Instance.AddLog(Name + log);
    }

    private static IEnumerable<KeyValuePair<(ProfessionTitle, Department), string>> Jobs(
        ProfessionTitle title, params string[] byDepartment) =>
        byDepartment.Select((job, department) => KeyValuePair.Create((title, (Department)department), job));
}
