/*
 * Runs the branch over a long career and then puts its saved state to the test. The first test
 * alternates FillPlans with ProcessBranch, month by month, and compares a snapshot from before
 * saving with one from after loading. The second damages one value in the save and relaunches, to
 * see whether the save is set aside or simply read with an empty list.
 */
using Newtonsoft.Json.Linq;

namespace Quorvia.Game.Tests;

public sealed class BranchHistoryTests : BranchTest
{
    [Fact]
    public void Twenty_years_of_filled_plans_make_a_ranked_branch_that_survives_loading()
    {
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        for (int month = 0; month < 240; month++)
        {
            // Plans opened by ProcessBranch in one month are filled at the start of the next
            // round, before the date moves on.
            FillPlans();
            Company.Date = Company.Date.AddMonths(1);
            Branch.ProcessBranch();
        }

        foreach (string happening in new[] { "成长到", "成长为成熟", "成长为老手", "晋升为专家", "被任命", "退休了", "离职了" })
            Assert.Contains(Branch.BranchEventLogs, line => line.Contains(happening));
        // The colon and the 年 pin the match to January: a line from 年11月: does not contain 年1月:.
        Assert.All(Branch.BranchEventLogs.Where(line => line.Contains("世界企业")), line => Assert.Contains("年1月:", line));
        Assert.InRange(Branch.CurrentWorldRank, 1, 1000);

        // Leaves at least one plan open, so that the snapshot covers plans and their requirements
        // as well as staff.
        Branch.GeneratePlan();
        string before = Snapshot();
        Company.SaveAndReload();
        Assert.Equal(before, Snapshot());
        Assert.False(Branch.HasUnreadPlans);
        Assert.Empty(Company.Errors);

        // Taken from the office itself, so that a member which the copies forget shows.
        static string Snapshot() => JArray.FromObject(
            typeof(BranchManager).GetFields().Where(field => !field.IsStatic).Select(field => field.GetValue(Branch))).ToString();
    }

    [Theory]
    [InlineData("CompletedPlansPerMonth.$values", "[0]", true)]
    [InlineData("BranchEmployees.$values[0].stage", "9", true)]
    [InlineData("BranchEmployees.$values[0].currentScore", "2147483647", true)]
    [InlineData("ActivePlans.$values[0].requirements.$values", """[{ "id": "SubAbility_Match", "targetValue1": 77 }]""", true)]
    [InlineData("CompletedPlansPerMonth", "null", false)]
    [InlineData("BranchEmployees", "null", false)]
    public void A_damaged_branch_is_kept_aside_and_a_missing_list_starts_empty(string path, string json, bool isKeptAside)
    {
        // The paths below use index 0 of the staff and of the plans, so one of each must exist
        // before the save is edited.
        Staff();
        Branch.GeneratePlan();

        Company.RelaunchWith("branchData." + path, json);
        Company.EndMonths();

        Assert.Equal(isKeptAside, File.Exists(Company.KeptAside()));
    }

    private static void FillPlans()
    {
        // Hiring removes the plan from ActivePlans, so the loop runs over a copy; changing the
        // list itself would break the enumeration.
        foreach (BranchRecruitmentPlan plan in Branch.ActivePlans.ToList())
            Branch.HireCandidateToBranch(Negotiating(plan.targetDepartment, plan.targetStage ?? StageLevel.新手), plan);
    }
}
