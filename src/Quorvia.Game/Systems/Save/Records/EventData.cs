namespace Quorvia.Game.Systems;

/// <summary>The saved event cooldowns and training quotas; each has its own writer.</summary>
public sealed class EventData
{
    public GameDate negativeEventCooldown;
    public GameDate resignationEventCooldown;
    public GameDate randomEventCooldown;
    public int freeTrainingQuotas;
    public GameDate trainingQuotaExpiryDate;
    public int leadershipLessonDuration;
    public Dictionary<RandomEventType, GameDate>? eventLastTriggerDates;
}
