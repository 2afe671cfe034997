/*
 * Runs the monthly pass over BranchEmployees that ProcessBranch starts through
 * ProcessEmployeeDynamics. Careers move first, then vacant manager posts are filled, and last come
 * resignations, if MayAnyoneResign allows them. The order matters: a manager who retires can be
 * replaced in the same pass, while a post emptied by a resignation waits for the next one. Leavers
 * are logged, collected in a list and only then handed to Release, which moves them to
 * FormerBranchEmployees.
 */
namespace Quorvia.Game.Systems;

// A month in the careers of the branch's staff. All chances are in percent.
public sealed partial class BranchManager
{
    private const int YearsToNextStage = 5;
    private const int YearsToRetirement = 10;
    private const int ScoreMilestone = 10;
    private const int MonthsBetweenPromotions = 6;
    private const int PromotionPoints = 3;
    /// <summary>
    /// The count must exceed this, so at the unlock level resignations start at 16 staff, and one
    /// level higher at 31.
    /// </summary>
    private const int SettledStaffPerLevel = 15;
    private const int MonthsBetweenResignations = 3;
    private const int ChallengerLead = 5;

    /// <summary>People only resign from a branch that has outgrown its career level, and not in quick succession.</summary>
    private bool MayAnyoneResign => BranchEmployees.Count > SettledStaffPerLevel * (1 + LevelsPastUnlock)
        && (!lastResignationGlobalDate.IsValid || GameDate.MonthsSince(lastResignationGlobalDate) >= MonthsBetweenResignations);

    public void ProcessEmployeeDynamics()
    {
        AdvanceCareers();
        foreach (Department department in Enum.GetValues<Department>())
            AppointManagerIfVacant(department);
        // Read after the retirements, so people who have just retired no longer count towards the
        // crowding.
        if (MayAnyoneResign)
            ProcessResignations();
    }

    private void AdvanceCareers()
    {
        // Release removes from BranchEmployees, which would break the foreach below, so retirees
        // wait here until it ends.
        List<BranchEmployee> retirees = [];
        foreach (BranchEmployee employee in BranchEmployees)
        {
            int stageYears = YearsBegunAtStage(employee);
            if (employee.stage == StageLevel.老手 && stageYears >= YearsToRetirement)
            {
                LogLeaving(employee, "退休", $"{employee.professionTitle}员工");
                retirees.Add(employee);
                // A retiree skips growth and promotion, so the score in the log is the one they
                // leave with.
                continue;
            }

            if (employee.stage != StageLevel.老手 && stageYears >= YearsToNextStage)
                ReachNextStage(employee);
            // Comes after the stage change, so someone who has just advanced already grows at the
            // new stage's rate.
            MoveScore(employee);
            TryPromote(employee);
        }

        retirees.ForEach(Release);
    }

    /// <summary>
    /// Rounds up, so a year counts once it has begun: 48 months give 4, but 49 give 5 and already
    /// reach YearsToNextStage. Retirement likewise comes at 109 months. The count runs from the
    /// joining date until the first stage change.
    /// </summary>
    private static int YearsBegunAtStage(BranchEmployee employee) =>
        (int)MathF.Ceiling(GameDate.MonthsSince(employee.stageChangeDate ?? employee.joinDate) / (float)GameDate.MonthsInYear);

    private static void ReachNextStage(BranchEmployee employee)
    {
        employee.stage++;
        // Restarts the count in YearsBegunAtStage; without it the employee would advance again
        // next month.
        employee.stageChangeDate = GameDate.Today;
        // The cast drops the fraction: ambition 14 gives 2.8 + 2 = 4.8, so management rises by 4.
        employee.management += (int)(0.2f * employee.ambition + 2);
        employee.AddLog($"成长为{employee.stage}员工", addToGlobalLogs: true);
    }

    private static void MoveScore(BranchEmployee employee)
    {
        float stageRate = ConfigManager.Stage.GetStageConfigData(employee.stage).growthRate;
        // With growth 10 the score has a 20% chance to rise. That chance is positive only above
        // about -3.3, and the chance to fall only below -10, so in between the score tends to
        // stand still. At -20 a 老手 has a 5% chance to lose a point.
        float growth = 0.5f * stageRate + employee.aptitude + employee.ambition - 20;
        if (Rng.Rules.RollPercent(1.5f * growth + 5))
        {
            if (++employee.currentScore % ScoreMilestone == 0)
                employee.AddLog($"成长到{employee.currentScore}分", addToGlobalLogs: true);
        }
        else if (employee.stage == StageLevel.老手 && Rng.Rules.RollPercent(-5 - 0.5f * growth))
        {
            employee.currentScore--;
        }
    }

