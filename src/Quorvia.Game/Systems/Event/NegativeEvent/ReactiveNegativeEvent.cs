namespace Quorvia.Game.Systems;

/// <summary>A grievance that another system raises when something happens. It has no condition or chance of its own.</summary>
public abstract class ReactiveNegativeEvent(Employee employee) : NegativeEvent(employee)
{
    public sealed override bool CheckTriggerCondition()
    {
        LogMisuse(nameof(CheckTriggerCondition));
        return false;
    }

    public sealed override int GetRelatedVariable()
    {
        LogMisuse(nameof(GetRelatedVariable));
        return 10;
    }

    private void LogMisuse(string operation) => Logger.Log($"事件触发错误（{Name}:{operation}）", LogLevel.Error);
}
