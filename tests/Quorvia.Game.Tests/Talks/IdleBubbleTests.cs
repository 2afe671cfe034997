/*
 * Checks the short lines that employees show while idle: that the text table matches the bubble
 * definitions, that a definition fits the right mood and traits, and that a new month spreads
 * bubbles over part of the staff. The definitions decide who a bubble suits, the table holds its
 * wording for each kind of speaker, and the manager hands out entries that are looked up by the
 * employee's internal ID.
 */
namespace Quorvia.Game.Tests;

public sealed class IdleBubbleTests : EvenCompanyTest
{
    private const int LongestLine = 16;

    private static IdleBubbleManager Bubbles => IdleBubbleManager.Instance;

    private static List<IdleBubbleDefinition> Definitions =>
        ConfigReader.Read<IdleBubbleConfig>("idle-bubbles").bubbleDefinitions;

    private static TextTable Texts => TextTable.Load("tables/bubbles.csv");

    [Fact]
    public void Every_bubble_has_short_lines_for_every_kind_of_speaker_and_no_line_is_orphaned()
    {
        // The property loads the table at each access, so the test keeps one copy.
        TextTable texts = Texts;
        // Gender and age group shape the key, and the two stages cover both age groups.
        var bubbles = (
            from bubble in Definitions
            from gender in Enum.GetValues<Gender>()
            from stage in new[] { StageLevel.成熟, StageLevel.老手 }
            select (bubble.displayType, Key: bubble.TextKeyFor(new Employee { gender = gender, stage = stage }))).ToList();

        // Equal sorted lists prove both directions: no speaker lacks a key, and no key is without
        // a speaker. Two combinations that shared a key would fail as well.
        Assert.Equal(texts.Keys.Order(), bubbles.Select(bubble => bubble.Key).Order());
        Assert.All(bubbles.Where(bubble => bubble.displayType == BubbleDisplayType.Text), bubble =>
        {
            Assert.True(texts.VariantsOf(bubble.Key).Count >= 3, bubble.Key);
            Assert.All(texts.VariantsOf(bubble.Key), line => Assert.InRange(line.Length, 1, LongestLine));
        });
    }

    /// <summary>
    /// The values sit on both sides of the limits: 32 and 33, 66 and 67 for mood; 6 and 7, 13 and
    /// 14 for the trait.
    /// </summary>
    [Theory]
    [InlineData(32, 6, AttributeLevel.Low)]
    [InlineData(33, 7, AttributeLevel.Medium)]
    [InlineData(66, 13, AttributeLevel.Medium)]
    [InlineData(67, 14, AttributeLevel.High)]
    public void Mood_and_traits_fall_into_one_level(int mood, int ambition, AttributeLevel expected)
    {
        Manager.With(PersonalityType.野心, ambition).moodValue = mood;

        // Trying all levels shows that the value fits the expected one and no other.
        Assert.All(Enum.GetValues<AttributeLevel>(), level =>
        {
            var byMood = new IdleBubbleDefinition { restrictMood = true, moodRequirement = level };
            var byTrait = new IdleBubbleDefinition { restrictPersonality = true, personalityLevelRequirement = level };
            Assert.Equal((level == expected, level == expected), (byMood.Fits(Manager), byTrait.Fits(Manager)));
        });
    }

    [Fact]
    public void About_half_of_the_staff_say_what_suits_them()
    {
        Employee veteran = Hire();
        (veteran.gender, veteran.stage) = (Gender.女, StageLevel.老手);
        TextTable texts = Texts;
        HashSet<string> heard = [];

        for (int month = 0; month < 300; month++)
        {
            Bubbles.GenerateMonthlyBubbles();
            // Half of five people is 2.5, so two or three may speak.
            Assert.InRange(Staff.Count(employee => BubbleOf(employee) is not null), 2, 3);
            if (BubbleOf(veteran) is { } bubble)
                heard.Add(bubble.bubbleKey);
        }

        IEnumerable<string> suitable = Definitions.Where(bubble => bubble.Fits(veteran))
            .SelectMany(bubble => texts.VariantsOf($"{bubble.bubbleID}_Female_MiddleAged"));
        // What was heard must lie within what suits her; the count below keeps this from passing
        // on a handful of lines.
        Assert.Subset(suitable.ToHashSet(), heard);
        Assert.True(heard.Count > 30);
        Assert.DoesNotContain("在我电脑上是好的", suitable);
    }

    [Fact]
    public void A_new_month_brings_bubbles_but_not_on_vacation_or_after_loading()
    {
        Company.EndMonths();
        Assert.Contains(Staff, employee => BubbleOf(employee) is not null);

        // Bubbles are not part of the save, so loading leaves everyone silent until the next
        // round.
        Company.SaveAndReload();
        Assert.All(Staff, employee => Assert.Null(BubbleOf(employee)));

        foreach (Employee employee in Staff)
        {
            employee.activeStatus.Add(EmployeeStatus.Vacation);
            employee.vacationEndDate = Company.Date.AddMonths(1);
        }

        Bubbles.GenerateMonthlyBubbles();
        Assert.All(Staff, employee => Assert.Null(BubbleOf(employee)));
    }

    private static IdleBubbleEntry? BubbleOf(Employee employee) => Bubbles.GetBubbleEntryForEmployee(employee.internalID);
}
