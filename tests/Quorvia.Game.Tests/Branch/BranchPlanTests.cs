/*
 * Covers recruitment plans from the opening of the branch to the wording of single rules.
 * ProcessBranch decides each month whether a plan is attempted, DetermineTargetDepartment picks
 * where it goes, and BuildRequirementInstance turns a template into a requirement with its target
 * and texts. Tests of targets and texts pin Company.Draws to one value, while those of departments
 * and contradictions draw many times and look at the whole result.
 */
namespace Quorvia.Game.Tests;

public sealed class BranchPlanTests : BranchTest
{
    /// <summary>
    /// Resume rules come first, then attribute rules. One test compares this order with that of the
    /// ReqID values, so moving a template can break it.
    /// </summary>
    private static List<RequirementTemplate> Templates =>
        [.. ConfigManager.Requirement.resumeRequirements, .. ConfigManager.Requirement.attributeRequirements];

    [Fact]
    public void The_branch_opens_once_and_its_plans_last_six_months()
    {
        // The base class has already unlocked the branch, so the level is lowered first to see a
        // month without plans.
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.中级HR;
        Company.EndMonths();
        Assert.Empty(Branch.ActivePlans);

        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.高级HR;
        Company.EndMonths();
        BranchRecruitmentPlan first = Assert.Single(Branch.ActivePlans);
        // The plan is still there after five more months and gone after the sixth. Other plans may
        // have appeared by then, hence Contains instead of Single.
        Company.EndMonths(5);
        Assert.Contains(first, Branch.ActivePlans);
        Company.EndMonths();

        Assert.DoesNotContain(first, Branch.ActivePlans);
        Assert.Single(Company.Inbox, message => message.Type == MessageType.UnlockBranch);
    }

