/*
 * Photographs the main screen at growing company sizes and the transition between months. Office
 * plays on in one game, with ShowMonth setting staff and date for each season, so messages,
 * statuses and expenses added for one picture can carry over to the next. Staff numbers go upward,
 * because GrownTo only hires.
 */
namespace Quorvia.Playtest;

/// <summary>The main screen through the seasons, and the ride between two months.</summary>
public static class OfficeShots
{
    [Shots]
    public static void Office(Camera camera)
    {
        using var game = TestGame.NewGame(seed: 7);
        camera.Shoot("new");

        ShowMonth(game, staff: 7, new GameDate(2, 4));
        CareerSystem.Instance.AddProgress(CareerProgressSource.CompleteInterview);
        CareerSystem.Instance.AddProgress(CareerProgressSource.PassUnqualifiedResume);
        CareerSystem.Instance.AddProgress(CareerProgressSource.Guide_TargetAchieved);
        game.Settle();
        camera.Shoot("spring");

        ShowMonth(game, staff: 12, new GameDate(3, 7));
        NotificationController.Instance.Show(NotificationType.Time_HasForceHandledMessage);
        // One second rather than a settle, to catch the notification while it is up.
        game.Advance(1);
        camera.Shoot("summer");

        View.Main.ClearAllCareerProgressInfo();
        MessageSystem.Instance.UnlockBranchMessage();
        UIMainInterface.Instance.UpdateRecruitCornerMark(true);
        EmployeeManager.Instance.ActiveEmployees[0].activeStatus.UnionWith(Enum.GetValues<EmployeeStatus>());
        ShowMonth(game, staff: 40, new GameDate(12, 10));
        camera.Shoot("autumn");

        // Booked after the last GrownTo, so nothing raises the salary cap to make room for it.
        SalarySystem.Instance.BookExpense(ExtraExpenseType.培训费用, "设计部门", 120);
        game.Tap("NextFloor").Settle();
        camera.Shoot("upstairs-over-budget");
    }

    [Shots]
    public static void MonthEnd(Camera camera)
    {
        using var game = TestGame.NewGame(seed: 7);
        foreach (int month in new[] { 1, 4, 5, 10 })
        {
            TimeManager.Instance.CurrentDate = new GameDate(1, month);
            View.Transition.Show();
            // The ride is caught in motion, the first month earlier than the others; the settle
            // below lets it finish before the next.
            game.Advance(month == 1 ? 0.6f : 2.1f);
            camera.Shoot($"{month:00}");
            game.Settle();
        }
    }

    private static void ShowMonth(TestGame game, int staff, GameDate date)
    {
        game.GrownTo(staff).On(date);
        MessageSystem.Instance.RemoveCurrentNormalMessages();
        // Steps back and then forward, so that the month truly turns: for April of year 2 the date
        // goes to March, and AdvanceMonth brings it to April again. Old messages are removed
        // first, which leaves those the turn brings.
        TimeManager.Instance.CurrentDate = date.AddMonths(-1);
        TimeManager.Instance.AdvanceMonth();
        View.Main.UpdateMainInterfacePartially();
        game.Settle().Advance(1);
    }
}
