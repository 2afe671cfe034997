/*
 * Handles a request for a two-month course in a dialogue that quotes the price. CanHappenTo
 * decides who asks, and CanAccept decides whether the request can be granted.
 */
namespace Quorvia.Game.Systems;

/// <summary>An ambitious employee asks the company to pay for a course.</summary>
public sealed class TrainApply : RandomEvent
{
    private const int CourseMonths = 2;

    public override RandomEventType Type => RandomEventType.TrainApply;

    public override string Name => "进修申请";

    public override int Weight => 4;

    public override RandomEventInteraction InteractionType => RandomEventInteraction.Dialogue;

    public override string GetMessageTitle(Employee employee) => $"员工{employee.Name}申请进修";

    public override string GetMessageContent(Employee employee) =>
        Describe(employee).Replace("{num}", Money(TrainingSystem.Instance.CalculateTrainingCost(employee)));

    /// <summary>
    /// Asked of the training system separately from CanHappenTo, so a request may come up that
    /// cannot be accepted.
    /// </summary>
    public override bool CanAccept(Employee employee) => TrainingSystem.Instance.CanTrain(employee);

    public override void ExecuteAccept(Employee employee) =>
        TrainingSystem.Instance.StartTraining(employee, TrainingType.SelfApplication, CourseMonths);

    public override void ExecuteRefuse(Employee employee)
    {
        // No offence is taken.
    }

    /// <summary>
    /// An ambition of 13 is the lowest that qualifies, and someone already in training does not ask
    /// again.
    /// </summary>
    protected override bool CanHappenTo(Employee employee) =>
        IsAtWork(employee) && !employee.IsInTraining && employee.ValueOf(PersonalityType.野心) > 12;
}
