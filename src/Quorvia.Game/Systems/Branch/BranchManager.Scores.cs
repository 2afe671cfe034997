namespace Quorvia.Game.Systems;

// Where scores come from, the hire, and what they add up to: the awards' bonus and the world rank.
public sealed partial class BranchManager
{
    public const int FullScore = 100;

    private const int PassScore = 60;
    private const float BonusPercentPerPoint = 0.05f;
    private const int RankedTotal = 2000;
    private const int Top500Total = 5000;
    private const int FirstPlaceTotal = 10000;
    private const float PlacesPerBand = 499;

    public static Color GetColorByScore(int score) => ColorCollection.recruitmentScoreColors[score switch
    {
        < PassScore => 0,
        < 75 => 1,
        < 90 => 2,
        < FullScore => 3,
        _ => 4,
    }];

    /// <summary>Null, with nothing changed, unless the candidate is negotiating and the plan is still open.</summary>
    public BranchEmployee? HireCandidateToBranch(Candidate candidate, BranchRecruitmentPlan targetPlan)
    {
        if (candidate.state != candidateState.协商合同中)
        {
            Logger.Log($"无法分配：候选人 {candidate.Name} 不处于协商合同中。", LogLevel.Error);
            return null;
        }

        if (ActivePlans.Find(open => open.planID == targetPlan.planID) is not { } plan)
        {
            Logger.Log("无法分配：目标招聘计划已失效或不存在。", LogLevel.Error);
            return null;
        }

        MessageSystem.Instance.RemoveMessageByCandidate(candidate, MessageType.AcceptContract);
        int score = plan.EvaluateCandidate(candidate);
        if (score > FullScore)
            PlatformSdkManager.Instance.UnlockAchievement(AchievementType.HighReqScore);

        var employee = new BranchEmployee(candidate, score);
        BranchEmployees.Add(employee);
        RecruitmentManager.Instance.RemoveCandidate(candidate.internalID);
        ActivePlans.Remove(plan);
        CompletedPlansPerMonth[GameDate.Today.Month - 1]++;
        Logger.Log($"成功将 {candidate.Name} 分配至分公司 {plan.targetDepartment}部，评分：{score}。");
        return employee;
    }

    /// <summary>A fraction of the company's yearly performance. Weak staff pull it down, but never below 0.</summary>
    public float GetBranchPerformanceBonus()
    {
        float percent = 0;
        foreach (BranchEmployee employee in BranchEmployees)
            percent += (employee.currentScore - PassScore) * BonusPercentPerPoint;
        return Math.Max(percent, 0) / 100;
    }

    /// <summary>An empty branch keeps the rank that it last had.</summary>
    public void UpdateWorldRanking()
    {
        if (BranchEmployees.Count == 0)
            return;

        CurrentWorldRank = RankFor(BranchEmployees.Sum(employee => employee.currentScore));
        if (CurrentWorldRank == 1)
            PlatformSdkManager.Instance.UnlockAchievement(AchievementType.WorldRank);
        if (CurrentWorldRank > 0)
            AddLog($"集团被评估位列世界企业排名第 {CurrentWorldRank} 位。");
    }

    private static int RankFor(int total)
    {
        return total switch
        {
            > FirstPlaceTotal => 1,
            >= Top500Total => ClimbFrom(500, Top500Total, FirstPlaceTotal),
            >= RankedTotal => ClimbFrom(1000, RankedTotal, Top500Total),
            _ => 0,
        };

        int ClimbFrom(int lastPlace, int low, int high) =>
            (int)MathF.Round(lastPlace - PlacesPerBand * (total - low) / (high - low));
    }
}
