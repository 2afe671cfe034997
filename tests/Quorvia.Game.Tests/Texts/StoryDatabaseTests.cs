/*
 * Checks how StoryDatabase picks a life story for a person's stage, department and three values.
 * Load writes the rows as a GB2312 table and starts a database on it; ForAveragePerson asks for
 * values of 10, which is level 3 in all three. Used stories are kept in a text file in the data
 * folder, which links one database to the next.
 */
namespace Quorvia.Game.Tests;

public sealed class StoryDatabaseTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new();

    /// <summary>
    /// Worked out at each use, so it follows the data folder in force at that moment.
    /// </summary>
    private static string UsedStories => Path.Combine(App.DataFolder, "UsedStories.txt");

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(16, 4)]
    [InlineData(17, 5)]
    [InlineData(20, 5)]
    public void A_value_falls_into_one_of_five_levels(int value, int level)
    {
        // The five rows differ only in the first level, so the level of the story returned tells
        // how the value was sorted: 4 is still level 1, 5 is already level 2.
        StoryDatabase stories = Load([.. Enumerable.Range(1, 5).Select(id => Row(id, $"{id},3,3"))]);

        Assert.Equal(level, stories.GetStoryForCandidate("新手", "产品", value, 10, 10).Profession);
    }

    [Fact]
    public void Unused_stories_go_first_the_nearest_ahead_and_only_an_exact_one_repeats()
    {
        // For 3,3,3 row 4 is exact, rows 2 and 3 are one step off and keep their order, and row 1
        // is one step off in each value. Row 5 is two steps off in one value and is not dealt. The
        // repeats of 4 add nothing to the file.
        Load(Row(1, "4,4,4"), Row(2, "2,3,3"), Row(3, "3,3,4"), Row(4, "3,3,3"), Row(5, "5,3,3"));

        // A new scene for each person: what has been used is remembered across games.
        int[] dealt = [.. Enumerable.Range(0, 6).Select(_ => ForAveragePerson(_sandbox.Start(new StoryDatabase())).ID)];

        Assert.Equal([4, 2, 3, 1, 4, 4], dealt);
        Assert.Equal("4\n2\n3\n1\n", File.ReadAllText(UsedStories));
    }

    [Fact]
    public void Without_a_fitting_story_the_person_gets_an_empty_one()
    {
        StoryDatabase stories = Load(Row(1, "5,3,3"));

        Assert.Same(StoryDatabase.storyEntryNull, ForAveragePerson(stories));
        Assert.Same(StoryDatabase.storyEntryNull, stories.GetStoryForCandidate("老手", "产品", 20, 10, 10));
        Assert.Equal(2, _sandbox.Complaints.Count);
    }

    [Fact]
    public void Unreadable_numbers_fall_back_and_an_ascii_comma_costs_the_line()
    {
        // The extra comma gives the first row ten columns, so it is dropped. In the second, 甲
        // becomes ID 0, and both the blank and the x become level 3.
        StoryDatabase stories = Load("7,新手,产品,3,3,3,特点,介绍,前半,后半", "甲,新手,产品,,x,3,特点,介绍,上[br]下\r");

        Assert.Equal(new StoryEntry(0, "新手", "产品", 3, 3, 3, "特点", "介绍", "上\n下"), ForAveragePerson(stories));
        Assert.Equal(2, _sandbox.Complaints.Count);
    }

    [Fact]
    public void People_still_get_stories_when_the_used_ones_cannot_be_written_down()
    {
        // A folder under the file's name makes writing the file fail.
        Directory.CreateDirectory(UsedStories);

        Assert.Equal(1, ForAveragePerson(Load(Row(1, "3,3,3"))).ID);
    }

    private static string Row(int id, string levels) => $"{id},新手,产品,{levels},特点,介绍,故事";

    private static StoryEntry ForAveragePerson(StoryDatabase stories) => stories.GetStoryForCandidate("新手", "产品", 10, 10, 10);

    private StoryDatabase Load(params string[] rows)
    {
        _sandbox.WriteGb2312("tables/lives.csv", string.Join('\n', ["header", .. rows]));
        return _sandbox.Start(new StoryDatabase());
    }
}
