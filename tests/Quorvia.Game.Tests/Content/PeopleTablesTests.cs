/*
 * Holds the tables about people to rules that a reader of a single row would not notice: gaps,
 * overlaps, exact sums, rising values and combinations that make no sense. The tests read the
 * loaded tables through ConfigManager and share no state of their own. Several rules compare
 * enumeration values by order, so inserting or moving a member of AbilityType, PromiseType or
 * ThoughtType changes what is checked here.
 */
namespace Quorvia.Game.Tests;

/// <summary>Lints the tables that people are generated, recruited and dismissed by.</summary>
public sealed class PeopleTablesTests : ContentTest
{
    [Fact]
    public void The_tables_load_without_complaint() => Assert.Empty(Complaints);

    [Fact]
    public void Every_department_has_two_different_professional_abilities()
    {
        AssertOneRowEach(ConfigManager.Ability.requirements.Select(row => row.department));
        Assert.All(ConfigManager.Ability.requirements, row =>
        {
            Assert.NotEqual(row.mainAbility, row.subAbility);
            // Relies on the professional abilities being declared before 管理; a new one placed
            // after it would be rejected.
            Assert.True(row.mainAbility < AbilityType.管理 && row.subAbility < AbilityType.管理);
        });
    }

    [Fact]
    public void The_chances_pass_the_generators_exact_checks()
    {
        PotentialModifierConfig potential = ConfigManager.Potential;
        float[] traits = ConfigManager.Distribution.personalityDistribution.probabilities;

        Assert.Equal(100, potential.r1 + potential.r2 + potential.r3);
        Assert.Equal(21, traits.Length);
        // The comparison has no tolerance, so probabilities that only nearly add up to 1 after
        // float rounding fail.
        Assert.Equal(1f, traits.Sum());
    }

    [Fact]
    public void Every_trait_has_one_word_for_every_value()
    {
        foreach (PersonalityType trait in Enum.GetValues<PersonalityType>())
        {
            // Both ends count, 0 and Max. Assert.Single catches two mistakes at once: a value in
            // no range finds no row, and a value in two overlapping ranges finds two.
            for (int value = 0; value <= AttributeScale.Max; value++)
                Assert.Single(ConfigManager.Trait.traits, row => row.personality == trait && row.range.Contains(value));
        }
    }

    [Fact]
    public void Salaries_and_expectations_rise_with_stage_and_potential()
    {
        foreach (BaseSalaryConfig table in new[] { ConfigManager.Salary, ConfigManager.PerfExpect })
        {
            // Sets the floor for the table; the rising checks below then keep the later stages and
            // potentials above it.
            Assert.True(table.GetValue(Potential.Average, StageLevel.新手) >= 5);
            foreach (Potential potential in Enum.GetValues<Potential>())
                AssertRising(Enum.GetValues<StageLevel>().Select(stage => table.GetValue(potential, stage)));
            foreach (StageLevel stage in Enum.GetValues<StageLevel>())
                AssertRising(Enum.GetValues<Potential>().Select(potential => table.GetValue(potential, stage)));
        }
    }

    [Fact]
    public void Every_channel_is_described_and_opens_some_day_and_the_first_suits_the_tutorial()
    {
        AssertOneRowEach(ConfigManager.ChannelDesc.channelDescriptions.Select(row => row.type));
        Assert.All(Enum.GetValues<ChannelType>(), type =>
            Assert.InRange(ConfigManager.Channel.GetChannelInfo(type)!.unlockLevel, 1, 4));

        ChannelInfo first = ConfigManager.Channel.GetChannelInfo(ChannelType.Platform_Normal)!;
        Assert.Equal(1, first.unlockLevel);
        // The first channel must be affordable from one full allowance of action points, and may
        // not be free.
        Assert.InRange(first.actionPointCost, 1, ConfigManager.GlobalConfig.defaultConfig.actionPoint);
    }

