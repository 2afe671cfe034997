/*
 * Checks how abilities grow and decline, and how the changes show up as arrows, thoughts and log
 * entries. Scripted draws decide the chances, so a roll just below and one just above a threshold
 * pin it down. AbilityGrowthSystem applies a change and AbilityArrowSystem keeps its recent sum,
 * which is why most arrow tests go through the Change helper, which does both steps.
 */
namespace Quorvia.Game.Tests;

public sealed class GrowthTests : EvenCompanyTest
{
    private static AbilityArrowSystem Arrows => AbilityArrowSystem.Instance;

    [Theory]
    [InlineData(true, 0.59f, true)]
    [InlineData(true, 0.61f, false)]
    [InlineData(false, 0.04f, true)]
    [InlineData(false, 0.06f, false)]
    public void Growth_follows_drive_under_a_manager_and_the_stage_without_one(bool hasManager, float roll, bool grows)
    {
        ConfigManager.Stage.newbie.growthRate = 45;
        // Giving Manager an ordinary rank is what leaves the department without a manager. The
        // chance then falls from about 60 percent to about 5.
        Manager.rank = hasManager ? EmployeeRank.主管 : EmployeeRank.员工;
        Draws.Script(roll);

        Assert.Equal(grows, AbilityGrowthSystem.HandleGrowth(Manager));
        // One success adds a single point across all abilities.
        Assert.Equal(grows ? 61 : 60, Manager.abilityInfo.Values.Sum(ability => ability.realValue));
    }

    [Fact]
    public void Growth_goes_mostly_to_what_the_job_uses()
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(Manager.department);
        // The rolls probe the bands: below 0.4 the main ability, from 0.4 the secondary one, from
        // 0.6 管理, and from 0.8 one of the others, but not 悟性.
        Draws.Script(0.39f, 0.4f, 0.6f, 0.8f);

        List<AbilityType> targets = [.. Enumerable.Range(0, 4).Select(_ => AbilityGrowthSystem.GetGrowthTargetType(Manager))];

        Assert.Equal([main, sub, AbilityType.管理], targets[..3]);
        Assert.DoesNotContain(targets[3], new[] { main, sub, AbilityType.管理, AbilityType.悟性 });
    }

    [Theory]
    [InlineData(0.04f, true)]
    [InlineData(0.06f, false)]
    public void An_idle_veteran_can_decline_and_grow_in_one_month(float roll, bool declines)
    {
        ConfigManager.Stage.veteran.growthRate = 10;
        // Leaves one employee, so the single message below can only be about Manager. The slice is
        // a copy, so removing from the company does not disturb the loop.
        Staff[1..].ForEach(EmployeeManager.Instance.RemoveEmployee);
        Manager.stage = StageLevel.老手;
        Manager.With(PersonalityType.野心, 0);
        // The first draw decides the decline; later draws are 0, which makes the growth certain.
        Draws.Script(roll).Always = 0;

        AbilityGrowthSystem.AbilityGrow();

        string news = Assert.Single(Inbox(MessageType.AbilityChange)).Content;
        Assert.Equal((true, declines), (news.Contains("提高"), news.Contains("退步")));
    }

    [Fact]
    public void Arrows_add_up_within_their_bounds_and_three_of_them_feel_like_progress()
    {
        // One ability stops at +2, so the third change adds nothing.
        Assert.Equal([1, 2, 2], new[] { 1, 1, 1 }.Select(change => Change(AbilityType.逻辑, change)));
        Assert.Empty(Manager.thoughts);
        // The total runs over the abilities: 2 for 逻辑 plus 1 for 美术.
        Assert.Equal(3, Change(AbilityType.美术, 1));
        Assert.True(Manager.HasThought(ThoughtType.Improve));

        // Brings 美术 back to 0, and an arrow at 0 is removed rather than kept.
        Change(AbilityType.美术, -1);
        Assert.Equal(AbilityType.逻辑, Assert.Single(Arrows.GetArrowStates(Manager.internalID)).type);
        // 2 - 5 would be -3, but the lower bound is -1.
        Assert.Equal(-1, Change(AbilityType.逻辑, -5));
    }

    [Fact]
    public void An_arrow_lasts_six_months_from_its_last_change()
    {
        Change(AbilityType.逻辑, 1);
        Age(months: 5);
        Change(AbilityType.逻辑, 1);
        Age(months: 5);
        // Ten months after the first change both steps still count, because the second change
        // restarted the six months for the whole arrow.
        Assert.Equal(2, Arrows.GetTotalArrowStateValue(Manager.internalID));
        Age(months: 1);

        var data = new SaveData();
        Arrows.PopulateSaveData(data);
        Assert.Empty(data.abilityArrowData.arrowStates!);

        static void Age(int months) => Enumerable.Range(0, months).ToList().ForEach(_ => Arrows.ExpireTimeUpdate());
    }

    [Fact]
    public void The_log_tells_only_of_changes_that_the_player_can_see()
    {
        Know(Manager, KnowledgeLevel.Partial);
        Change(AbilityType.社交, 9);
        Know(Manager, KnowledgeLevel.Full);
        Manager.ExperienceLog.Clear();
        // Set from the current personality first, so that the old name in the last log entry is
        // the one expected.
        string character = Manager.character = TraitMapper.CalculateTrait(Manager.personalityInfo);

        // Does not alter the visible grade after the earlier gain of 9, so it must leave no entry.
        Change(AbilityType.社交, 1);
        Change(AbilityType.逻辑, 1);
        Change(AbilityType.美术, -2);
        AbilityGrowthSystem.ChangeEmployeePersonality(Manager, PersonalityType.稳定, 8);

        Assert.Equal(
            ["逻辑能力从【B】成长到【B+】", "美术能力从【B】下降到【C】", "稳定个性从【中】变为【极高】了", $"性格从【{character}】变为【{Manager.character}】了"],
            Manager.ExperienceLog.Select(entry => entry.Content));
    }

    /// <summary>
    /// Returns the total over all of Manager's arrows, not just the one for the given type.
    /// </summary>
    private int Change(AbilityType type, int change)
    {
        AbilityGrowthSystem.ChangeEmployeeAbility(Manager, type, change);
        return Arrows.GetTotalArrowStateValue(Manager.internalID);
    }
}
