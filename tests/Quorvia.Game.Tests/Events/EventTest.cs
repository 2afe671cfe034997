namespace Quorvia.Game.Tests;

/// <summary>The even company in June of its fifth year, with every gate open and one worker under the first manager.</summary>
public abstract class EventTest : EvenCompanyTest
{
    protected EventTest()
    {
        Events.InitializeNewGame();
        Company.Date = new GameDate(5, 6);
        Staff.ForEach(manager => manager.LastRaiseSalaryDate = Company.Date);
        Worker = Hire();
        Worker.LastRaiseSalaryDate = Company.Date;
        Salaries.ResetSalaryCapCheckFlag();
    }

    protected static EventManager Events => EventManager.Instance;

    protected Employee Worker { get; }

    /// <summary>Moves the calendar without running any month.</summary>
    protected void Skip(int months) => Company.Date = Company.Date.AddMonths(months);

    /// <summary>Answers the oldest message of a type.</summary>
    protected ConversationPlayer Answer(MessageType type, bool isConfirmed = true)
    {
        MessageSystem.Instance.HandleMessageAction(Inbox(type)[0], isConfirmed);
        return Talk;
    }

    protected static EmployeeStatus? StateOf(Employee employee) =>
        employee.activeStatus.Cast<EmployeeStatus?>()
            .SingleOrDefault(status => status is EmployeeStatus.Worry or EmployeeStatus.Unhappy);

    protected static void MakeUnhappy(Employee employee, EventType grievance)
    {
        Events.ActivateNegativeEvent(employee, grievance);
        MessageSystem.Instance.RemoveMessageByType(MessageType.NegativeEvent);
        Events.ActivateNegativeEvent(employee, grievance);
    }
}
