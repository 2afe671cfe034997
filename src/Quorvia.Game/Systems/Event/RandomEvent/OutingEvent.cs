namespace Quorvia.Game.Systems;

/// <summary>A treat for everyone when spirits are low. The budget must have room for its cost, but is not charged.</summary>
public abstract class OutingEvent(int moodBelow, float costPerHead) : RandomEvent
{
    private const float MinCost = 0.1f;

    public override int Weight => 2;

    private float Cost => Math.Max((int)(Staff.Count * costPerHead * 10) / 10f, MinCost);

    public override bool CheckGlobalCondition() =>
        Staff.Count > 0 && Staff.Average(employee => employee.moodValue) < moodBelow && IsAffordable(Cost);

    public override string GetMessageContent(Employee employee) => TextFormatter.Replace(DrawText(), "{num}", Money(Cost));

    /// <param name="lostOutput">The percentage points of this month's performance that the time away costs.</param>
    protected static void TakeEveryone(ThoughtType memory, int loyalty = 0, float lostOutput = 0)
    {
        PerformanceSystem.Instance.TotalPerfBuff -= lostOutput;
        foreach (Employee employee in Staff.Where(employee => !employee.IsOnVacation))
        {
            employee.AddThought(memory);
            employee.ChangeLoyalty(loyalty);
        }
    }
}
