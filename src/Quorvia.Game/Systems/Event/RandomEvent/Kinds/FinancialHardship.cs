/*
 * Lets an employee on a modest salary ask for an advance while the salary budget is tight. Helping
 * books it as an extra expense under the employee's name.
 */
namespace Quorvia.Game.Systems;

/// <summary>An advance of half a year's salary, asked for when the budget makes it a real decision.</summary>
public sealed class FinancialHardship : HardshipEvent
{
    public const float AdvanceRatio = 0.5f;

    private const float WellOffFrom = 60;
    private const float MinSpaceRatio = 0.25f;

    public override RandomEventType Type => RandomEventType.FinancialHardship;

    public override string Name => "经济困难";

    public override bool CheckGlobalCondition() => SalarySystem.Instance.GetSalarySpaceRatio() < 1;

    /// <summary>
    /// With a salary of 40, the remaining space must lie between 10 and 40, both included. More
    /// space than that rules the request out.
    /// </summary>
    protected override bool CanHappenTo(Employee employee)
    {
        float space = SalarySystem.Instance.GetRemainingSalarySpace();
        return !employee.IsOnProbation && employee.Salary < WellOffFrom
            && MinSpaceRatio * employee.Salary <= space && space <= employee.Salary;
    }

    protected override void Help(Employee employee) =>
        SalarySystem.Instance.BookExpense(ExtraExpenseType.预支工资, employee.Name, AdvanceRatio * employee.Salary);
}
