/*
 * Gives 2 loyalty to an employee in a very good mood.
 */
namespace Quorvia.Game.Systems;

/// <summary>Happiness turns into loyalty.</summary>
public sealed class Satisfied : RandomEvent
{
    private const int HappyAbove = 75;
    private const int LoyaltyGain = 2;

    public override RandomEventType Type => RandomEventType.Satisfied;

    public override string Name => "对现状满意";

    public override int Weight => 8;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}对现状很满意";

    public override void ExecuteAccept(Employee employee) => employee.ChangeLoyalty(LoyaltyGain);

    /// <summary>
    /// A mood of exactly 75 is not enough. No mark is left here, so the same person can qualify
    /// again.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) => employee.moodValue > HappyAbove;
}
