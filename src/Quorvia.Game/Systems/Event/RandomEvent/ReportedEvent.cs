namespace Quorvia.Game.Systems;

/// <summary>An event whose message reports its own outcome, and which therefore takes effect as the message is written.</summary>
public abstract class ReportedEvent : RandomEvent
{
    public sealed override string GetMessageContent(Employee employee) => HappenTo(employee);

    public sealed override void ExecuteAccept(Employee employee)
    {
    }

    /// <summary>Applies the effect and returns the text that tells of it.</summary>
    protected abstract string HappenTo(Employee employee);

    protected static string RatePhrase(float rate) => $"<color=#C38937>{StringConvertor.GetRateString(rate)}</color>";
}
