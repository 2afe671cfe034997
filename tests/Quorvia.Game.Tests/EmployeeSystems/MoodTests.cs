/*
 * Checks how mood moves each month and when thoughts arise, act and end. UpdateAllEmpsThoughts
 * applies and ages the thoughts an employee holds, CheckCondition tells whether a type fits an
 * employee, and ProcessProactiveThoughts forms new ones by chance. Tests narrow the proactive
 * table with OnlyProactive and fix the draws, so that the outcome depends only on the value under
 * test.
 */
namespace Quorvia.Game.Tests;

public sealed class MoodTests : EvenCompanyTest
{
    private static MoodSystem Mood => MoodSystem.Instance;

    /// <summary>
    /// Each update closes 40 percent of the distance to 50: from 0 that is 20 points up, from 100
    /// it is 20 down.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(50, 50)]
    [InlineData(100, 80)]
    public void An_empty_mind_drifts_towards_fifty(int before, int after)
    {
        Manager.moodValue = before;
        Mood.UpdateAllEmpsThoughts();
        Assert.Equal(after, Manager.moodValue);
    }

    [Fact]
    public void A_thought_acts_once_for_each_month_of_its_duration_and_halves_round_to_even()
    {
        // The impact of 10 is felt on adding, before any update, and uses up one of the two
        // months.
        Manager.AddThought(new Thought(ThoughtType.Join, "新工位", impact: 10, duration: 2));
        List<int> moods = [Manager.moodValue];
        for (int month = 0; month < 2; month++)
        {
            Mood.UpdateAllEmpsThoughts();
            moods.Add(Manager.moodValue);
        }

        // 56 + 7.5 rounds to 64; then the thought is gone before it counts again.
        Assert.Equal([60, 64, 58], moods);
        Assert.Empty(Manager.thoughts);
    }

    /// <summary>
    /// A boundary belongs to the better level: 60 is still 愉快 and 59 is 平淡.
    /// </summary>
    [Fact]
    public void Mood_levels_change_every_twenty_points() => Assert.Equal(
        "满意 愉快 愉快 平淡 平淡 乏味 乏味 厌烦",
        string.Join(' ', new[] { 80, 79, 60, 59, 40, 39, 20, 19 }.Select(MoodSystem.GetMoodDescription)));

    /// <summary>
    /// Each call of Turns leaves the clerk or the company at its last value, and later checks build
    /// on that, so the lines cannot be reordered freely. The probation check, for instance, needs
    /// the record of 400 left by the line before it.
    /// </summary>
    [Fact]
    public void Each_condition_turns_at_its_threshold()
    {
        Employee clerk = Hire();
        Turns(ThoughtType.SalarySatisfied, value => clerk.Salary = value, off: 23, on: 24);
        Turns(ThoughtType.SalaryTooLow, value => clerk.Salary = value, off: 19, on: 18);
        Turns(ThoughtType.LoyaltyNormal, value => clerk.loyalty = value, off: 5, on: 6);
        Turns(ThoughtType.LoyaltyHigh, value => clerk.loyalty = value, off: 12, on: 13);
        Turns(ThoughtType.WorkHard, value => clerk.moodValue = value, off: 60, on: 61);
        Turns(ThoughtType.PerfBad, value => Record(clerk, value), off: 200, on: 199);
        Turns(ThoughtType.PerfGood, value => Record(clerk, value), off: 399, on: 400);
        Turns(ThoughtType.PerfGood, value => clerk.IsOnProbation = value == 1, off: 1, on: 0);
        // Replaces the good record, since the next check compares the clerk with Manager.
        Record(clerk, 180);
        Turns(ThoughtType.SalaryUnfair, value => Record(Manager, value), off: 101, on: 99);
        Turns(ThoughtType.TrustManager, value => Manager.With(AbilityType.管理, value), off: 12, on: 13);
        Turns(ThoughtType.ManagerConflict, value => Manager.With(PersonalityType.争论, value), off: 12, on: 13);
        clerk.With(AbilityType.管理, 11);
        Turns(ThoughtType.PositionMismatch, value => clerk.With(AbilityType.悟性, value), off: 10, on: 11);
        clerk.With(PersonalityType.意志, 7);
        Turns(ThoughtType.Slacking, value => clerk.moodValue = value, off: 40, on: 39);
        Turns(ThoughtType.RetreatDifficulty, value => GameManager.Instance.AddPressureRecord(value), off: 20, on: 21);
        Turns(ThoughtType.HelpCompany, value => clerk.With(PersonalityType.意志, value), off: 12, on: 13);

        // Manager's 争论 is still 13, enough to upset the clerk, but nobody is in conflict with
        // himself.
        Assert.False(Mood.CheckCondition(Manager, ThoughtType.ManagerConflict, out _));

        void Turns(ThoughtType type, Action<int> set, int off, int on)
        {
            set(off);
            Assert.False(Mood.CheckCondition(clerk, type, out _), $"{type} at {off}");
            set(on);
            Assert.True(Mood.CheckCondition(clerk, type, out _), $"{type} at {on}");
        }
    }

