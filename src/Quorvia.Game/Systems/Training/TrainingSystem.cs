/*
 * Starts, charges and settles trainings, and keeps the company's free quotas. An individual course
 * goes through StartTraining, which pays and enrols; ProcessTrainingCompletions later finds the
 * courses that have ended and FinishTraining rolls for ability gains. A department conference is
 * charged, enrolled and rolled for in one call, so the completion pass must skip it. Quotas are
 * granted with an expiry date, and both they and the length of leadership courses are saved in the
 * event data.
 */
namespace Quorvia.Game.Systems;

/// <summary>Courses for one employee, conferences for a whole department, and the talk in which they are offered.</summary>
public sealed partial class TrainingSystem : BaseDialogueManager, ISaveable
{
    /// <summary>
    /// Serves twice: as the price per head of a conference and as the base price of an individual
    /// course.
    /// </summary>
    public const float TrainingCostPerEmp = 1.2f;

    /// <summary>
    /// Added for every full five points, by integer division in CostAt. Ability 14 gives 2 * 0.6 +
    /// 1.2 = 2.4, and ability 15 gives 3.0.
    /// </summary>
    private const float CostPerFiveAbility = 0.6f;
    private const int BaseQuotas = 2;
    private const int QuotaMonths = 2;
    /// <summary>
    /// Kept among the employee's unique events. It comes from the enum member's name, so renaming
    /// that member changes the mark.
    /// </summary>
    private const string InductionMark = nameof(TrainingType.Induction);

    private static readonly GameDate NoExpiry = GameDate.First;

    public int freeTrainingQuotas;
    /// <summary>The first month in which the quotas no longer count.</summary>
    public GameDate trainingQuotaExpiryDate = NoExpiry;
    public int leadershipLessonDuration = 4;

    public static TrainingSystem Instance => Scene.Get<TrainingSystem>();

    /// <summary>
    /// Tests the date as well as the number, so quotas stop counting on expiry even before they are
    /// cleared.
    /// </summary>
    public bool HasFreeTrainingQuota => freeTrainingQuotas > 0 && GameDate.Today < trainingQuotaExpiryDate;

    public void GrantFreeTrainingQuotas()
    {
        // Replaces what was left of an earlier grant instead of adding to it. A career level with
        // the value 1 gives 3 quotas.
        freeTrainingQuotas = (int)CareerSystem.Instance.CurrentCareerLevel + BaseQuotas;
        // Two months ahead and exclusive: a grant in month 5 counts in months 5 and 6, and no
        // longer in 7.
        trainingQuotaExpiryDate = GameDate.Today.AddMonths(QuotaMonths);
        Logger.Log($"获得 {freeTrainingQuotas} 个免费培训名额，有效期至 {trainingQuotaExpiryDate}。");
    }

    public void CheckTrainingExpirations()
    {
        // Leaves when there is nothing to clear or the quotas still count, so an expiry is logged
        // just once.
        if (freeTrainingQuotas <= 0 || HasFreeTrainingQuota)
            return;

        Logger.Log($"培训名额已过期，清零 {freeTrainingQuotas} 个名额。");
        freeTrainingQuotas = 0;
        trainingQuotaExpiryDate = NoExpiry;
    }

    public bool CanTrain(Employee employee) => !employee.IsInTraining && !employee.IsOnVacation;

    public float CalculateTrainingCost(Employee employee) => CostAt(RecruitmentManager.GetProfessionAbility(employee));

    public float CalculateLeadershipLessonCost(Employee employee) => CostAt(employee.ValueOf(AbilityType.管理));

    public float CalculateDeptTrainingCost(int count) => count * TrainingCostPerEmp;

    public string GetTrainingName(TrainingType type) => type switch
    {
        TrainingType.Induction => "入职培训",
        TrainingType.SelfApplication or TrainingType.CompanyArranged or TrainingType.CompanyPay => "培训课程",
        TrainingType.Department => "行业大会",
        TrainingType.Leadership => "领导力课程",
        _ => "培训",
    };

