namespace Quorvia.Playtest;

/// <summary>Sets a company up for its season and year-end reviews.</summary>
public static class Reviewing
{
    extension(TestGame game)
    {
        /// <summary>Hires, department by department in turn, until the company has that many staff.</summary>
        public TestGame StaffUpTo(int count)
        {
            EmployeeManager roster = EmployeeManager.Instance;
            GameManager.Instance.maxEmpCount = Math.Max(count, GameManager.Instance.maxEmpCount);
            for (int i = roster.ActiveEmployees.Count; i < count; i++)
                game.Hire((Department)(i % 4), employee => employee.stage = (StageLevel)(i % 3));
            return game;
        }

        /// <summary>Books the months up to one of this year, with nothing else happening in them, and ends that month.</summary>
        public TestGame EndMonthOfYear(int month)
        {
            TimeManager time = TimeManager.Instance;
            PerformanceSystem performance = PerformanceSystem.Instance;
            for (; time.CurrentDate.Month < month; time.CurrentDate = time.CurrentDate.AddMonths(1))
                performance.currentYearlyPerformance += performance.GetTotalMonthlyPerformance();
            time.EndCurrentMonth();
            return game;
        }

        /// <summary>Waits for a button of an animated screen to appear, and taps it.</summary>
        public TestGame TapWhenOffered(string button)
        {
            game.Until(() => game.CanTap(button)).Tap(button);
            return game;
        }

        /// <summary>Nominates the company for the national ranking, with rivals that leave it that place.</summary>
        public TestGame ArrangeRanking(int place)
        {
            const int Total = 60_000;
            const int Step = 400;
            AwardSystem awards = AwardSystem.Instance;
            awards.thisYearNominatedAwards = [AwardType.National_Ranking];
            PerformanceSystem.Instance.currentYearlyPerformance = Total;
            foreach ((int index, CompetitorData rival) in awards.competitorRankings[AwardType.National_Ranking].Index())
                rival.currentYearPerf = Total + (place - 1 - index) * Step - Step / 2;
            return game;
        }
    }
}
