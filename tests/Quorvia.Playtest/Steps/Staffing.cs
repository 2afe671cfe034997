namespace Quorvia.Playtest;

/// <summary>Makes up colleagues and finds the way to their files.</summary>
public static class Staffing
{
    extension(HeadlessHost game)
    {
        /// <summary>Adds a formal employee who joins this month.</summary>
        public Employee Hire(Department department = Department.开发, Action<Employee>? adjust = null)
        {
            Employee employee = EmployeeGenerator.Generate(Potential.Average, StageLevel.成熟, department);
            employee.displayID = IDGenerator.Instance.NewDisplayID();
            employee.joinDate = GameDate.Today;
            employee.Salary = 1.3f * SalarySystem.GetExpectedMinSalary(employee);
            adjust?.Invoke(employee);
            EmployeeManager.Instance.AddEmployee(employee);
            return employee;
        }

        public HeadlessHost OpenStaffList() => game.Tap("员工").Settle();

        /// <summary>Goes from the office through the staff list.</summary>
        public HeadlessHost OpenFileOf(Employee employee) =>
            game.OpenStaffList().Tap(UIManager.Instance.employeeListPanel.Entries.Single(row => row.Data == employee)).Settle();

        /// <summary>Taps one of the open file's talks, unfolding them first if need be.</summary>
        public HeadlessHost StartTalk(string talk) => (game.CanTap("约谈") ? game.Tap("约谈").Settle() : game).Tap(talk);
    }

    extension(Employee employee)
    {
        /// <summary>Replaces the performance history by these months, the last of which is the one just ended.</summary>
        public Employee Performed(params int[] months)
        {
            GameDate first = GameDate.Today.AddMonths(-months.Length);
            employee.PerformanceHistory =
                [.. months.Select((value, i) => new MonthlyPerformanceRecord(first.AddMonths(i), value, false))];
            return employee;
        }
    }
}
