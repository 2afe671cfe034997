namespace Quorvia.Playtest;

/// <summary>A company that has lived through every month of its years with all posts filled.</summary>
internal static class OldCompany
{
    public const int Years = 30;
    public const int Staff = 40;

    private const int MostActs = 200_000;

    /// <summary>Stops in the last December. Vacancies are filled by decree; all else is played on the screens.</summary>
    public static TestGame Grow()
    {
        var game = TestGame.NewGame();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        GameManager.Instance.OnCareerLevelUp();

        var seat = new Seat(game);
        var player = new IdlePolicy(seat, new RandomSource(1));
        var end = new GameDate(Years, GameDate.MonthsInYear);
        for (int acts = 0; GameDate.Today < end || seat.Wait() is not UIMainInterface; acts++)
        {
            if (acts == MostActs)
                throw new InvalidOperationException($"Stuck in {GameDate.Today} at {seat.Front}.");
            if (seat.Front is UIMainInterface)
                game.StaffUpTo(Staff);
            player.Act();
        }

        game.StaffUpTo(Staff);
        SaveSystem.Instance.SaveGame();
        return game;
    }
}
