/*
 * Covers a promise from the moment it is made until it is kept or broken, and the loyalty won or
 * lost by it. Some types take effect inside AddPromise and are not stored; the others wait in
 * ActivePromises, where CheckAllActivePromises judges them month by month. Give places a promise
 * with a chosen term in that list, and NewsOf plays one month and returns the messages it
 * produced, so months must be played in ascending order.
 */
namespace Quorvia.Game.Tests;

public sealed class PromiseTests : EvenCompanyTest
{
    [Fact]
    public void Immediate_promises_take_effect_every_time_and_are_never_held()
    {
        float rate = Manager.increaseRate;
        PromiseType[] types =
        [
            PromiseType.HigherSalary, PromiseType.HigherSalary, PromiseType.HigherIncrease,
            PromiseType.SigningBonus, PromiseType.DelayedEntry, PromiseType.SkipProbation,
        ];
        Array.ForEach(types, type => Promises.AddPromise(Manager, type));

        // Two raises of 20% make 20 * 1.2 * 1.2 = 28.8, and the signing bonus of 7.2 is a quarter
        // of that, so the raises have to come before it in the list.
        Assert.Equal((28.8f, rate + 0.2f, 16), (Manager.Salary, Manager.increaseRate, Manager.loyalty));
        Assert.Equal(7.2f, Assert.Single(Salaries.extraExpenseHistory).Value);
        Assert.Equal(new GameDate(1, 3), Manager.vacationEndDate);
        Assert.Contains("SkipProbation", Manager.triggeredUniqueEvents);
        Assert.Empty(Manager.ActivePromises);
    }

    [Theory]
    [InlineData(PromiseType.PromoteCore, 12)]
    [InlineData(PromiseType.PromoteManager, 6)]
    [InlineData(PromiseType.YearEndBonus, 9)]
    [InlineData(PromiseType.BetterPerformance, 9)]
    [InlineData(PromiseType.TargetPerformance, 21)]
    public void Some_answers_to_a_grievance_have_terms_of_their_own(PromiseType type, int months)
    {
        // From March, 9 months reach December of the same year and 21 reach December of the next.
        SetMonth(3);
        Promises.AddPromise(Manager, type, fromNegativeEvent: true);
        Assert.Equal(months, Assert.Single(Manager.ActivePromises).GetTimeLeft());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_neglected_promise_is_announced_twice_and_broken_the_month_after_it_falls_due(bool fromGrievance)
    {
        Give(PromiseType.Transfer, months: 5, fromGrievance);

        // The promise starts in month 1 and falls due in month 6. Select runs NewsOf in order,
        // with reminders in months 3 and 5 and the break in month 7.
        Assert.Equal(["", "PromiseNotice", "", "PromiseExpiring", "", "PromiseExpired"], Enumerable.Range(2, 6).Select(NewsOf));
        Assert.Equal((8, 1, 0), (Manager.loyalty, Manager.consecutiveBrokenPromises, Manager.ActivePromises.Count));
        Assert.Equal(fromGrievance, Manager.failedSolutions.Contains(EventSolution.PromiseTransfer));
    }

    [Fact]
    public void A_goal_reached_at_the_last_moment_still_counts_and_wipes_the_slate()
    {
        Give(PromiseType.ImproveMood, months: 1);
        (Manager.moodValue, Manager.consecutiveBrokenPromises) = (60, 1);
        // A mood of 60 is not enough in month 2, when the promise falls due, but it is not broken
        // yet either.
        NewsOf(2);
        Assert.Single(Manager.ActivePromises);

        // A loaded employee has to know the goal too.
        Manager.ActivePromises = new Employee(Manager).ActivePromises;
        Manager.moodValue = 61;
        // Month 3 is when a neglected promise would break. Reaching 61 before this check earns the
        // loyalty instead and resets the count of broken promises.
        NewsOf(3);

        Assert.Equal((11, 0, 0), (Manager.loyalty, Manager.consecutiveBrokenPromises, Manager.ActivePromises.Count));
    }

    [Fact]
    public void A_promise_that_only_has_to_last_is_kept_without_reminders()
    {
        Give(PromiseType.Stability, months: 4);
        // Months 2 to 5 pass in silence; month 6, the one after the term ends, counts the promise
        // as kept.
        Assert.All(Enumerable.Range(2, 4), month => Assert.Empty(NewsOf(month)));
        NewsOf(6);
        Assert.Equal((11, 0), (Manager.loyalty, Manager.ActivePromises.Count));
    }

    [Fact]
    public void A_year_end_raise_that_fulfils_another_promise_on_the_way_rewards_each_once()
    {
        Give(PromiseType.SolveFinance, months: 0);
        Give(PromiseType.YearEndBonus, months: 0);

        // Both promises are settled in this one check, and the raise can fulfil the other while
        // the list is being worked through. Loyalty 12 is 10 plus one for each, so neither is
        // rewarded twice or reported as broken.
        NewsOf(2);

        Assert.Equal((26f, 12, 0), (Manager.Salary, Manager.loyalty, Manager.ActivePromises.Count));
        Assert.Empty(Inbox(MessageType.PromiseExpired));
    }

    [Fact]
    public void A_promise_is_held_once_and_fulfilling_it_ends_the_waiting()
    {
        Promises.AddPromise(Manager, PromiseType.Transfer);
        ExpectError("已有相同类型的承诺", () => Promises.AddPromise(Manager, PromiseType.Transfer));

        Promises.FulfillPromise(Manager, PromiseType.Transfer);

        Assert.Empty(Manager.ActivePromises);
        Assert.Equal(ThoughtType.Promise_Fulfilled, Assert.Single(Manager.thoughts).type);
    }

    /// <summary>
    /// Adding to the list directly skips the immediate effects and the duplicate check of
    /// AddPromise, and allows a term of 0 months.
    /// </summary>
    private void Give(PromiseType type, int months, bool fromGrievance = false) =>
        Manager.ActivePromises.Add(Promises.CreatePromiseInstance(type, fromGrievance, months));

    private static string NewsOf(int month)
    {
        // Old messages go first, so the returned text holds this month's news alone and is empty
        // when there is none.
        MessageSystem.Instance.RemoveCurrentNormalMessages();
        SetMonth(month);
        Promises.CheckAllActivePromises();
        return string.Join(' ', MessageSystem.Instance.GetCurrentMessages().Select(message => message.Type));
    }
}
