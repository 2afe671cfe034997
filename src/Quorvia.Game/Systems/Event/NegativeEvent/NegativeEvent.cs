namespace Quorvia.Game.Systems;

/// <summary>A grievance: when it arises, how likely that is, and what each of the player's answers does.</summary>
public abstract class NegativeEvent(Employee employee) : EmployeeEvent(employee)
{
    protected const float SmallRaise = 0.1f;
    protected const float FullRaise = 0.2f;

    /// <summary>For this long after a raise, nobody asks for another.</summary>
    protected const int RaiseGraceMonths = 6;

    private const int ReviewMonths = 12;
    private const float ExtraIncreaseRate = 0.2f;
    private const int TrainingMonths = 2;
    private const float BeginnersLeniency = 20;

    public abstract EventType Type { get; }

    public abstract string Name { get; }

    protected int MonthsSinceRaise =>
        GameDate.MonthsSince(_targetEmployee.LastRaiseSalaryDate);

    protected bool IsManager => _targetEmployee.rank == EmployeeRank.主管;

    protected Employee? Manager => Roster.GetManagerOfDepartment(_targetEmployee.department);

    /// <summary>The whole department, the employee and the manager included.</summary>
    protected List<Employee> Team => Roster.GetEmployeesByDepartment(_targetEmployee.department);

    protected int DepartmentAverage => PerformanceSystem.Instance.GetDeptAvgPerf(_targetEmployee.department, ReviewMonths);

    protected static int CompanyAverage => PerformanceSystem.Instance.GetCompanyAvgPerf(ReviewMonths);

    public abstract bool CheckTriggerCondition();

    /// <summary>How much the employee's temper inclines them to this grievance.</summary>
    public abstract int GetRelatedVariable();

    public abstract EventResult ApplyAction(EventSolution actionKey);

    /// <summary>The percent chance that the grievance starts or, for someone who already has one, escalates.</summary>
    public float GetTriggerProbability()
    {
        int related = GetRelatedVariable();
        float chance = _targetEmployee.IsInNegativeState()
            ? 3 * related + 40 - 0.75f * (Mood - Employee.NeutralMood) - 2 * Loyalty
            : 3 * related + 20 - 0.5f * (Mood - Employee.NeutralMood);
        if (CareerSystem.Instance.CurrentCareerLevel == CareerLevel.初级HR)
            chance -= BeginnersLeniency;

        Logger.Log($"事件判定: {Name} \n相关变量{related}, 心情{Mood}, 忠诚度{Loyalty} -> 概率{chance}%");
        return Math.Clamp(chance, 0, 100);
    }

    /// <summary>The player tries to argue the grievance away.</summary>
    public EventResult CheckRefuteSuccess(float reasonableParam)
    {
        float reasonableness = Bounded(reasonableParam);
        float chance = 3 * reasonableness + 70 - 2 * Argumentativeness;
        bool succeeded = TalkOdds.Succeeds(chance);
        Logger.Log($"反驳判定: 概率{chance}% (合理参数{reasonableness}) -> {Verdict(succeeded)}");
        return succeeded ? EventResult.Success : EventResult.Failure;
    }

    protected static EventResult Settle(Action concession)
    {
        concession();
        return EventResult.Success;
    }

    protected static EventResult Unknown(EventSolution actionKey) => Settle(() => LogUnknownAction(actionKey));

    protected EventResult RaiseSalary(float rate) => Settle(() => _targetEmployee.RaiseSalary(rate, addThought: false));

    protected EventResult RaiseRate() => Settle(() => _targetEmployee.increaseRate += ExtraIncreaseRate);

    protected EventResult Train() =>
        Settle(() => TrainingSystem.Instance.StartTraining(_targetEmployee, TrainingType.CompanyPay, TrainingMonths));

    protected EventResult GivePromise(EventSolution answer)
    {
        PromiseType promise = PromiseSystem.GetPromiseTypeFromSolution(answer)!.Value;
        PromiseSystem.Instance.AddPromise(_targetEmployee, promise, fromNegativeEvent: true);
        return EventResult.Promise;
    }

    protected EventResult RefuteLeave() => CheckRefuteSuccess(10 - Argumentativeness);

    protected EventResult RefuteBudget() =>
        CheckRefuteSuccess((SalarySystem.Instance.GetSalarySpaceRatio() - 0.8f) * 25 + 0.5f * Loyalty - 5);

    protected EventResult RefutePayRank() =>
        CheckRefuteSuccess((TalkOdds.AmongTheDearest(_targetEmployee) - 60) * 0.1f + 5 - 0.5f * Ambition);

    protected EventResult RefuteSalaryHigh() => CheckRefuteSuccess((PayLevel - 1.25f) * 10 + 5 - 0.5f * Ambition);

    // Against a company average of 0 any output is the best of arguments (infinity), and none at all always fails (NaN).
    protected EventResult RefuteDeptPerf() =>
        CheckRefuteSuccess(((float)DepartmentAverage / CompanyAverage - 1) * 10 + 5 - 0.5f * Argumentativeness);

    protected EventResult RefuteDeptHarmony() =>
        CheckRefuteSuccess(
            ((float)Team.Average(member => member.moodValue) - Employee.NeutralMood) * 0.1f + 5 - 0.5f * Argumentativeness);

    protected static int ProfessionAbility(Employee person) => RecruitmentManager.GetProfessionAbility(person);
}
