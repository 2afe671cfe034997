namespace Quorvia.Playtest;

/// <summary>Sets the scene at the branch office.</summary>
public static class Branching
{
    private static BranchManager Branch => BranchManager.Instance;

    extension(HeadlessHost game)
    {
        public HeadlessHost OpenPlans() => game.Tap(UIMainInterface.Instance.RecruitButton).Settle().Tap("招聘计划").Settle();

        /// <summary>Runs the branch alone through the months, with every plan filled as it comes.</summary>
        public HeadlessHost RunBranch(int months)
        {
            for (int i = 0; i < months; i++)
            {
                foreach (BranchRecruitmentPlan plan in Branch.ActivePlans.ToList())
                    Branch.HireCandidateToBranch(NegotiatingFor(plan), plan);
                TimeManager.Instance.CurrentDate = GameDate.Today.AddMonths(1);
                Branch.ProcessBranch();
            }

            return game;
        }
    }

    /// <summary>Puts someone into the pool who qualifies for the plan and has accepted the salary that they asked for.</summary>
    public static Candidate NegotiatingFor(BranchRecruitmentPlan plan)
    {
        RecruitmentManager pool = RecruitmentManager.Instance;
        Candidate? candidate = null;
        while (candidate is null)
        {
            pool.StartRecruitment(
                ChannelType.Platform_Advanced, new Dictionary<Department, bool> { [plan.targetDepartment] = true }, isVIP: false);
            candidate = pool.CurrentCandidates.FirstOrDefault(each => each.stage == (plan.targetStage ?? each.stage));
            foreach (Candidate other in pool.CurrentCandidates.Where(each => each != candidate))
                pool.RemoveCandidate(other.internalID);
        }

        candidate.salary = candidate.expectedSalaryLow;
        candidate.ChangeState(candidateState.协商合同中);
        return candidate;
    }
}
