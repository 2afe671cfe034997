/*
 * Follows one hired employee through a grievance, a random event and a resignation talk, all in
 * the same game. Each message is opened by a title that contains the employee's name, and each
 * talk or popup is closed before the next begins.
 */
namespace Quorvia.Playtest;

/// <summary>A grievance, a resignation and a random event, from the inbox on.</summary>
public static class EventShots
{
    [Shots]
    public static void Events(Camera camera)
    {
        using var game = TestGame.NewGame();
        Employee employee = game.Hire();
        EventManager.Instance.ActivateNegativeEvent(employee, EventType.SalaryMismatch);
        // Recorded before the talk opens, so its answers are shown with one solution already
        // failed.
        employee.failedSolutions.Add(EventSolution.RefuteBudget);
        game.Settle().Tap($"员工{employee.Name}看起来有些心事").Settle();
        camera.Shoot("grievance");
        game.Tap("确认").ReadOn();
        camera.Shoot("answers");
        game.FinishTalk();

        EventManager.Instance.ActivateRandomEvent(new BurstState(), employee);
        game.Settle().Tap($"员工{employee.Name}状态爆棚").Settle();
        camera.Shoot("random");
        game.Tap("知道了").Settle();

        ResignationDialogue.Instance.StartResignationDialogue(employee, new Poached(employee));
        game.ReadOn();
        camera.Shoot("retention");
    }
}
