/*
 * Tests lookups in small hand-made tables and in the shared sprite registry: which row or picture
 * is chosen, what comes back when none fits, and whether that is worth a complaint. Complaints
 * gathers the logged messages of a test, so the order of calls and assertions matters where they
 * are counted.
 */
namespace Quorvia.Game.Tests;

public sealed class ConfigLookupTests : ContentTest
{
    /// <summary>
    /// A score of 7 reaches levels 0 and 5, and 5 wins with the first of its two rows. A score of
    /// -1 reaches none and gets the default.
    /// </summary>
    [Theory]
    [InlineData(true, 7, "five")]
    [InlineData(true, 8, "eight")]
    [InlineData(true, -1, "nothing")]
    [InlineData(false, 7, "able")]
    public void A_batch_is_described_by_the_first_row_of_the_highest_level_reached(bool potential, int score, string text)
    {
        // The levels are deliberately unsorted, so a search that stops at the first row reached
        // would fail.
        var table = new RecruitmentDescConfig
        {
            PotentialDescriptions = [Row(8, "eight"), Row(0, "zero"), Row(5, "five"), Row(5, "five again")],
            AbilityDescriptions = [Row(1, "able")],
            DescriptionDefault = "nothing",
        };

        Assert.Equal(text, table.GetDescription(potential, score));

        static DescriptionMapping Row(int level, string description) => new() { Level = level, Description = description };
    }

    /// <summary>
    /// 12.5 becomes 12 and 13.5 becomes 14, the even neighbours. 13.4 becomes 13, for which there
    /// is no row, so the word is empty.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "twelve")]
    [InlineData(13.4f, "")]
    [InlineData(13.5f, "fourteen")]
    public void A_mean_trait_is_rounded_half_to_even(float mean, string word)
    {
        // The first row would cover each mean but belongs to another personality and must be
        // passed over. Ranges include both ends, or 12 to 12 would match nothing.
        var table = new TraitConfig
        {
            traits =
            [
                new() { personality = PersonalityType.争论, range = new() { x = 0, y = 20 }, traitType = "another trait" },
                new() { range = new() { x = 12, y = 12 }, traitType = "twelve" },
                new() { range = new() { x = 14, y = 14 }, traitType = "fourteen" },
            ],
        };

        Assert.Equal(word, table.GetTrait(PersonalityType.野心, mean));
    }

    [Fact]
    public void Portraits_fall_back_to_their_groups_default_with_one_warning()
    {
        ResourceManager sprites = ResourceManager.Instance;

        Assert.Equal("Portraits/Female_MiddleAged/fm_01", sprites.GetPortrait("fm_01")?.Path);
        Assert.Equal("Portraits/Male_Young/001", sprites.GetPortrait("my_gone")?.Path);
        // Asked a second time on purpose: the fallback is the same, but no second warning may
        // appear.
        Assert.Equal("Portraits/Male_Young/001", sprites.GetPortrait("my_gone")?.Path);
        Assert.Equal(["无法在 Resources/Portraits/Male_Young/my_gone 找到头像资源！"], Complaints);

        // An empty ID gives null in silence; only the unknown prefix after it adds a complaint.
        Assert.Null(sprites.GetPortrait(""));
        Assert.Null(sprites.GetPortrait("zz_01"));
        Assert.EndsWith("无法识别的头像ID前缀：zz_01", Assert.Single(Complaints.Skip(1)));
    }

    [Fact]
    public void The_first_icon_that_is_set_wins()
    {
        // The first 精通 entry has no picture and is skipped, so the second one is served before the
        // third.
        var icons = new SpriteCollectionSO
        {
            descriptionSpritesList = [new(Description.精通, null), new(Description.精通, new("a")), new(Description.精通, new("b"))],
        };

        Assert.Equal("a", icons.GetLevelSprite(Description.精通)?.Path);
        Assert.Null(icons.GetLevelSprite(Description.优秀));
        Assert.Empty(Complaints);

        Assert.Null(icons.GetAbilityArrowSprite(ArrowStatus.Normal));
        Assert.EndsWith("错误引用normal箭头资源", Assert.Single(Complaints));
    }
}
