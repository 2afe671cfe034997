/*
 * Describes one opening and scores whoever is sent to fill it. The creating constructor sets the
 * id and the expiry date but leaves requirements empty, so they must be added before
 * EvaluateCandidate can give a real score. BranchManager finds a plan by planID, drops it once
 * expiryDate is reached, and makes the result of EvaluateCandidate the new employee's score. The
 * copy constructor serves its saving and loading.
 */
namespace Quorvia.Game.Systems;

/// <summary>An opening that the branch office asks the player to fill.</summary>
public sealed class BranchRecruitmentPlan
{
    /// <summary>Sponsors the plans of a department that has no manager.</summary>
    public const string Boss = "老板";

    private const int OpenMonths = 6;
    private const float BasePoints = 30;
    private const float RequirementPoints = 40;
    private const float SavingPoints = 50;
    private const int PointsPerAbility = 2;
    private const int PointsPerPromise = 10;

    public string planID = "";
    public PlanCategory category;
    public Department targetDepartment;
    public StageLevel? targetStage;
    public List<RecruitmentRequirement> requirements = [];
    public string sponsorManagerName = "";
    public GameDate expiryDate;

    public BranchRecruitmentPlan()
    {
    }

    public BranchRecruitmentPlan(PlanCategory category, Department dept, StageLevel? stage, string managerName)
    {
        planID = Rng.NewGuid().ToString();
        this.category = category;
        targetDepartment = dept;
        targetStage = stage;
        sponsorManagerName = managerName;
        expiryDate = GameDate.Today.AddMonths(OpenMonths);
    }

    /// <summary>
    /// Copies the requirements one by one, so changing them in one plan leaves the other alone. The
    /// planID is kept, because HireCandidateToBranch matches plans by it. A null list becomes an
    /// empty one.
    /// </summary>
    public BranchRecruitmentPlan(BranchRecruitmentPlan source)
    {
        planID = source.planID;
        category = source.category;
        targetDepartment = source.targetDepartment;
        targetStage = source.targetStage;
        requirements = source.requirements?.ConvertAll(requirement => new RecruitmentRequirement(requirement)) ?? [];
        sponsorManagerName = source.sponsorManagerName;
        expiryDate = GameDate.LoadGameDate(source.expiryDate);
    }

    /// <summary>Whether the candidate may be offered at all. The requirements only decide the score.</summary>
    public bool IsOpenTo(Candidate candidate) => candidate.state == candidateState.协商合同中
        && candidate.department == targetDepartment
        && (targetStage is null || candidate.stage == targetStage);

    /// <summary>The entry score, from true values. Unbounded: a bargain can pass 100, and a bad deal fall below 0.</summary>
    public int EvaluateCandidate(Candidate candidate)
    {
        // Without requirements the share below would be 0 / 0, which is NaN in float arithmetic.
        if (requirements.Count == 0)
        {
            Logger.Log("招聘计划数据错误", LogLevel.Error);
            return 0;
        }

        // Held as a float so that the division keeps its fraction: 1 of 2 gives 0.5, not 0.
        float matched = requirements.Count(each => RequirementEvaluator.Evaluate(each, candidate));
        float matchedShare = matched / requirements.Count;
        // The floor of 1 prevents a division by zero when the configured salary is 0. A ratio
        // below 1 means that the candidate is cheaper than the configured value.
        float salaryRatio = candidate.salary / Math.Max(ConfigManager.Salary.GetValue(candidate.potential, candidate.stage), 1);
        int ability = RecruitmentManager.GetProfessionAbility(candidate);
        int promises = candidate.promises.Count;

        // Half of the requirements met and a salary ratio of 0.8 give 20 + 30 + 10 = 60. Ability
        // 12 then adds 24 and one promise takes 10, for a score of 74. Each hundredth of the ratio
        // is worth half a point, in both directions.
        float deal = RequirementPoints * matchedShare + BasePoints + SavingPoints * (1 - salaryRatio);
        int score = (int)MathF.Round(PointsPerAbility * ability + deal - PointsPerPromise * promises);
        Logger.Log($"招聘评分结算：{score}\n需求达成率{matchedShare};薪资比例{salaryRatio};专业能力{ability};承诺数量{promises}");
        return score;
    }
}