    /// <summary>
    /// In the first two rows the chance is the three terms plus 40: 0 + 40 + 20 + 40 = 100 and -60
    /// - 80 - 30 + 40 = -130. The rows with 11 people do not follow that sum, which would give -12
    /// where 50 is expected. With seven open plans no attempt is logged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "100%(参与度修正0;空闲度修正40;规模修正20)")]
    [InlineData(30, 6, 2, "-130%(参与度修正-60;空闲度修正-80;规模修正-30)")]
    [InlineData(11, 0, 0, "50%(参与度修正-90;空闲度修正40;规模修正-2)")]
    [InlineData(11, 1, 0, "20%(参与度修正-90;空闲度修正20;规模修正-2)")]
    [InlineData(0, 7, 0, null)]
    public void The_chance_of_a_plan_still_counts_the_hires_of_twelve_months_ago(int staff, int open, int filled, string? chance)
    {
        Staff(staff);
        for (int i = 0; i < open; i++)
            Branch.GeneratePlan();
        // The list has one slot per calendar month, so the current month's slot still holds the
        // count of a year ago. ProcessBranch must use it for the chance before clearing it, which
        // is why RecentCompletedPlan is 0 afterwards.
        Branch.CompletedPlansPerMonth[Company.Date.Month - 1] = filled;

        Branch.ProcessBranch();

        // When no attempt was logged, Find returns null and the whole chain yields null, as the
        // last row expects.
        Assert.Equal(chance, Company.Log.Find(entry => entry.Message.Contains("尝试生成"))?.Message.Split("概率: ")[1]);
        Assert.Equal(0, Branch.RecentCompletedPlan);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 5, 10 }, new[] { Department.产品, Department.开发 })]
    [InlineData(new[] { 2, 7, 2, 5 }, new[] { Department.产品, Department.设计, Department.运营 })]
    public void Plans_even_out_the_departments(int[] heads, Department[] wanted)
    {
        foreach ((int department, int count) in heads.Index())
            Staff(count, each => each.department = (Department)department);

        // One draw shows only one department, so sixty are taken to let each wanted one turn up.
        // Order sorts by enum value, and the expected arrays must be written in that order.
        Assert.Equal(wanted, Enumerable.Range(0, 60).Select(_ => Branch.DetermineTargetDepartment()).Distinct().Order());
    }

    [Theory]
    [InlineData(ReqID.Salary_Limit, PlanCategory.Reserve, null, 1, "15万")]
    [InlineData(ReqID.Salary_Limit, PlanCategory.Special, null, 0, "21万")]
    [InlineData(ReqID.Salary_Low, PlanCategory.Reserve, StageLevel.老手, 0, "28万")]
    [InlineData(ReqID.MainAbility_Match, PlanCategory.Special, StageLevel.老手, 1, "美术能力达到A+")]
    [InlineData(ReqID.SubAbility_Match, PlanCategory.Special, StageLevel.老手, 0, "技术能力达到B")]
    [InlineData(ReqID.Aptitude_Match, PlanCategory.Special, null, 1, "悟性达到S")]
    [InlineData(ReqID.Gender_SameAsManager, PlanCategory.Special, null, 0, "女性候选人")]
    public void Targets_follow_the_department_and_the_stage(
        ReqID id, PlanCategory kind, StageLevel? stage, float draw, string text)
    {
        Company.Draws.Always = draw;

        var requirement = Branch.BuildRequirementInstance(new RequirementTemplate { id = id }, Department.设计, stage, kind);

        // Only the end of the text is compared, after the colour tags around the target have been
        // stripped.
        Assert.EndsWith(text, requirement.conditionText.Replace("<color=#662A3A>", "").Replace("</color>", ""));
    }

    [Fact]
    public void Every_rule_has_a_template_and_texts_with_nothing_left_to_fill()
    {
        // Compares whole sequences, so a missing, doubled or misplaced template fails.
        Assert.Equal(Enum.GetValues<ReqID>(), Templates.Select(template => template.id));
        foreach (float variant in new[] { 0, 0.5f, 1 })
        {
            Company.Draws.Always = variant;
            // An opening bracket of one of these three kinds in a finished text is taken as a
            // placeholder that was never filled.
            Assert.All(
                Templates.Select(each => Branch.BuildRequirementInstance(each, Department.运营, null, PlanCategory.Special)),
                built => Assert.DoesNotMatch(@"[\[{【]", built.conditionText + built.descriptionText));
        }

        Assert.Empty(Company.Errors);
    }

    [Fact]
    public void No_plan_contradicts_itself()
    {
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        Staff(32);
        for (int i = 0; i < 3000; i++)
            Branch.GeneratePlan();
        Candidate candidate = Negotiating();

        // Proves that the 3000 plans have used each template at least once; otherwise a
        // contradiction could go unseen.
        Assert.Equal(Templates.Count, Branch.ActivePlans.SelectMany(plan => plan.requirements).CountBy(each => each.id).Count());
        Assert.All(Branch.ActivePlans, plan => Assert.True(
            CanBeMet(plan, candidate), $"{plan.targetStage}: {string.Join(", ", plan.requirements.Select(each => each.id))}"));
    }

    /// <summary>Redraws the candidate, with a resume that the game could give them, until all requirements hold.</summary>
    private static bool CanBeMet(BranchRecruitmentPlan plan, Candidate candidate)
    {
        // No salary and the highest abilities satisfy upper salary limits and ability minimums
        // from the outset, which leaves only resume and personality to be searched.
        candidate.salary = 0;
        foreach (AbilityData ability in candidate.abilityInfo.Values)
            ability.realValue = AttributeScale.Max;

        // The search is random, so false means that no match turned up in 100,000 tries.
        for (int attempt = 0; attempt < 100_000; attempt++)
        {
            candidate.stage = plan.targetStage ?? (StageLevel)Rng.Rules.Range(0, 3);
            candidate.gender = Rng.Rules.Pick([Gender.男, Gender.女]);
            RecruitmentManager.Instance.GenerateResumeInfo(candidate);
            // Trait rules ask for a high or a low value, so the two ends of the scale are enough
            // to meet them and make a hit far likelier.
            foreach (PersonalityData trait in candidate.personalityInfo.Values)
                trait.realValue = Rng.Rules.Pick([0, AttributeScale.Max]);
            if (plan.requirements.TrueForAll(requirement => RequirementEvaluator.Evaluate(requirement, candidate)))
                return true;
        }

        return false;
    }
}
