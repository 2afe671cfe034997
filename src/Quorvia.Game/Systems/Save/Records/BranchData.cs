/*
 * Carries the branch office's staff, plans and logs to and from the save file; SaveCheck tests
 * their contents.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved branch office.</summary>
public sealed class BranchData
{
    public List<BranchEmployee>? BranchEmployees;
    public List<BranchEmployee>? FormerBranchEmployees;
    public List<BranchRecruitmentPlan>? ActivePlans;
    public List<string>? BranchEventLogs;
    /// <summary>
    /// One count per month; SaveCheck refuses any other length.
    /// </summary>
    public int[]? CompletedPlansPerMonth = new int[GameDate.MonthsInYear];
    public int CurrentWorldRank;
    public GameDate LastResignationGlobalDate;
    public bool hasCreatedMessage;
}