    private static void TryPromote(BranchEmployee employee)
    {
        bool isJustPromoted = employee.lastPromotionDate is { } last && GameDate.MonthsSince(last) < MonthsBetweenPromotions;
        if (employee.professionTitle >= ProfessionTitle.专家 || isJustPromoted)
            return;

        // Ambition 10, stability 10 and 2 years make a merit of 15. A title whose enum value is 0
        // then leaves 15 - 5 - 5 = 5%, and each title further up takes off another 5.
        float merit = 0.5f * employee.ambition + 0.5f * employee.stability + 2.5f * employee.GetEmployLengthInYears();
        if (!Rng.Rules.RollPercent(merit - 5 * ((int)employee.professionTitle + 1) - 5))
            return;

        employee.professionTitle++;
        employee.currentScore += PromotionPoints;
        employee.lastPromotionDate = GameDate.Today;
        employee.AddLog($"职称晋升为{employee.professionTitle}", addToGlobalLogs: true);
    }

    private void AppointManagerIfVacant(Department department)
    {
        // MaxBy gives null for a department without staff, which ends the method here. On a tie
        // the earliest hired wins, as StaffOf keeps the hiring order.
        if (GetManagerOfBranchDept(department) is not null || StaffOf(department).MaxBy(Standing) is not { } best)
            return;

        best.professionTitle = ProfessionTitle.主管;
        best.AddLog($"被任命为{department}部门主管", addToGlobalLogs: true);

        static int Standing(BranchEmployee each) => each.currentScore + 3 * each.management + 5 * each.GetEmployLengthInYears();
    }

    private void ProcessResignations()
    {
        List<BranchEmployee> leaving = [];
        // Find stops at the first successful roll, so at most one person leaves this way per pass,
        // and earlier hires are rolled first.
        if (BranchEmployees.Find(employee => Rng.Rules.RollPercent(ResignationChance(employee))) is { } restless)
        {
            LogLeaving(restless, "离职", $"{restless.professionTitle}员工");
            leaving.Add(restless);
        }

        foreach (Department department in Enum.GetValues<Department>())
        {
            // The restless employee may be this very manager and is still in BranchEmployees, so
            // the Contains check keeps them from being logged and released twice.
            if (GetManagerOfBranchDept(department) is { } manager && !leaving.Contains(manager) && IsPushedOut(manager))
            {
                LogLeaving(manager, "离职", $"{manager.professionTitle}");
                leaving.Add(manager);
            }
        }

        leaving.ForEach(Release);
        // Set only when somebody left, so a quiet month doesn't restart the waiting time.
        // Retirements don't touch it either.
        if (leaving.Count > 0)
            lastResignationGlobalDate = GameDate.Today;
    }

    /// <summary>The more newcomers the player has sent lately, the more of the old hands look elsewhere.</summary>
    private float ResignationChance(BranchEmployee employee) =>
        (3f * RecentCompletedPlan + 2 * employee.ambition - employee.willpower) / BranchEmployees.Count;

    /// <summary>Of those who are clearly stronger than their manager, the most quarrelsome picks the fight.</summary>
    private bool IsPushedOut(BranchEmployee manager)
    {
        // The lead must be more than 5: against a manager with score 70 and management 10,
        // strength 90, a challenger needs over 95. Managers can't pass this test against
        // themselves.
        BranchEmployee? challenger = StaffOf(manager.department)
            .Where(employee => Strength(employee) > Strength(manager) + ChallengerLead)
            .MaxBy(employee => employee.argument);
        // Argument 15 against willpower 10 gives a 10% chance. Without a challenger nothing is
        // rolled.
        return challenger is not null && Rng.Rules.RollPercent(challenger.argument - manager.willpower + 5);

        static int Strength(BranchEmployee employee) => employee.currentScore + 2 * employee.management;
    }

    private void LogLeaving(BranchEmployee employee, string how, string post)
    {
        employee.AddLog(how, addToGlobalLogs: false);
        AddLog($"{employee.department}部{post}{employee.Name}({employee.currentScore}){how}了");
    }

    private void Release(BranchEmployee employee)
    {
        employee.isActive = false;
        BranchEmployees.Remove(employee);
        FormerBranchEmployees.Add(employee);
    }
}
