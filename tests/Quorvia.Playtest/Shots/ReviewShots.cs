/*
 * Takes pictures of the season review and the year-end screens, both in mid-animation and after
 * they have settled. Fixed advances catch the animation, while Until waits for a button that marks
 * its end. Methods that loop create and dispose a game in each pass, so no company carries over to
 * the next size or place. Dates, staff and awards are set up before the screen opens.
 */
namespace Quorvia.Playtest;

/// <summary>The season review and December's screens.</summary>
public static class ReviewShots
{
    private static readonly int[] Sizes = [4, 40];

    [Shots]
    public static void SeasonReview(Camera camera)
    {
        foreach (int staff in Sizes)
        {
            using var game = TestGame.NewGame().GrownTo(staff);
            game.EndMonthOfYear(5).Advance(4.2f);
            camera.Shoot($"{staff}-growing");
            game.Until(() => game.CanTap("确认"));
            camera.Shoot($"{staff}-done");
        }
    }

    [Shots]
    public static void AnnualRanking(Camera camera)
    {
        foreach (int place in new[] { 2, 50 })
        {
            // Rivals step down by 400 around the company's 60,000: for place 2 the first gets
            // 60,200 and the second 59,800, which leaves one ahead.
            using var game = TestGame.NewGame().On(new GameDate(7, 12)).ArrangeRanking(place);
            View.Panels.ShowAnnualRankingPanel();
            game.Advance(place == 2 ? 2 : 4.6f);
            camera.Shoot($"{place}-climbing");
            game.Until(() => game.CanTap("继续"));
            camera.Shoot($"{place}-placed");
        }
    }

    [Shots]
    public static void AnnualAward(Camera camera)
    {
        using var game = TestGame.NewGame().On(new GameDate(9, 12));
        // Two nominations with only one win let a single run show both outcomes.
        AwardSystem.Instance.SetDebugNominatedAwards([AwardType.International_Product, AwardType.Local_Talent]);
        AwardSystem.Instance.SetDebugWinnedAwards([AwardType.International_Product]);
        View.Panels.ShowAnnualRankingPanel();
        game.Advance(3.8f);
        camera.Shoot("speech");
        game.Until(() => game.CanTap("继续")).Advance(0.6f);
        camera.Shoot("won");
        game.Tap("继续").Until(() => game.CanTap("继续")).Advance(2);
        camera.Shoot("lost");
    }

    [Shots]
    public static void AnnualPerformance(Camera camera)
    {
        foreach (int staff in Sizes)
        {
            using var game = TestGame.NewGame().GrownTo(staff);
            // Integer division gives no medals for 4 staff and two for 40.
            PerformanceSystem.Instance.coreMedalCount = staff / 20;
            // Takes every sixth employee: none among 4, and indexes 5, 11, 17, 23, 29 and 35 among
            // 40.
            foreach (Employee core in EmployeeManager.Instance.ActiveEmployees.Where((_, index) => index % 6 == 5))
                core.rank = EmployeeRank.骨干;
            game.EndMonthOfYear(12).Until(() => game.CanTap("确认"));
            // Find gives null when no medal can be tapped, and the picture then shows the panel as
            // it stands.
            if (game.FindAll<UICoreMedal>().Find(medal => medal.Interactable) is { } open)
                game.Tap(open);
            camera.Shoot($"{staff}");
        }
    }

    [Shots]
    public static void AnnualNewYear(Camera camera)
    {
        foreach (int staff in Sizes)
        {
            using var game = TestGame.NewGame().GrownTo(staff);
            // Starting in January makes EndMonthOfYear book eleven months before it ends December.
            TimeManager.Instance.CurrentDate = new GameDate(staff == 4 ? 1 : 6, 1);
            game.EndMonthOfYear(12).Until(() => game.CanTap("确认"));
            UIManager.Instance.annualPerformancePanel.FinalizePerformance();
            game.Until(() => game.CanTap("开启新的一年"));
            camera.Shoot($"{staff}");
        }
    }
}
