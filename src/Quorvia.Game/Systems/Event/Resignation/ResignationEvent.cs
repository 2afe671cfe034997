namespace Quorvia.Game.Systems;

/// <summary>An employee's wish to leave, and what each of the player's arguments does about it.</summary>
public abstract class ResignationEvent(Employee employee) : EmployeeEvent(employee)
{
    private const float ContractRaise = 0.4f;
    private const float ContractIncreaseRate = 0.2f;

    public abstract ResignationType Type { get; }

    public abstract string Reason { get; }

    /// <summary>The employee leaves without a talk.</summary>
    public virtual bool IsForced => false;

    /// <summary>The months until the request reaches the inbox.</summary>
    public virtual int DelayMonths => 0;

    /// <summary>The company gave its word not to stand in the way.</summary>
    protected bool IsFreeToLeave => _targetEmployee.HasPromise(PromiseType.FreeLeave);

    /// <summary>How strongly the employee is drawn away. Kinds that never use the shared roll have no such value.</summary>
    public virtual int GetRelatedVariable()
    {
        Logger.Log("错误：不满解雇不应该触发获取相关变量", LogLevel.Error);
        return 10;
    }

    /// <returns>Whether the employee stays.</returns>
    public abstract bool ApplyAction(EventSolution actionKey);

    public bool CheckRetentionSuccess(float reasonableParam)
    {
        int related = GetRelatedVariable();
        float reasonableness = Bounded(reasonableParam);
        float chance = 2 * reasonableness + 0.75f * Mood + 20 + 2 * Loyalty - 2 * related;
        bool stays = Rng.Rules.RollPercent(chance);
        Logger.Log($"挽留判定: \n概率{chance}% (心情值{Mood},忠诚度{Loyalty},合理参数{reasonableness},相关变量{related}) -> {Verdict(stays)}");
        return stays;
    }

    protected static bool Unknown(EventSolution actionKey)
    {
        LogUnknownAction(actionKey);
        return true;
    }

    protected bool StayIf(bool isConvinced, string experience)
    {
        if (isConvinced)
            _targetEmployee.AddExperience(ExperienceType.ResignationCanceled, experience);
        return isConvinced;
    }

    protected bool SignContractIf(bool isConvinced, string experience)
    {
        if (isConvinced)
        {
            _targetEmployee.RaiseSalary(ContractRaise, addThought: false);
            _targetEmployee.increaseRate += ContractIncreaseRate;
        }

        return StayIf(isConvinced, experience);
    }
}
