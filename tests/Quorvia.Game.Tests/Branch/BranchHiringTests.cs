/*
 * Checks how a candidate becomes a branch employee and how a plan's requirements are judged. Post
 * puts a plan straight into Branch.ActivePlans, Negotiating supplies a candidate from the pool,
 * and HireCandidateToBranch brings the two together. The last two theories need no plan: they hand
 * one requirement and one candidate to RequirementEvaluator, where Evaluate goes by the real
 * values and TryEvaluate also by how well the player knows them.
 */
namespace Quorvia.Game.Tests;

public sealed class BranchHiringTests : BranchTest
{
    /// <summary>
    /// The rows that score 100 and 101 lie on either side of the HighReqScore achievement, which
    /// takes more than 100.
    /// </summary>
    [Theory]
    [InlineData(12, 1f, 1, 71, "开发工程师")]
    [InlineData(7, 1.2f, 0, 61, "开发工程师")]
    [InlineData(6, 3f, 0, -31, "初级开发工程师")]
    [InlineData(14, 0.7f, 0, 100, "高级开发工程师")]
    [InlineData(17, 0.8f, 0, 101, "高级开发工程师")]
    public void A_hire_is_scored_on_true_values_and_leaves_the_pool_and_the_inbox(
        int ability, float salaryRatio, int promises, int score, string title)
    {
        BranchRecruitmentPlan plan = Post(ReqID.Age_Under35, ReqID.Age_Under25, ReqID.Ambition_High);
        Candidate candidate = Negotiating();
        candidate.abilityInfo[AbilityType.技术].realValue = candidate.abilityInfo[AbilityType.逻辑].realValue = ability;
        candidate.personalityInfo[PersonalityType.野心].realValue = 13;
        // Negotiating has set the salary to the market rate, so a ratio of 1.2 means 20% above it.
        candidate.salary *= salaryRatio;
        candidate.promises = [.. Enum.GetValues<PromiseType>().Take(promises)];
        // Puts an acceptance into the inbox at once. Without it the last assertion would hold even
        // if hiring removed no message.
        MessageSystem.Instance.ContractAcceptMessage(candidate, 20, "", delay: 0);

        BranchEmployee employee = Branch.HireCandidateToBranch(candidate, plan)!;

        Assert.Equal((score, title, 13), (employee.currentScore, employee.GetTitle(), employee.ambition));
        Assert.Equal([$"第1年1月: {candidate.Name}正式加入分公司成为001号员工（评分{score}）"], Branch.BranchEventLogs);
        Assert.Equal(score > 100, HasEarned(AchievementType.HighReqScore));
        Assert.Equal((0, 1, 4), (Branch.ActivePlans.Count, Branch.RecentCompletedPlan, Company.Staff.Count));
        Assert.Empty(RecruitmentManager.Instance.AllCandidates);
        Assert.DoesNotContain(Company.Inbox, message => message.Type == MessageType.AcceptContract);
    }

    [Fact]
    public void A_candidate_who_has_not_accepted_and_a_closed_plan_are_refused()
    {
        BranchRecruitmentPlan plan = Post(ReqID.Age_Under35);
        Candidate waiting = Negotiating();
        // Negotiating hands out candidates who have already accepted, so the state is set back to
        // provoke the refusal.
        waiting.state = candidateState.待回复;

        Assert.Null(Branch.HireCandidateToBranch(waiting, plan));
        // The copy gets a planID of its own and is not added to ActivePlans, so it is refused
        // although the plan it was copied from is still open.
        Assert.Null(Branch.HireCandidateToBranch(Negotiating(), new BranchRecruitmentPlan(plan) { planID = "closed" }));

        // Each refusal returns null and logs one error, while both candidates stay in the pool and
        // the open plan stays open.
        Assert.Equal((2, 2), (Company.Errors.Count, RecruitmentManager.Instance.AllCandidates.Count));
        Assert.Equal((0, 1), (Branch.BranchEmployees.Count, Branch.ActivePlans.Count));
    }

