/*
 * Pins how values from 0 to 20 turn into grades, trait words and a personality label, and how
 * knowledge of them grows. Records are built directly and the random draws behind a vague
 * impression are scripted through Draws, so a test can force an outcome and count the draws used.
 */
namespace Quorvia.Game.Tests;

public sealed class AttributeTests : ContentTest
{
    [Fact]
    public void Every_value_has_its_grade_and_its_trait_word()
    {
        // The second argument is a count, so 21 covers 0 to 20 with both ends. The expected words
        // stand in the same order: 10 is still B, 11 is already B+.
        IEnumerable<int> values = Enumerable.Range(0, 21);

        Assert.Equal(
            "F F F E E D D C C B B B+ B+ A A A+ A+ S S S+ S+".Split(' '),
            values.Select(value => AbilityData.ConvertDescriptionToString(AbilityData.GetPreciseDescription(value))));
        Assert.Equal(
            "极低 极低 极低 极低 低 低 低 低 中 中 中 中 中 高 高 高 高 极高 极高 极高 极高".Split(' '),
            values.Select(value => new PersonalityData { realValue = value }.GetPreciseDescription().ToString()));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void An_ability_is_learnt_in_two_steps_and_a_trait_in_one()
    {
        var ability = new AbilityData { realValue = 12 };
        var trait = new PersonalityData { realValue = 12 };
        // One draw is enough for both records. It makes the ability's 12 read 良好, where a draw of
        // 0 gives 优秀 in the theory below.
        Draws.Script(-2);

        ability.UpgradeKnowledge();
        trait.UpgradeKnowledge();
        Assert.Equal((Description.良好, Description.中), (ability.description, trait.description));

        ability.UpgradeKnowledge();
        // This call goes beyond the last level and must leave Full and the exact grade of 12, B+,
        // as they are.
        ability.UpgradeKnowledge();
        Assert.Equal((KnowledgeLevel.Full, Description.Bplus), (ability.level, ability.description));

        // 12 + 30 stops at 20 and 12 - 30 stops at 0, and the words must follow the new values.
        ability.ChangeValue(30);
        trait.ChangeValue(-30);
        Assert.Equal((20, Description.Splus), (ability.realValue, ability.description));
        Assert.Equal((0, Description.极低), (trait.realValue, trait.description));
    }

    [Theory]
    [InlineData(1, new float[] { -2, -2, 0 }, Description.优秀, 0)]
    [InlineData(1, new float[] { -2, -2, -2, -2, 2 }, Description.优秀, 0)]
    [InlineData(1, new float[] { -2, -2, -2, -2, -2 }, Description.良好, 1)]
    [InlineData(-1, new float[] { -2 }, Description.良好, 0)]
    public void An_impression_against_the_change_is_drawn_again_up_to_five_times(
        int change, float[] draws, Description word, int warnings)
    {
        var ability = new AbilityData { realValue = 11, level = KnowledgeLevel.Partial, description = Description.优秀 };
        // The extra 0 is a spare: one draw remaining proves that exactly the listed ones were
        // used. After a rise from 11 to 12, -2 would lower the word to 良好 and is drawn again; the
        // fifth such draw is accepted with a warning. After a fall, 良好 fits at once.
        Draws.Script([.. draws, 0]);

        ability.ChangeValue(change);

        Assert.Equal((word, 0), (ability.description, ability.flag_growth));
        Assert.Equal(1, Draws.Remaining);
        Assert.Equal(warnings, Complaints.Count);
    }

    /// <summary>
    /// Extremeness is the distance from 10. In the first row 2 and 18 are both 8 away, and the
    /// earlier trait wins; in the second, 19 is 9 away and beats 16.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 18, 10, PersonalityType.争论, 2)]
    [InlineData(15, 16, 16, 19, PersonalityType.稳定, 19)]
    public void The_label_comes_from_the_first_most_extreme_trait(int a, int b, int c, int d, PersonalityType trait, int value) =>
        Assert.Equal(ConfigManager.Trait.GetTrait(trait, value), LabelOf(a, b, c, d));

    [Fact]
    public void Someone_high_in_everything_is_a_perfectionist() => Assert.Equal("完美主义者", LabelOf(16, 16, 16, 16));

    /// <summary>
    /// Values are looked up by the number of the enum member, so the arguments must follow the
    /// order of PersonalityType, with one for each member.
    /// </summary>
    private static string LabelOf(params int[] values) => TraitMapper.CalculateTrait(
        Enum.GetValues<PersonalityType>()
            .ToDictionary(type => type, type => new PersonalityData { realValue = values[(int)type] }));
}
