/*
 * Grants free training places at the moment its message is written, because ReportedEvent calls
 * HappenTo from GetMessageContent.
 */
namespace Quorvia.Game.Systems;

/// <summary>Some free places on a course, to be used soon.</summary>
public sealed class TrainingQuota : ReportedEvent
{
    public override RandomEventType Type => RandomEventType.TrainingQuota;

    public override string Name => "培训名额";

    public override int Weight => 4;

    public override int CooldownMonths => 3;

    public override string GetMessageTitle(Employee employee) => "获得了免费培训名额";

    protected override string HappenTo(Employee employee)
    {
        // The grant goes first so that the text quotes the quota as it stands afterwards.
        TrainingSystem.Instance.GrantFreeTrainingQuotas();
        return Describe(employee).Replace("{num}", $"{TrainingSystem.Instance.freeTrainingQuotas}");
    }
}