    [Fact]
    public void Only_promises_with_an_effect_of_their_own_are_kept_at_once_and_the_rest_allow_time()
    {
        List<PromiseInfo> promises = ConfigManager.Promise.promiseInfos;
        AssertOneRowEach(promises.Select(row => row.type));
        // Where the least is 0 the upper bound is 0 too, so such a promise must have an expiration
        // of exactly 0. Otherwise the range runs from the least to 60, for example 12 to 60 for
        // TeamAward.
        Assert.All(promises, row => Assert.InRange(row.expiration, LeastMonths(row.type), LeastMonths(row.type) == 0 ? 0 : 60));

        static int LeastMonths(PromiseType type) => type switch
        {
            <= PromiseType.SigningBonus or PromiseType.DelayedEntry or PromiseType.SkipProbation => 0,
            PromiseType.ProveOrLeave or PromiseType.ImproveOrLeave => 4,
            PromiseType.TeamAward or PromiseType.PromoteCore => 12,
            _ => 1,
        };
    }

    [Fact]
    public void Every_stage_has_five_promises_to_ask_for_and_none_that_cannot_be_kept()
    {
        // Takes the two ends of the enumeration and leaves out the promises declared between
        // FreeLeave and DelayedEntry.
        List<PromiseInfo> askable = ConfigManager.Promise.promiseInfos.FindAll(
            row => row.type is <= PromiseType.FreeLeave or >= PromiseType.DelayedEntry);

        Assert.All(Enum.GetValues<StageLevel>(), stage =>
            Assert.True(askable.Count(row => !stage.Pick(row.notForNewbie, row.notForMature, row.notForVeteran)) >= 5));
        Assert.DoesNotContain(askable, row =>
            row is { type: PromiseType.ArrangeTrain or PromiseType.SkipProbation, notForVeteran: false });
    }

    [Fact]
    public void Every_dismissal_reason_has_only_reactions_that_make_sense_for_it()
    {
        AssertOneRowEach(ConfigManager.Dismissal.reasonConfigs.Select(row => row.reason));
        // A misplaced reaction fails by being listed at all, whatever its weight. Promised is out
        // of place for any reason, while Stay_Concession is allowed for Dissatisfaction alone.
        Assert.All(ConfigManager.Dismissal.reasonConfigs, row =>
            Assert.DoesNotContain(row.reactionWeights, weight => IsOutOfPlace(weight.reaction, row.reason)));

        static bool IsOutOfPlace(DismissalReaction reaction, DismissalReason reason) => reaction switch
        {
            DismissalReaction.Promised => true,
            DismissalReaction.Stay_Concession => reason != DismissalReason.Dissatisfaction,
            DismissalReaction.Stay_Prove or DismissalReaction.Stay_Improve => reason == DismissalReason.PromiseNotMet,
            _ => false,
        };
    }

    [Fact]
    public void Every_thought_stands_in_exactly_one_table()
    {
        List<ThoughtDefinition> proactive = ConfigManager.ThoughtProactive.autoTriggerThoughts;
        // SalarySatisfied is the dividing line: types declared before it must be exactly those
        // that GetInfo returns with a positive duration. A null result does not match the pattern
        // and so counts as absent.
        ThoughtType[] given = [.. Enum.GetValues<ThoughtType>().Where(type => type < ThoughtType.SalarySatisfied)];

        AssertOneRowEach(proactive.Select(row => row.type), given);
        Assert.Equal(
            given, Enum.GetValues<ThoughtType>().Where(type => ConfigManager.Thought.GetInfo(type) is { duration: > 0 }));
        // Checked after the lookups above, so that a complaint raised by one of them is caught
        // too.
        Assert.Empty(Complaints);

        // A grievance can drag on for a year, and the mood must not recover before it is settled.
        Assert.True(ConfigManager.Thought.GetInfo(ThoughtType.Event_Worry)!.duration >= 12);
        Assert.True(ConfigManager.Thought.GetInfo(ThoughtType.Event_Unhappy)!.duration >= 12);
    }

    /// <summary>
    /// Means strictly rising: Distinct shortens a sequence with repeats, so 5, 7, 7 becomes 5, 7
    /// and no longer equals the input.
    /// </summary>
    private static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
