namespace Quorvia.Game.Systems;

/// <summary>Word gets round that someone is looking for another job. It is a warning and no more.</summary>
public sealed class JobSeekingRumor : RandomEvent
{
    public override RandomEventType Type => RandomEventType.JobSeekingRumor;

    public override string Name => "离职传闻";

    public override int Weight => 4;

    public override string GetMessageTitle(Employee employee) => "隐秘传闻";

    public override void ExecuteAccept(Employee employee) => MarkAsHad(employee);

    protected override bool CanHappenTo(Employee employee) =>
        employee.loyalty <= 4 && employee.moodValue < 30 && !HasHad(employee, Type) && !employee.IsOnProbation;
}
