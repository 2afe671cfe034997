/*
 * Opens a dismissal talk and then a bond talk with the same employee, and shoots each where ReadOn
 * stops.
 */
namespace Quorvia.Playtest;

/// <summary>The longest menu and the longest speech of the talks with employees.</summary>
public static class StaffTalkShots
{
    [Shots]
    public static void StaffTalk(Camera camera)
    {
        using var game = TestGame.NewGame().On(new GameDate(2, 10));
        EmployeeManager.Instance.GenerateInitialEmployee(1);
        Employee employee = EmployeeManager.Instance.ActiveEmployees[^1];

        DismissalManager.Instance.StartDismissal(employee, canCancel: true);
        game.ReadOn();
        camera.Shoot("dismissal");
        // ReadOn stops at the menu with the talk still open, so it is played out before the next
        // one starts.
        game.FinishTalk();

        employee.FormBond(BondType.GrowthFromBottom);
        BondDialogue.Instance.StartBondDialogue(employee, BondDialogueTrigger.Farewell);
        game.ReadOn();
        camera.Shoot("bond");
    }
}
