/*
 * Checks the texts that ship with the game, not made-up ones: the sandbox is opened with the
 * shipped content. One test asks a single StoryDatabase for each kind of person and inspects the
 * stories, the other joins all surnames and given names and runs them through the shipped word
 * list.
 */
using Newtonsoft.Json;

namespace Quorvia.Game.Tests;

public sealed class ShippedTextTests : IDisposable
{
    private readonly ContentSandbox _sandbox = new(withShippedContent: true);

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Every_kind_of_person_has_a_life_story_of_their_own()
    {
        StoryDatabase database = _sandbox.Start(new StoryDatabase());
        // One value from each of the five levels, which are four points wide: 2 stands for level
        // 1, 18 for level 5.
        int[] values = [2, 6, 10, 14, 18];

        List<StoryEntry> stories = [..
            from stage in Enum.GetNames<StageLevel>()
            from department in Enum.GetNames<Department>()
            from profession in values
            from ambition in values
            from argument in values
            select database.GetStoryForCandidate(stage, department, profession, ambition, argument)];

        Assert.Empty(_sandbox.Complaints);
        // Three values with five levels make 125 stories for each pair of stage and department, so
        // 1500 covers twelve pairs. A new enum member needs new stories and a new number here.
        Assert.Equal(1500, stories.DistinctBy(story => story.Story).Count());
        Assert.All(stories, story =>
        {
            string told = TextFormatter.Replace(story.Story, new Candidate { Name = "欧阳明远" });
            Assert.StartsWith("欧阳明远", told);
            // A brace, bar or square bracket left after the replacement would be template markup
            // shown to the player.
            Assert.DoesNotMatch(@"[{}|\[\]]", story.Trait + story.Introduction + told);
            Assert.InRange(story.Trait.Length, 2, 6);
            Assert.InRange(story.Introduction.Length, 20, 70);
            Assert.InRange(told.Length, 100, 230);
        });
    }

    [Fact]
    public void The_name_list_is_ample_and_cannot_spell_a_sensitive_word()
    {
        SensitiveWordFilter filter = _sandbox.Start(new SensitiveWordFilter());
        NameData names = JsonConvert.DeserializeObject<NameData>(Resources.LoadText("text/names.json")!)!;

        Assert.True(names.surnames.Distinct().Count() >= 200);
        Assert.True(names.male_given_names.Distinct().Count() >= 300);
        Assert.True(names.female_given_names.Distinct().Count() >= 300);
        // Guards the check below, which would also pass if the word list had loaded empty.
        Assert.True(filter.ContainsSensitiveWord("诈骗公司"));
        // Whole names are tested because a listed word can straddle surname and given name.
        Assert.DoesNotContain(
            from surname in names.surnames
            from given in names.male_given_names.Concat(names.female_given_names)
            select surname + given,
            filter.ContainsSensitiveWord);
    }
}
