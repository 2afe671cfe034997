/*
 * Checks when the player may be promoted and what a promotion changes. Career combines its own
 * progress with the awards and placings held by Awards, and a success also reaches the award tier,
 * the salary cap and the inbox. The level data is edited in the tests to set the required award.
 */
namespace Quorvia.Game.Tests;

public sealed class CareerTests : EvenCompanyTest
{
    [Fact]
    public void Promotion_needs_both_progress_and_the_award_and_spends_neither()
    {
        CareerLevelData level = Career.GetCurrentLevelData()!;
        level.requiredAward = AwardType.Local_Best;
        int cap = Salaries.SalaryCap;

        Career.CurrentCareerProgress = level.requiredCareerProgress;
        Assert.False(Career.TryPromote());
        Awards.achievedAwards.Add(AwardType.Local_Best);
        // One point short with the award in hand must fail, and the point added next brings it
        // back to exactly the requirement.
        Career.CurrentCareerProgress--;
        Assert.False(Career.TryPromote());
        Career.AddProgress(CareerProgressSource.FamePoint, 1);
        Assert.True(Career.TryPromote());

        Assert.Equal((CareerLevel.中级HR, level.requiredCareerProgress), (Career.CurrentCareerLevel, Career.CurrentCareerProgress));
        Assert.Equal(AwardTier.National, Awards.currentAwardTier);
        // The current level data is now that of the new level, whose increase is the one applied;
        // level still holds the old one.
        Assert.Equal(cap + Career.GetCurrentLevelData()!.salaryCapIncrease, Salaries.SalaryCap);
        Assert.Equal("你已晋升为中级HR！", Assert.Single(Inbox(MessageType.Promotion)).Title);
    }

    [Theory]
    [InlineData(AwardType.National_Ranking, true)]
    [InlineData(AwardType.International_Ranking, false)]
    public void Only_the_national_ranking_is_met_by_a_mere_placing(AwardType required, bool isMet)
    {
        Career.GetCurrentLevelData()!.requiredAward = required;
        Assert.False(Career.IsAwardMet());
        // Place 100 is the lowest there is.
        Awards.bestRankings[required] = 100;
        Assert.Equal(isMet, Career.IsAwardMet());
    }

    [Fact]
    public void The_top_level_is_the_end()
    {
        (Career.CurrentCareerLevel, Career.CurrentCareerProgress) = (CareerLevel.HR主管, int.MaxValue);
        Career.GetCurrentLevelData()!.requiredAward = AwardType.None;
        Assert.False(Career.CanPromote());
    }
}
