/*
 * Raises employees to core member or manager and hands out the thoughts that follow. Both
 * promotions go through Promote for rank, experience, salary and loyalty. A manager's appointment
 * also settles messages and promises, and then ReactToAppointment compares the newcomer with the
 * team and with the department's previous manager, whom _previousManagers remembers between
 * appointments.
 */
namespace Quorvia.Game.Core;

// Promotions, and what the colleagues think of them.
public sealed partial class EmployeeManager
{
    private const int PassedOverMargin = 2;
    private const int SuccessorMargin = 5;
    /// <summary>
    /// Overlaps with OutspokenAbove: values 9 to 11 fall in both groups, but an appointment draws
    /// on just one of them.
    /// </summary>
    private const int EasygoingBelow = 12;

    public void PromoteCore(Employee employee)
    {
        if (employee.rank != EmployeeRank.员工)
        {
            Logger.Log($"员工 {employee.Name} 不符合晋升骨干的条件", LogLevel.Error);
            return;
        }

        Promote(employee, EmployeeRank.骨干, "晋升为骨干员工", PromoteCore_SalaryRaise, PromoteCore_LoyaltyRaise);
        employee.AddThought(ThoughtType.Promoted_Core);
    }

    public void PromoteManager(Employee newManager)
    {
        // Ordinary employees and core members both qualify; an acting manager does not.
        if (newManager.rank == EmployeeRank.主管)
        {
            Logger.Log($"员工 {newManager.Name} 不符合晋升主管的条件", LogLevel.Error);
            return;
        }

        Department department = newManager.department;
        Promote(newManager, EmployeeRank.主管, $"晋升为{department}部门主管", PromoteManager_SalaryRaise, PromoteManager_LoyaltyRaise);
        newManager.AddThought(ThoughtType.Promoted_Manager);
        MessageSystem.Instance.RemoveAppointManagerMessage(department);
        MessageSystem.Instance.NewManagerMessage(newManager);

        List<Employee> team = GetEmployeesByDepartment(department);
        team.ForEach(member => PromiseSystem.Instance.FulfillIfHeld(member, PromiseType.ReplaceManager));
        PromiseSystem.Instance.FulfillIfHeld(newManager, PromiseType.PromoteManager);

        // The new manager counted as a team member for the promises above, but must not be among
        // the colleagues who judge the appointment.
        team.Remove(newManager);
        ReactToAppointment(newManager, team);
        // Stored after the reactions, which still need the predecessor under this key.
        _previousManagers[department] = newManager;
    }

    /// <summary>Whoever did better this year than all the new core members, and is not one, resents it.</summary>
    public void HandleDissatisfactionWithCore(IReadOnlyCollection<Employee> newCores)
    {
        if (newCores.Count == 0)
            return;

        // The best of the new members sets the bar: with 70 and 85, a colleague at 86 resents it
        // and one at 80 does not.
        int best = newCores.Max(core => core.GetAnnualPerformance());
        foreach (Employee employee in _activeEmployees)
        {
            if (employee.rank == EmployeeRank.员工 && employee.GetAnnualPerformance() > best)
                employee.AddThought(ThoughtType.DissatisfiedWithCore);
        }
    }

    private static void Promote(Employee employee, EmployeeRank rank, string experience, float raise, int loyalty)
    {
        employee.rank = rank;
        employee.AddExperience(ExperienceType.Promoted, experience);
        employee.RaiseSalary(raise, true);
        employee.ChangeLoyalty(loyalty);
    }

    private void ReactToAppointment(Employee manager, List<Employee> colleagues)
    {
        // With a margin of 2 and a manager at 20, a colleague at 23 feels passed over and one at
        // 22 does not.
        List<Employee> passedOver = colleagues.FindAll(colleague => CompareLeadership(colleague, manager, PassedOverMargin));
        Think(passedOver, ThoughtType.DissatisfiedWithNewManager);

        // A department's first recorded appointment has no entry, so this comparison is skipped.
        if (_previousManagers.TryGetValue(manager.department, out Employee? previous))
        {
            if (previous is null)
            {
                Logger.Log("前主管数据错误", LogLevel.Error);
                return;
            }

            IEnumerable<Employee> outspoken = colleagues.Where(colleague => Argumentativeness(colleague) > OutspokenAbove);
            IEnumerable<Employee> easygoing = colleagues.Where(colleague => Argumentativeness(colleague) < EasygoingBelow);
            // A difference of 5 or less either way leaves both thoughts out. Those passed over are
            // excluded from the favourable one, so they do not hold two opposite opinions.
            if (CompareLeadership(previous, manager, SuccessorMargin))
                Think(outspoken, ThoughtType.PreviousManagerBetter);
            else if (CompareLeadership(manager, previous, SuccessorMargin))
                Think(easygoing.Except(passedOver), ThoughtType.NewManagerBetter);
        }

        if (manager.stage == StageLevel.新手 && passedOver.Count > 0)
            manager.AddThought(ThoughtType.ExceptionalPromotion);

        static void Think(IEnumerable<Employee> employees, ThoughtType thought)
        {
            foreach (Employee employee in employees)
                employee.AddThought(thought);
        }
    }
}