    /// <param name="durationMonths">Ignored for a leadership course, which has a length of its own.</param>
    public void StartTraining(Employee employee, TrainingType type, int durationMonths)
    {
        if (!CanTrain(employee))
        {
            Logger.Log($"员工 {employee.Name} 无法参加培训 (正在培训或请假中)。", LogLevel.Warning);
            return;
        }

        // Must precede PayFor, which takes a quota without checking that there is one.
        if (type == TrainingType.CompanyArranged && !HasFreeTrainingQuota)
        {
            Logger.Log("培训错误：无培训名额", LogLevel.Error);
            return;
        }

        float cost = PayFor(employee, type);
        if (type == TrainingType.Leadership)
        {
            // Replaces the caller's length. The count raised below lowers the chance that this
            // employee accepts another such course.
            durationMonths = leadershipLessonDuration;
            employee.totalLeadershipLessonCount++;
        }

        // The mark is set at the start, not on completion, so a second induction is ruled out at
        // once. The else matters: with the mark just added, the induction itself would otherwise
        // pass the next test and redeem the promise.
        if (type == TrainingType.Induction)
            employee.triggeredUniqueEvents.Add(InductionMark);
        else if (HasHadInduction(employee))
            PromiseSystem.Instance.FulfillIfHeld(employee, PromiseType.ArrangeTrain);

        Enrol(employee, type, GetTrainingName(type), durationMonths, cost);
    }

    /// <summary>Settled at once; only the report takes a month to arrive.</summary>
    public void StartDepartmentTraining(Department department, int durationMonths)
    {
        // FindAll makes a separate list, so enrolling people below does not change who takes part.
        // Those already in training or on vacation are left out and not paid for.
        List<Employee> participants = EmployeeManager.Instance.GetEmployeesByDepartment(department).FindAll(CanTrain);
        if (participants.Count == 0)
            return;

        float cost = CalculateDeptTrainingCost(participants.Count);
        SalarySystem.Instance.BookExpense(ExtraExpenseType.培训费用, $"{department}部门", cost);
        // The record keeps each person's share of the cost. The name can stay empty because
        // FinishTraining, which reports it, turns conferences away.
        participants.ForEach(employee => Enrol(employee, TrainingType.Department, name: "", durationMonths, TrainingCostPerEmp));

        // ToLookup runs at once and calls HandleTrainingImprove once per person, which changes
        // abilities as well as grouping names by 0, 1 or 2 successes.
        ILookup<int, string> namesBySuccesses = participants.ToLookup(HandleTrainingImprove, employee => employee.Name);
        Logger.Log($"部门 {department} 开始培训，共 {participants.Count} 人参加，花费 {cost:0.#} 万。");
        // Those without a success are not passed on. A group nobody reached yields an empty
        // sequence, hence an empty string.
        MessageSystem.Instance.DeptTrainingResultMessage(
            department, string.Join('、', namesBySuccesses[2]), string.Join('、', namesBySuccesses[1]), delay: 1);
    }

