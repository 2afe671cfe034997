/*
 * Photographs the salary, career and honor panels, each method in a new game of its own. The
 * figures are written straight into the game's singletons, so the game must be running first, and
 * a panel is shown only after its figures are set. Where a panel is shot in several states, it is
 * shown again for each.
 */
namespace Quorvia.Playtest;

/// <summary>The salary budget, the career and the honor room.</summary>
public static class CompanyShots
{
    [Shots]
    public static void Salary(Camera camera)
    {
        using var game = TestGame.NewGame();
        UIManager.Instance.ShowSalaryPanel();
        game.Settle();
        camera.Shoot("4");

        // GrownTo comes before the expenses, as it sets the salary cap from the total it finds at
        // that moment.
        game.GrownTo(40);
        SalarySystem.Instance.BookExpense(ExtraExpenseType.签字费, "欧阳明月", 3.5f);
        SalarySystem.Instance.BookExpense(ExtraExpenseType.培训费用, "设计部门", 48);
        UIManager.Instance.ShowSalaryPanel();
        game.Settle();
        camera.Shoot("40");
    }

    [Shots]
    public static void Career(Camera camera)
    {
        using var game = TestGame.NewGame();
        Open("first", CareerLevel.初级HR, 0.36f);
        Open("top", CareerLevel.HR主管, 1.1f);
        AwardSystem.Instance.bestRankings[AwardType.National_Ranking] = 71;
        // Goes last, although its level is below the one before, because the promotion button
        // tapped next is on the panel this call leaves open.
        Open("ready", CareerLevel.中级HR, 1.05f);
        game.Tap("晋升").Advance(1.4f);
        camera.Shoot("promotion");

        void Open(string state, CareerLevel level, float share)
        {
            // The share is of the level's own requirement and is cut to a whole number: 0.36 of
            // 1000 would give 360, and 1.05 would give 1050, past what promotion requires.
            int progress = (int)(share * ConfigManager.Career.GetConfigByLevel(level)!.requiredCareerProgress);
            (CareerSystem.Instance.CurrentCareerLevel, CareerSystem.Instance.CurrentCareerProgress) = (level, progress);
            UIManager.Instance.ShowCareerPanel();
            game.Settle();
            camera.Shoot(state);
        }
    }

    [Shots]
    public static void HonorRoom(Camera camera)
    {
        using var game = TestGame.NewGame();
        UIManager.Instance.ShowCompanyInfoPanel(UICompanyInfoPanel.HonorTab);
        game.Settle();
        camera.Shoot("bare");

        AwardSystem awards = AwardSystem.Instance;
        awards.currentAwardTier = AwardTier.International;
        awards.GrantAward(ConfigManager.Award.GetAwardByType(AwardType.International_Product)!);
        awards.GrantAward(ConfigManager.Award.GetAwardByType(AwardType.International_Design)!);
        awards.bestRankings[AwardType.International_Ranking] = 38;
        awards.SetDebugNominatedAwards([AwardType.International_Tech, AwardType.International_Ranking]);
        TimeManager.Instance.CurrentDate = new GameDate(6, 9);
        PerformanceSystem.Instance.currentYearlyPerformance = 90_000;
        // Called once the tier, awards, nominations, date and yearly performance are all in place,
        // and before the panel is shown.
        awards.UpdateAwardExpectations();
        UIManager.Instance.ShowCompanyInfoPanel(UICompanyInfoPanel.HonorTab);
        game.Settle();
        camera.Shoot("international");
        game.Tap("全国").Settle();
        camera.Shoot("national");
    }
}