    /// <summary>
    /// The value 10 is neutral; one step to either side already produces harmony or conflict.
    /// </summary>
    [Theory]
    [InlineData(9, "ColleagueHarmony")]
    [InlineData(10, "")]
    [InlineData(11, "ColleagueConflict")]
    public void A_thought_about_a_colleague_names_that_colleague(int argument, string expected)
    {
        OnlyProactive(ThoughtType.ColleagueConflict, ThoughtType.ColleagueHarmony);
        Manager.With(PersonalityType.争论, argument);
        Draws.Always = 0;

        Mood.ProcessProactiveThoughts();

        Assert.Equal(expected, string.Join(' ', Manager.thoughts.Select(thought => thought.type)));
        // The pattern demands the colleague's name and forbids any opening brace, so a placeholder
        // left unfilled fails too.
        Assert.All(Manager.thoughts, thought => Assert.Matches($"^[^{{]*{Staff[1].Name}[^{{]*$", thought.description));
    }

    /// <summary>
    /// The chance is 10 plus the offset. With 4 held it stays at 90, so a roll of 89 forms and 90
    /// does not. With 5 held, 80 is cut to 60. With 8 held even 90 comes to nothing, and with 9
    /// held a negative chance of -70 must not turn into a positive one.
    /// </summary>
    [Theory]
    [InlineData(4, 80, 89, true)]
    [InlineData(4, 80, 90, false)]
    [InlineData(5, 70, 59, true)]
    [InlineData(5, 70, 60, false)]
    [InlineData(8, 80, 0, false)]
    [InlineData(9, -80, 0, false)]
    public void A_crowded_mind_forms_fewer_thoughts(int held, int offset, int roll, bool forms)
    {
        OnlyProactive(ThoughtType.LoyaltyNormal)[0].paramOffset = offset;
        for (int i = 0; i < held; i++)
            Manager.thoughts.Add(new Thought((ThoughtType)i, "杂念", 0, 1));
        Draws.Script(roll);

        Mood.ProcessProactiveThoughts();

        Assert.Equal(forms, Manager.HasThought(ThoughtType.LoyaltyNormal));
    }

    [Fact]
    public void Love_ends_in_a_break_up_or_after_marriage_in_one_divorce()
    {
        OnlyProactive(ThoughtType.LoveAffair, ThoughtType.Breakup, ThoughtType.Divorce);
        // Makes any chance above zero succeed, so only the conditions decide what forms.
        Draws.Always = 0;

        Assert.Equal([ThoughtType.LoveAffair], NextThoughts());
        Assert.Contains(Manager.GetPronounByGenderReverse(), Manager.thoughts[0].description);
        Assert.Equal([ThoughtType.Breakup], NextThoughts());
        Assert.Equal([ThoughtType.LoveAffair], NextThoughts());
        // From here an affair ends in divorce, where it ended in a break-up before.
        Manager.triggeredUniqueEvents.Add("Marriage");
        Assert.Equal([ThoughtType.Divorce], NextThoughts());
        Assert.DoesNotContain(ThoughtType.Divorce, NextThoughts());

        List<ThoughtType> NextThoughts()
        {
            // The affair is remembered outside this list, as clearing it does not stop the
            // break-up that follows.
            Manager.thoughts.Clear();
            Mood.ProcessProactiveThoughts();
            return Manager.thoughts.ConvertAll(thought => thought.type);
        }
    }

    [Fact]
    public void Every_thought_has_three_texts_with_no_placeholder_that_stays_unfilled()
    {
        TextTable texts = TextTable.Load("text/mood.csv");
        Assert.Equal(Enum.GetValues<ThoughtType>().Select(type => $"Mood_{type}").Order(), texts.Keys.Order());
        foreach (ThoughtType type in Enum.GetValues<ThoughtType>())
        {
            IReadOnlyList<string> variants = texts.VariantsOf($"Mood_{type}");
            Assert.True(variants.Distinct().Count() >= 3, $"{type}");
            // Only the related employee matters; whether the condition holds is ignored.
            Mood.CheckCondition(Manager, type, out Employee? related);
            // Without a related employee any opening brace is a leftover. With one, the lookahead
            // lets through just the three placeholders that can be filled from that person.
            string unfilled = related is null ? "{" : "{(?!name}|pronoun_he}|pronoun_reverse})";
            Assert.All(variants, text => Assert.DoesNotMatch(unfilled, text));
        }
    }

    // Each with a chance of 10 in 100 for the even company.
    private static List<ThoughtDefinition> OnlyProactive(params ThoughtType[] types) =>
        ConfigManager.ThoughtProactive.autoTriggerThoughts =
            [.. types.Select(type => new ThoughtDefinition { type = type, baseImpact = 1, durationMonths = 3 })];
}