    public void ProcessTrainingCompletions()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            // A record that is still valid although the employee is no longer in training marks a
            // course that has ended but is not settled. Conferences gave their gains at the start
            // and would be rewarded twice.
            if (employee.currentTraining is { isValid: true, type: not TrainingType.Department } && !employee.IsInTraining)
                FinishTraining(employee);
        }
    }

    public void FinishTraining(Employee employee)
    {
        TrainingData training = employee.currentTraining;
        if (training.type == TrainingType.Department)
        {
            Logger.Log("培训错误：部门培训不应触发单人结算", LogLevel.Error);
            return;
        }

        // Marks the course as settled, so the next completion pass does not roll for it again.
        employee.currentTraining.isValid = false;
        int successes = training.type == TrainingType.Leadership
            ? HandleLeadershipImprove(employee)
            : HandleTrainingImprove(employee);
        MessageSystem.Instance.TrainingResultMessage(employee, training.name, successes);
        employee.AddExperience(ExperienceType.Train, $"参加{training.name}，{(successes > 0 ? "能力得到了提升" : "似乎没有什么收获")}");
    }

    /// <summary>Insight may raise the main ability and ambition the other one. Returns how many of the two rose.</summary>
    public int HandleTrainingImprove(Employee employee)
    {
        // Part of the chance in both rolls. With insight 10 and a growth rate of 5, the chance is
        // 3 * 10 + 10 + 5 = 45, so a roll of 44 wins and 45 loses.
        float growthRate = AbilityGrowthSystem.GetGrowthRate(employee.stage);
        (LearningTest insight, LearningTest ambition) = LearningTest.RollBoth(employee, baseChance: 10 + growthRate);
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        AbilityGrowthSystem.ChangeEmployeeAbility(employee, main, insight.Gain);
        AbilityGrowthSystem.ChangeEmployeeAbility(employee, sub, ambition.Gain);
        string rolls = $"{insight}({insight.Value}, {growthRate});{ambition}({ambition.Value}, {growthRate})";
        return Conclude(employee, insight.Gain + ambition.Gain, rolls);
    }

    public void PopulateSaveData(SaveData data)
    {
        data.eventData.freeTrainingQuotas = freeTrainingQuotas;
        data.eventData.trainingQuotaExpiryDate = trainingQuotaExpiryDate;
        data.eventData.leadershipLessonDuration = leadershipLessonDuration;
    }

    public void LoadFromSaveData(SaveData data)
    {
        freeTrainingQuotas = data.eventData.freeTrainingQuotas;
        // NoExpiry is handed over as the fallback date.
        trainingQuotaExpiryDate = GameDate.LoadGameDate(data.eventData.trainingQuotaExpiryDate, NoExpiry);
        // Saves older than data version 3 have had this set to 4 by SaveMigration before it is
        // read here.
        leadershipLessonDuration = data.eventData.leadershipLessonDuration;
    }

    /// <summary>
    /// Returns the cost for the training record. A company-arranged course uses up a quota and
    /// costs 0; others are booked as an expense, priced by management ability for leadership and by
    /// professional ability otherwise.
    /// </summary>
    private float PayFor(Employee employee, TrainingType type)
    {
        if (type == TrainingType.CompanyArranged)
        {
            freeTrainingQuotas--;
            Logger.Log($"为 {employee.Name} 安排培训，消耗 1 个免费名额。");
            return 0;
        }

        float cost = type == TrainingType.Leadership ? CalculateLeadershipLessonCost(employee) : CalculateTrainingCost(employee);
        Logger.Log($"为 {employee.Name} 安排培训 ({type})，花费 {cost:0.#} 万。");
        SalarySystem.Instance.BookExpense(ExtraExpenseType.培训费用, employee.Name, cost);
        return cost;
    }

    private static int HandleLeadershipImprove(Employee employee)
    {
        (LearningTest insight, LearningTest ambition) = LearningTest.RollBoth(employee, baseChance: 20);
        // Both rolls go to the same ability, so management rises by 0, 1 or 2. The base chance is
        // a flat 20, whatever the employee's stage: insight 10 gives 50.
        int successes = insight.Gain + ambition.Gain;
        AbilityGrowthSystem.ChangeEmployeeAbility(employee, AbilityType.管理, successes);
        return Conclude(employee, successes, $"{insight}({insight.Value});{ambition}({ambition.Value})");
    }

    private static int Conclude(Employee employee, int successes, string rolls)
    {
        // Only the extremes leave a thought: none won feels meaningless, both won feels like
        // progress, and a single success passes without one.
        if (successes != 1)
            employee.AddThought(successes == 0 ? ThoughtType.Train_Meaningless : ThoughtType.Train_Progressive);
        Logger.Log($"培训结算：+{successes}\n{rolls}");
        return successes;
    }

    /// <summary>
    /// Overwrites any earlier record, so callers check CanTrain first.
    /// </summary>
    private static void Enrol(Employee employee, TrainingType type, string name, int months, float cost) =>
        employee.currentTraining = new TrainingData
        {
            isValid = true,
            type = type,
            name = name,
            endDate = GameDate.Today.AddMonths(months),
            cost = cost,
        };

    private static bool HasHadInduction(Employee employee) => employee.triggeredUniqueEvents.Contains(InductionMark);

    // The price goes up in steps: an abler student needs a dearer course.
    private static float CostAt(int ability) => ability / 5 * CostPerFiveAbility + TrainingCostPerEmp;
}
