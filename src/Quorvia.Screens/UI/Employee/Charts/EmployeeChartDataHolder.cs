/*
 * Reads the name, average performance and salary once, on creation, so ranking and drawing use the
 * same figures.
 */
namespace Quorvia.Screens;

/// <summary>One colleague in the department's comparison.</summary>
public sealed record EmployeeChartDataHolder(Employee Employee)
{
    public string Name { get; } = Employee.Name;
    public float AvgPerformance { get; } = Employee.GetAveragePerformance(Employee.MAX_PERFORMANCE_CHART);
    public float CurrentSalary { get; } = Employee.Salary;
}
