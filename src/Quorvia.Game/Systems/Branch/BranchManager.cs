namespace Quorvia.Game.Systems;

/// <summary>The branch office: it posts plans, takes the candidates that the player sends, and runs their careers.</summary>
public sealed partial class BranchManager : SceneObject, ISaveable
{
    public const CareerLevel UnlockLevel = CareerLevel.高级HR;
    public const string TextPath = "text/branch.csv";

    /// <summary>In order of hiring.</summary>
    public List<BranchEmployee> BranchEmployees = [];
    /// <summary>In order of leaving.</summary>
    public List<BranchEmployee> FormerBranchEmployees = [];
    public List<BranchRecruitmentPlan> ActivePlans = [];
    public List<string> BranchEventLogs = [];
    /// <summary>Plans filled, by calendar month. A slot is emptied when its month comes round again.</summary>
    public int[] CompletedPlansPerMonth = new int[GameDate.MonthsInYear];
    /// <summary>0 while the group is not ranked.</summary>
    public int CurrentWorldRank;
    /// <summary>Invalid until the first resignation.</summary>
    public GameDate lastResignationGlobalDate;
    public bool hasCreatedMessage;

    private TextTable _textDb = new();

    public static BranchManager Instance => Scene.Get<BranchManager>();

    public static bool IsUnlocked => CareerSystem.Instance.CurrentCareerLevel >= UnlockLevel;

    /// <summary>The plans filled in the last twelve months.</summary>
    public int RecentCompletedPlan => CompletedPlansPerMonth.Sum();

    /// <summary>1 at the top of the career, where the branch is larger and asks for more; otherwise 0.</summary>
    private static int LevelsPastUnlock => Math.Max(CareerSystem.Instance.CurrentCareerLevel - UnlockLevel, 0);

    public void ProcessBranch()
    {
        if (!IsUnlocked)
            return;

        if (!hasCreatedMessage)
        {
            MessageSystem.Instance.UnlockBranchMessage();
            hasCreatedMessage = true;
        }

        ActivePlans.RemoveAll(plan => plan.expiryDate <= GameDate.Today);
        TryGenerateNewPlan();
        ProcessEmployeeDynamics();

        // Only now, so that both steps above have counted a full twelve months.
        CompletedPlansPerMonth[GameDate.Today.Month - 1] = 0;
        if (GameDate.Today.Month == 1)
            UpdateWorldRanking();
    }

    public void AddLog(string log) => BranchEventLogs.Add($"{GameDate.Today}: {log}");

    public BranchEmployee? GetManagerOfBranchDept(Department department) =>
        StaffOf(department).Find(employee => employee.professionTitle == ProfessionTitle.主管);

    public List<BranchEmployee> StaffOf(Department department) =>
        BranchEmployees.FindAll(employee => employee.department == department);

    public void LoadTextDb() => _textDb = TextTable.Load(TextPath, TextFormatter.HighlightBrackets);

    public string GetRandomText(string key) => _textDb.GetRandomText(key);

    public void PopulateSaveData(SaveData data) => data.branchData = new BranchData
    {
        BranchEmployees = Copy(BranchEmployees),
        FormerBranchEmployees = Copy(FormerBranchEmployees),
        ActivePlans = Copy(ActivePlans),
        BranchEventLogs = [.. BranchEventLogs],
        CompletedPlansPerMonth = [.. CompletedPlansPerMonth],
        CurrentWorldRank = CurrentWorldRank,
        LastResignationGlobalDate = lastResignationGlobalDate,
        hasCreatedMessage = hasCreatedMessage,
    };

    public void LoadFromSaveData(SaveData data)
    {
        BranchData saved = data.branchData;
        BranchEmployees = Copy(saved.BranchEmployees);
        FormerBranchEmployees = Copy(saved.FormerBranchEmployees);
        ActivePlans = Copy(saved.ActivePlans);
        BranchEventLogs = [.. saved.BranchEventLogs ?? []];
        CompletedPlansPerMonth = [.. saved.CompletedPlansPerMonth ?? new int[GameDate.MonthsInYear]];
        CurrentWorldRank = saved.CurrentWorldRank;
        lastResignationGlobalDate = saved.LastResignationGlobalDate;
        hasCreatedMessage = saved.hasCreatedMessage;
    }

    protected override void OnCreate() => LoadTextDb();

    private static List<BranchEmployee> Copy(List<BranchEmployee>? employees) =>
        employees?.ConvertAll(employee => new BranchEmployee(employee)) ?? [];

    private static List<BranchRecruitmentPlan> Copy(List<BranchRecruitmentPlan>? plans) =>
        plans?.ConvertAll(plan => new BranchRecruitmentPlan(plan)) ?? [];
}
