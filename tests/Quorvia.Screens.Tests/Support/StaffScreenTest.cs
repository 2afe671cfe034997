/*
 * Gives derived tests a running game, dated month 10 of year 3, with shortcuts to the roster, the
 * detail panel and the inbox.
 */
namespace Quorvia.Screens.Tests;

/// <summary>A company of four founders in its third year, played on a coarse clock.</summary>
public abstract class StaffScreenTest : IDisposable
{
    protected StaffScreenTest()
    {
        Game.FrameSeconds = 0.05f;
        TimeManager.Instance.CurrentDate = new GameDate(3, 10);
    }

    protected static EmployeeManager Roster => EmployeeManager.Instance;

    protected static UIEmployeeDetail File => UIManager.Instance.employeeDetailPanel;

    /// <summary>
    /// The initializer runs before the constructor body, which relies on it: the date is set on the
    /// TimeManager of this new game.
    /// </summary>
    protected TestGame Game { get; } = TestGame.NewGame();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Employee ManagerOf(Department department) => Roster.GetManagerOfDepartment(department)!;

    protected void OpenMessage(string title) => Game.Until(() => Game.CanTap(title)).Tap(title).Settle();
}
