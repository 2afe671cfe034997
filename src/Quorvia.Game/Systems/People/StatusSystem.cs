/*
 * Tags employees with statuses and builds leaves on those tags. A leave is held in two places, the
 * Vacation tag and vacationEndDate, which StartVacation and EndVacation keep together. The tag
 * does not lapse with the date, so CheckVacationExpirations has to run after time moves on.
 */
namespace Quorvia.Game.Systems;

/// <summary>Employees' status tags, and their leaves of absence.</summary>
public static class StatusSystem
{
    public static void AddStatus(Employee employee, EmployeeStatus status)
    {
        employee.activeStatus.Add(status);
        Logger.Log($"员工{employee.Name}添加状态{status}");
    }

    public static void RemoveStatus(Employee employee, EmployeeStatus status)
    {
        employee.activeStatus.Remove(status);
        Logger.Log($"员工{employee.Name}移除状态{status}");
    }

    public static bool HasStatus(Employee employee, EmployeeStatus status) => employee.activeStatus.Contains(status);

    /// <summary>A longer leave that was granted before is not cut short.</summary>
    public static void StartVacation(Employee employee, int months)
    {
        GameDate end = GameDate.Today.AddMonths(months);
        // A leave that ends in month 6 stays so when the new one would end in month 4.
        if (!employee.IsOnVacation || employee.vacationEndDate < end)
            employee.vacationEndDate = end;
        AddStatus(employee, EmployeeStatus.Vacation);
        Logger.Log($"员工 {employee.Name} 开始请假，为期 {months} 个月。");
    }

    public static void EndVacation(Employee employee)
    {
        employee.vacationEndDate = GameDate.First;
        RemoveStatus(employee, EmployeeStatus.Vacation);
    }

    public static void CheckVacationExpirations()
    {
        foreach (Employee employee in EmployeeManager.Instance.ActiveEmployees)
        {
            // A tag without a running leave means that the end date has passed.
            if (HasStatus(employee, EmployeeStatus.Vacation) && !employee.IsOnVacation)
            {
                Logger.Log($"员工 {employee.Name} 请假到期，恢复正常工作状态。");
                EndVacation(employee);
            }
        }
    }
}
