/*
 * Follows one newcomer through a three-month probation: what is learned about them, how their
 * output is rated, and how they become a regular employee. The constructor sets the probation
 * fields and the status together, with nothing yet known about the person. UpdateProbation counts
 * a month down and opens the closing message at zero; confirming that message or calling
 * ProbationToEmployment then ends the probation.
 */
namespace Quorvia.Game.Tests;

public sealed class ProbationTests : EvenCompanyTest
{
    private readonly Employee _newcomer;

    public ProbationTests()
    {
        _newcomer = Hire();
        _newcomer.displayID = 0;
        (_newcomer.IsOnProbation, _newcomer.ProbationLength, _newcomer.ProbationMonthsLeft) = (true, 3, 3);
        StatusSystem.AddStatus(_newcomer, EmployeeStatus.Probation);
        Know(_newcomer, KnowledgeLevel.Unknown);
    }

    private static ProbationSystem Probation => ProbationSystem.Instance;

    [Fact]
    public void Two_abilities_and_a_trait_come_out_and_leave_does_not_count()
    {
        StatusSystem.StartVacation(_newcomer, 2);
        List<int> monthsLeft = [];
        for (int month = 2; month <= 5; month++)
        {
            SetMonth(month);
            // Expired leave has to be cleared before the update. The other way round, month 3
            // would still count as leave and the list would not reach 0.
            StatusSystem.CheckVacationExpirations();
            Probation.UpdateProbation();
            monthsLeft.Add(_newcomer.ProbationMonthsLeft);
        }

        Assert.Equal([3, 2, 1, 0], monthsLeft);
        // The probation status outlasts the countdown, since nobody has answered the closing
        // message yet.
        Assert.Equal([EmployeeStatus.Probation], _newcomer.activeStatus);
        Assert.Equal(2, _newcomer.abilityInfo.Values.Sum(ability => (int)ability.level));
        Assert.Single(_newcomer.personalityInfo.Values, personality => personality.level == KnowledgeLevel.Full);
        Assert.Single(Inbox(MessageType.ProbationEnd));
    }

    // Half of 80 and the manager's 50: 65 is expected.
    [Theory]
    [InlineData(51, CareerProgressSource.ProbationReview_Unqualified, "Probation_EndBad")]
    [InlineData(52, CareerProgressSource.ProbationReview_Normal, "")]
    [InlineData(77, CareerProgressSource.ProbationReview_Normal, "")]
    [InlineData(78, CareerProgressSource.ProbationReview_Good, "Probation_EndGood")]
    [InlineData(104, CareerProgressSource.ProbationReview_Excellent, "Probation_EndGood")]
    public void The_rating_compares_with_what_was_expected(int average, CareerProgressSource rating, string thought)
    {
        ConfigManager.PerfExpect.averageRow.newbieValue = 80;
        // The bounds lie at 0.8 and 1.2 times the expected 65, which is 52 and 78, and 104 is 1.6
        // times. Rows on both sides of the first two pin them exactly.
        Record(_newcomer, average);

        Review();

        // The expected progress is read from the configuration, so retuning those values does not
        // break the test.
        Assert.Equal(ConfigManager.Progress.GetProgressValue(rating), Career.CurrentCareerProgress);
        Assert.Equal(thought, string.Join(' ', _newcomer.thoughts.Select(held => held.type)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void However_the_probation_ends_its_review_goes_and_one_number_is_issued(bool throughTheReview)
    {
        Review();
        if (throughTheReview)
            MessageSystem.Instance.HandleMessageAction(Inbox(MessageType.ProbationEnd)[0], true);
        else
            Probation.ProbationToEmployment(_newcomer);
        int number = _newcomer.displayID;

        Probation.ProbationToEmployment(_newcomer);

        // The second call must change nothing. If it had issued another number, the next one drawn
        // here would be number + 2.
        Assert.Equal((number, number + 1), (_newcomer.displayID, IDGenerator.Instance.NewDisplayID()));
        Assert.Equal($"试用期结束成为{number:D3}号员工", _newcomer.ExperienceLog[^1].Content);
        Assert.Empty(_newcomer.activeStatus);
        Assert.Empty(Inbox(MessageType.ProbationEnd));
        Assert.Single(Inbox(MessageType.FormalJoin));
    }

    private void Review()
    {
        // One month left makes a single update enough to reach zero and open the message.
        _newcomer.ProbationMonthsLeft = 1;
        Probation.UpdateProbation();
    }
}
