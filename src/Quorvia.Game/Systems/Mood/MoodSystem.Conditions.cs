/*
 * Tests whether an employee's present state lets a given thought arise, and picks the person whom
 * the thought's text may name. CheckCondition first settles relatedEmp and then evaluates the one
 * rule for the thought, with helpers for pay, performance, temper and love life. The rules read
 * the roster, salaries, performance and pressure as they stand at the call. Several opposite
 * thoughts are kept apart by a gap between their limits, where neither arises.
 */
namespace Quorvia.Game.Systems;

// When each thought can arise by itself.
public sealed partial class MoodSystem
{
    /// <summary>
    /// Leaves a neutral band above LowPayRatio: a pay level of 1.3 makes an employee neither
    /// pleased nor dissatisfied, and the limits themselves belong to the band.
    /// </summary>
    private const float PleasingPayRatio = 1.5f;
    private const float LowPayRatio = 1.2f;
    private const int NoticeablePressure = 20;
    /// <summary>
    /// Compared with the sum of two people's 争论: 11 and 10 give 21 and conflict, 9 and 10 give 19
    /// and harmony, and exactly 20 gives neither.
    /// </summary>
    private const int EvenTemperedPair = 20;

    private static EmployeeManager Roster => EmployeeManager.Instance;

    /// <summary>Whether a thought can arise by itself now, and whom its text may mention.</summary>
    public bool CheckCondition(Employee employee, ThoughtType condition, out Employee? relatedEmp)
    {
        // Settled before the rule, because the conflict and harmony rules judge this very
        // colleague. The colleague is drawn at random, so a second call may name someone else and
        // give another answer. It is set even when the result is false.
        relatedEmp = condition switch
        {
            ThoughtType.ColleagueConflict or ThoughtType.ColleagueHarmony => PickColleague(employee),
            ThoughtType.LoveAffair or ThoughtType.Breakup or ThoughtType.Divorce => employee,
            _ => null,
        };

        int willpower = employee.ValueOf(PersonalityType.意志);
        bool isUnderPressure = GameManager.Instance.CurrentPressure > NoticeablePressure;
        // Willpower 8 rules out both WorkHard and Slacking. Without a boss, the two manager rules
        // compare null and give false; TrustManager needs a boss more than 2 points ahead, so 11
        // against 8 passes and 10 against 8 doesn't. LoveAffair, Breakup and Divorce follow the
        // marks in triggeredUniqueEvents and are blocked while HasLifeEventThought holds.
        return condition switch
        {
            ThoughtType.SalarySatisfied => SalarySystem.PayLevelOf(employee) > PleasingPayRatio,
            ThoughtType.SalaryTooLow => SalarySystem.PayLevelOf(employee) < LowPayRatio,
            ThoughtType.SalaryUnfair => SeesBetterPaidColleague(employee),
            ThoughtType.PositionMismatch => employee.IsInWrongDepartment(),
            ThoughtType.Underappreciated => employee.rank == EmployeeRank.员工 && Roster.IsAmongAblest(employee, percent: 50),
            ThoughtType.UnadaptWork => Roster.IsAmongWeakest(employee, percent: 30) && employee.GetEmployLengthInMonths() < 25,
            ThoughtType.PerfGood => IsFullyAtWork(employee) && TimesExpected(employee) >= 2,
            ThoughtType.PerfBad or ThoughtType.PerfSelfDissatisfied => IsFullyAtWork(employee) && TimesExpected(employee) <= 0,
            ThoughtType.LoyaltyNormal => employee.loyalty is >= 6 and <= 12,
            ThoughtType.LoyaltyHigh => employee.loyalty > 12 && !employee.HasThought(ThoughtType.LoyaltyNormal),
            ThoughtType.WorkHard => willpower >= 9 && employee.moodValue > 60,
            ThoughtType.Slacking => willpower <= 7 && employee.moodValue < 40,
            ThoughtType.HelpCompany => willpower > 12 && isUnderPressure,
            ThoughtType.RetreatDifficulty => willpower <= 7 && isUnderPressure,
            ThoughtType.PessimisticCompany => Roster.ActiveEmployees.Average(Roster.GetExpectedPotential) < 8,
            ThoughtType.ColleagueConflict => relatedEmp is not null && JointTemper(employee, relatedEmp) > EvenTemperedPair,
            ThoughtType.ColleagueHarmony => relatedEmp is not null && JointTemper(employee, relatedEmp) < EvenTemperedPair,
            ThoughtType.TrustManager =>
                BossOf(employee)?.ValueOf(AbilityType.管理) > RecruitmentManager.GetProfessionAbility(employee) + 2,
            ThoughtType.ManagerConflict => BossOf(employee)?.ValueOf(PersonalityType.争论) > 12,
            ThoughtType.LoveAffair => employee.stage == StageLevel.新手 && !IsInLove(employee) && !HasLifeEventThought(employee),
            ThoughtType.Breakup =>
                employee.stage == StageLevel.新手 && IsInLove(employee) && !IsMarried(employee) && !HasLifeEventThought(employee),
            ThoughtType.Divorce => IsMarried(employee) && !HasLifeEventThought(employee),
            _ => ReportUndefined(condition),
        };
    }

    private static Employee? PickColleague(Employee employee)
    {
        List<Employee> others = [.. Roster.ActiveEmployees.Where(other => other.internalID != employee.internalID)];
        // An employee alone on the roster gets null, and both colleague rules then fail.
        return others.Count > 0 ? Rng.Rules.Pick(others) : null;
    }

    /// <summary>
    /// A manager isn't their own boss, so the head of a department gets null here and neither of
    /// the manager thoughts.
    /// </summary>
    private static Employee? BossOf(Employee employee) =>
        Roster.GetManagerOfDepartment(employee.department) is { } manager && manager != employee ? manager : null;

    // Someone in the department gets more than twice as much for each point of performance.
    private static bool SeesBetterPaidColleague(Employee employee)
    {
        List<Employee> team = Roster.GetEmployeesByDepartment(employee.department);
        // The floor prevents division by zero and tempers tiny ratios: 0.02 counts as 0.1, so a
        // colleague needs more than 0.2.
        float own = Math.Max(employee.GetSalaryPerfRatio(), 0.1f);
        // The count is tested first, so Max doesn't run on an empty list. The employee's own entry
        // does no harm, as its quotient can't exceed 1.
        return team.Count >= 2 && team.Max(member => member.GetSalaryPerfRatio()) / own > 2;
    }

    /// <summary>
    /// Gates the performance thoughts: employees on probation or in training get none of them,
    /// however they perform.
    /// </summary>
    private static bool IsFullyAtWork(Employee employee) => !employee.IsOnProbation && !employee.IsInTraining;

    // Whole times only: any shortfall gives 0.
    private static int TimesExpected(Employee employee) =>
        employee.GetAveragePerformance(3) / Math.Max(PerformanceSystem.Instance.CalculateEmpExpectedPerf(employee), 1);

    private static int JointTemper(Employee one, Employee other) =>
        one.ValueOf(PersonalityType.争论) + other.ValueOf(PersonalityType.争论);

    private static bool IsInLove(Employee employee) => employee.triggeredUniqueEvents.Contains(LoveAffairMark);

    private static bool IsMarried(Employee employee) => employee.triggeredUniqueEvents.Contains(MarriageMark);

    /// <summary>
    /// Answers false, so a thought without a rule doesn't arise by itself and only leaves a
    /// warning.
    /// </summary>
    private static bool ReportUndefined(ThoughtType condition)
    {
        Logger.Log($"未定义的想法触发条件: {condition}", LogLevel.Warning);
        return false;
    }
}
