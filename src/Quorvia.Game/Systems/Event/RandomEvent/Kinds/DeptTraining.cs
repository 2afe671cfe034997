/*
 * Sends a department to a month of training. GetValidTargets returns employees, but the chosen one
 * only stands for the department, which sets the title, cost and participants.
 */
namespace Quorvia.Game.Systems;

/// <summary>A whole department goes to a conference.</summary>
public sealed class DeptTraining : RandomEvent
{
    public override RandomEventType Type => RandomEventType.DeptTraining;

    public override string Name => "行业大会";

    public override int Weight => 2;

    public override int CooldownMonths => 3;

    /// <summary>
    /// The target is not known yet, so the money must suffice for the dearest department.
    /// </summary>
    public override bool CheckGlobalCondition() => Staff.Count > 0 && IsAffordable(Enum.GetValues<Department>().Max(CostFor));

    /// <summary>
    /// A department needs at least two trainable members. One with five of them supplies five
    /// targets.
    /// </summary>
    public override List<Employee> GetValidTargets() =>
    [
        .. Staff.GroupBy(employee => employee.department)
            .Select(team => team.Where(TrainingSystem.Instance.CanTrainDialogue).ToList())
            .Where(participants => participants.Count > 1)
            .SelectMany(participants => participants),
    ];

    public override string GetMessageTitle(Employee employee) => $"{employee.department}部门将参加行业大会";

    public override string GetMessageContent(Employee employee) =>
        DrawText().Replace("{dept}", $"{employee.department}").Replace("{num}", Money(CostFor(employee.department)));

    public override void ExecuteAccept(Employee employee) =>
        TrainingSystem.Instance.StartDepartmentTraining(employee.department, durationMonths: 1);

    /// <summary>
    /// The price follows the department's full headcount, not just the members that GetValidTargets
    /// lets through.
    /// </summary>
    private static float CostFor(Department department) =>
        TrainingSystem.Instance.CalculateDeptTrainingCost(EmployeeManager.Instance.GetEmployeeCountByDepartment(department));
}
