/*
 * Checks the shipped global, career, award and progress tables against the limits and the order
 * that the game expects of them. Each test reads one or two tables through ConfigManager and
 * compares their rows with the enum values they stand for. Adding an enum value or a row usually
 * means changing both sides together.
 */
namespace Quorvia.Game.Tests;

/// <summary>Lints the tables that lead from a new game to the top of the career.</summary>
public sealed class CareerTablesTests : ContentTest
{
    /// <summary>
    /// Taken as the highest salary of a starting employee. With five places, for example, the
    /// initial cap must be at least 60.
    /// </summary>
    private const int DearestStarter = 12;

    [Fact]
    public void A_new_game_starts_in_the_first_month_with_valid_names_and_can_pay_a_full_office()
    {
        GlobalConfig global = ConfigManager.GlobalConfig;

        Assert.Equal(new GameDate(1, 1), global.startTimeDefault);
        Assert.InRange(global.defaultConfig.CompanyName.Length, 3, 10);
        Assert.InRange(global.defaultConfig.HRName.Length, 2, 4);
        Assert.True(ConfigManager.Career.levels[0].maxEmpCount * DearestStarter <= global.initialSalaryCap);
    }

    [Fact]
    public void Every_level_fits_the_screens_and_asks_for_an_award_of_its_own_tier()
    {
        List<CareerLevelData> levels = ConfigManager.Career.levels;

        Assert.Equal(Enum.GetValues<CareerLevel>(), levels.Select(row => row.level));
        // Sorting is stable, so equal progress in neighbouring levels passes, but a level that
        // asks for less than the one before it fails.
        Assert.Equal(levels.OrderBy(row => row.requiredCareerProgress), levels);
        Assert.All(levels, row =>
        {
            Assert.InRange(row.maxEmpCount, 5, 40);
            Assert.InRange(row.monthlyActionPointBonus, 1, 4);
            Assert.InRange(row.interviewAskCount, 1, 12);
            // Levels without a required award are skipped. For the others a missing award row
            // fails the test through the null dereference.
            if (row.requiredAward != AwardType.None)
                Assert.Equal(row.awardTier, ConfigManager.Award.GetAwardByType(row.requiredAward)!.awardTier);
        });
    }

    [Fact]
    public void Every_award_lies_in_the_tier_that_its_name_says_and_each_department_has_one()
    {
        List<AwardInfo> awards = ConfigManager.Award.awards;

        AssertOneRowEach(awards.Select(row => row.awardType), AwardType.None);
        AssertOneRowEach(awards.Where(row => row.isForDepartment).Select(row => row.requiredDepartment));
        Assert.All(awards, row =>
        {
            // The name has to begin with the tier and an underscore, so National_Ranking must lie
            // in the tier National.
            Assert.StartsWith($"{row.awardTier}_", $"{row.awardType}");
            Assert.InRange(row.salaryCapBonus, 0, 1);
        });
    }

    [Fact]
    public void Every_source_of_progress_has_a_row_and_only_mistakes_cost_progress()
    {
        List<CareerProgressData> rows = ConfigManager.Progress.progressEntries;

        AssertOneRowEach(rows.Select(row => row.sourceType));
        // The list is exact and in the order of the enum values, because Order sorts by them. A
        // further row with negative progress must be added here, while a row with zero does not
        // count as a cost.
        Assert.Equal(
            [
                CareerProgressSource.PassUnqualifiedResume,
                CareerProgressSource.ProbationReview_Unqualified,
                CareerProgressSource.Dismissal_Dissatisfied,
                CareerProgressSource.Performance_TargetUnachieved,
            ],
            rows.Where(row => row.progressValue < 0).Select(row => row.sourceType).Order());
    }
}
