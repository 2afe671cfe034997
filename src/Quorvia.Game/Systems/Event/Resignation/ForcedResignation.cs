namespace Quorvia.Game.Systems;

/// <summary>A departure that is announced by letter and that no talk can change.</summary>
public abstract class ForcedResignation(Employee employee) : ResignationEvent(employee)
{
    public sealed override bool IsForced => true;

    public sealed override string GetInkPath()
    {
        LogMisuse();
        return base.GetInkPath();
    }

    public sealed override bool ApplyAction(EventSolution actionKey)
    {
        LogMisuse();
        return false;
    }

    private static void LogMisuse() => Logger.Log("错误：不应触发的方法", LogLevel.Error);
}