    /// <summary>
    /// Each row holds two neighbouring values, one on each side of a limit. Age_Under35 passes at
    /// 35 and fails at 36, and Age_Over30 passes at 30 and fails at 29, so both limits are
    /// inclusive.
    /// </summary>
    [Theory]
    [InlineData(ReqID.Age_Under25, "age", 25, 26)]
    [InlineData(ReqID.Age_Under35, "age", 35, 36)]
    [InlineData(ReqID.Age_Over30, "age", 30, 29)]
    [InlineData(ReqID.Combo_Graduate_211, "age", 23, 24)]
    [InlineData(ReqID.Combo_Graduate_Ordinary, "education", 1, 2)]
    [InlineData(ReqID.Edu_Ordinary, "education", 1, 0)]
    [InlineData(ReqID.Edu_Low, "education", 2, 3)]
    [InlineData(ReqID.Salary_Limit, "salary", 10, 11)]
    [InlineData(ReqID.Management_Match, "管理", 11, 10)]
    [InlineData(ReqID.Stability_High, "稳定", 13, 12)]
    [InlineData(ReqID.Willpower_Extreme, "意志", 17, 16)]
    [InlineData(ReqID.Argument_Low, "争论", 7, 8)]
    public void Requirements_turn_at_their_limits(ReqID id, string fact, int passing, int failing)
    {
        // With this target Salary_Limit accepts 10 and refuses 11, whereas Management_Match
        // refuses 10 and needs 11.
        var requirement = new RecruitmentRequirement { id = id, targetValue1 = 10 };
        // The age and education set next are a baseline for the combined rules: Combo_Graduate_211
        // varies only the age and relies on the education staying suitable.
        Candidate candidate = Negotiating();
        (candidate.age, candidate.education) = (22, EducationLevel.本科985);

        Assert.Equal((true, false), (PassesWith(passing), PassesWith(failing)));

        bool PassesWith(int value)
        {
            // The switch is used for its assignments and its result is thrown away. The cast to
            // int gives the education arm a type that the other arms can share. A fact without an
            // arm of its own must be the name of a PersonalityType, or Enum.Parse throws.
            _ = fact switch
            {
                "age" => candidate.age = value,
                "education" => (int)(candidate.education = (EducationLevel)value),
                "salary" => candidate.salary = value,
                "管理" => candidate.abilityInfo[AbilityType.管理].realValue = value,
                _ => candidate.personalityInfo[Enum.Parse<PersonalityType>(fact)].realValue = value,
            };
            return RequirementEvaluator.Evaluate(requirement, candidate);
        }
    }

    /// <summary>
    /// In the first row the ambition of 5 is fully known and would fail the rule by itself, as the
    /// third row shows, yet the answer stays Unknown because the aptitude is only partly known.
    /// </summary>
    [Theory]
    [InlineData(KnowledgeLevel.Partial, KnowledgeLevel.Full, 5, RequirementMatch.Unknown)]
    [InlineData(KnowledgeLevel.Full, KnowledgeLevel.Unknown, 15, RequirementMatch.Unknown)]
    [InlineData(KnowledgeLevel.Full, KnowledgeLevel.Full, 5, RequirementMatch.Unmatched)]
    [InlineData(KnowledgeLevel.Full, KnowledgeLevel.Full, 15, RequirementMatch.Matched)]
    public void The_player_learns_the_outcome_only_when_everything_tested_is_known(
        KnowledgeLevel ofAptitude, KnowledgeLevel ofAmbition, int ambition, RequirementMatch shown)
    {
        var requirement = new RecruitmentRequirement { id = ReqID.Combo_Aptitude_Ambition, targetValue1 = (int)Description.A };
        Candidate candidate = Negotiating();
        // The aptitude is 13 in each row, so once both values are known the ambition alone
        // decides: 5 fails and 15 matches.
        candidate.abilityInfo[AbilityType.悟性] = new AbilityData { realValue = 13, level = ofAptitude };
        candidate.personalityInfo[PersonalityType.野心] = new PersonalityData { realValue = ambition, level = ofAmbition };

        Assert.Equal(shown, RequirementEvaluator.TryEvaluate(requirement, candidate));
    }

    /// <summary>
    /// Bypasses GeneratePlan, so that the plan carries exactly the given rules and no random ones.
    /// The returned object is the one in the list.
    /// </summary>
    private static BranchRecruitmentPlan Post(params ReqID[] rules)
    {
        var plan = new BranchRecruitmentPlan(PlanCategory.Expansion, Department.开发, null, BranchRecruitmentPlan.Boss);
        plan.requirements.AddRange(rules.Select(id => new RecruitmentRequirement { id = id }));
        Branch.ActivePlans.Add(plan);
        return plan;
    }
}
