namespace Quorvia.Game.Systems;

/// <summary>An employee who is drawn elsewhere without a grudge, and may be bought or talked round.</summary>
public abstract class TemptedResignation(Employee employee) : ResignationEvent(employee)
{
    /// <summary>How the experience log begins the entry of someone who stayed after all.</summary>
    protected abstract string Occasion { get; }

    public sealed override bool ApplyAction(EventSolution actionKey) => !IsFreeToLeave && actionKey switch
    {
        EventSolution.AcceptResignation => false,
        EventSolution.BetterContract => SignContractIf(CheckRetentionSuccess(Ambition), $"{Occasion}，被大合同挽回"),
        EventSolution.RetentionBetterMood => Persuade((Mood - 50) * 0.1f + Loyalty - 10),
        EventSolution.RetentionRisk => Persuade(10 - Willpower),
        _ => ApplyOwnArgument(actionKey),
    };

    protected abstract bool ApplyOwnArgument(EventSolution actionKey);

    protected bool Persuade(float reasonableParam) => StayIf(CheckRetentionSuccess(reasonableParam), $"{Occasion}，被HR说服留下");
}
