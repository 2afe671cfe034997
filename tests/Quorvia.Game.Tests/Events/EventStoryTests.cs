/*
 * Plays the event conversations through every branch and checks that each one ends in a settled
 * state. Each playing hires a fresh employee with fixed luck, raises the event, answers its
 * message and, at the end, records the spoken lines and puts the company back. The recorded lines
 * build up over all the playings of one test, and only then are they compared with the text table,
 * so the coverage checks have to come last. A separate test looks at the inbox messages of random
 * events, which are not part of the talk.
 */
namespace Quorvia.Game.Tests;

public sealed class EventStoryTests : EventTest
{
    // The lowest draws win every roll, and the highest lose every roll against someone this quarrelsome and disloyal.
    private static readonly float[] Lucks = [0, 1];

    /// <summary>
    /// Holds the spoken lines of every playing in one test. Leave fills it before it clears up, and
    /// xUnit builds a new instance for each case, so no case profits from what another one heard.
    /// </summary>
    private readonly HashSet<string> _heard = [];

    /// <summary>
    /// The range goes by the numeric order of the enum, so a grievance whose value lies outside
    /// these two ends is not tested here.
    /// </summary>
    public static TheoryData<EventType> Grievances =>
        [.. Enum.GetValues<EventType>().Where(type => type is >= EventType.LowMood and <= EventType.ConcernPerformance)];

    [Theory]
    [MemberData(nameof(Grievances))]
    public void Every_answer_to_a_grievance_plays_to_its_end_and_settles_it(EventType type)
    {
        // Both passes are needed before the text check, because a winning draw never reaches the
        // lines for a lost argument, and the other way round.
        foreach (float luck in Lucks)
        {
            // Declared outside the lambdas because the first one hires anew for each playing and
            // the second one checks that same person.
            Employee employee = null!;
            ConversationPlayer.WalkEveryBranch(
                () =>
                {
                    employee = Arrive(luck);
                    Events.ActivateNegativeEvent(employee, type);
                    // The losing pass raises the grievance a second time, as MakeUnhappy does, so
                    // the two passes start from different stages of discontent.
                    if (luck > 0)
                        Events.ActivateNegativeEvent(employee, type);
                    return Answer(MessageType.NegativeEvent);
                },
                _ =>
                {
                    bool isSettled = employee.ExperienceLog.Exists(entry => entry.Type == ExperienceType.NegativeEvent);
                    // Exactly one of the two must be true: either the grievance waits for a
                    // promise, or its outcome is already in the log. Both or neither fails.
                    Assert.NotEqual(employee.IsWaitingPromise, isSettled);
                    Leave(employee);
                });
        }

        AssertEveryTextWasHeard($"Event_{type}_");
        // Worker stands in here because the employees of the playings have been removed by now.
        AssertHandledAnswersHaveTexts($"Event_{type}_", answer => Events.GetEventInstance(type, Worker)!.ApplyAction(answer));
    }

    [Theory]
    [InlineData(ResignationType.Unhappy)]
    [InlineData(ResignationType.Poached)]
    [InlineData(ResignationType.NewChallenge)]
    [InlineData(ResignationType.Retirement)]
    public void Every_retention_argument_plays_to_its_end_and_decides(ResignationType type)
    {
        // Three starts: winning draws, losing draws, and losing draws against someone who was
        // promised free leave, which opens a branch that luck alone does not reach.
        foreach (var (luck, isFreeToLeave) in new[] { (0, false), (1, false), (1, true) })
        {
            Employee employee = null!;
            ConversationPlayer.WalkEveryBranch(
                () =>
                {
                    employee = Arrive(luck);
                    if (isFreeToLeave)
                        Promises.AddPromise(employee, PromiseType.FreeLeave);
                    Events.ActivateNegativeEvent(employee, EventType.LowMood);
                    Events.ActivateResignation(employee, type);
                    // Skip only moves the date. A resignation out of unhappiness shows up in the
                    // inbox a month after it is raised, so without this step there would be
                    // nothing to answer.
                    Skip(1);
                    return Answer(MessageType.ResignationEvent);
                },
                _ =>
                {
                    // Whoever is still active must have no resignation pending, and the last log
                    // entry must say that they accepted the retention. Whoever left must show the
                    // opposite on both counts.
                    Assert.Equal(employee.isActive, employee.currentResignation is null);
                    Assert.Equal(employee.isActive, employee.ExperienceLog[^1].Content.Contains("接受挽留"));
                    Leave(employee);
                });
        }

        AssertEveryTextWasHeard($"Resignation_{type}_");
        AssertHandledAnswersHaveTexts(
            $"Resignation_{type}_", answer => Events.GetEventInstance(type, Worker)!.ApplyAction(answer));
    }

    [Theory]
    [InlineData(RandomEventType.FinancialHardship)]
    [InlineData(RandomEventType.PersonalHardship)]
    [InlineData(RandomEventType.TrainApply)]
    public void Every_request_can_be_granted_or_refused(RandomEventType type)
    {
        Employee employee = null!;
        ConversationPlayer.WalkEveryBranch(
            () =>
            {
                Events.ActivateRandomEvent(Events.GetEventInstance(type)!, employee = Arrive(luck: 0));
                return Answer(MessageType.RandomEvent);
            },
            talk =>
            {
                // The list pattern matches only a talk with this single choice. Training shows
                // that a course was granted and the bond that a hardship was, so a refusal must
                // leave neither.
                Assert.Equal(talk.Chosen is ["答应这个请求"], employee.IsInTraining || employee.bondType == BondType.HelpInNeed);
                Leave(employee);
            });

        AssertEveryTextWasHeard($"Event_{type}_");
    }

    [Fact]
    public void Every_variant_of_every_random_events_message_is_filled_in()
    {
        // Variants are sampled rather than listed: each type builds its message 40 times with the
        // fixed draw lifted.
        const int Tries = 40;
        Draws.Always = null;
        foreach (RandomEventType type in Enum.GetValues<RandomEventType>())
        {
            for (int i = 0; i < Tries; i++)
            {
                Know(Worker.WithAll(10), KnowledgeLevel.Unknown);
                // Any bracket or brace left over, or an empty 【】 pair, means that a placeholder
                // was not replaced.
                Assert.DoesNotMatch(@"[\[\]{}]|【】", Events.GetEventInstance(type)!.GetMessageContent(Worker));
            }
        }
    }

    private static TextTable Texts => DialogueDatabase.Instance.GenericTexts;

    private Employee Arrive(float luck)
    {
        // Traits and draw pull the same way. With luck 0 the employee is peaceable and content,
        // and with luck 1 quarrelsome, disloyal and at mood 0, so no argument can tip the result
        // back.
        Employee employee = Hire().WithPerformance(200).With(PersonalityType.争论, luck > 0 ? 20 : 0);
        (employee.loyalty, employee.moodValue) = luck > 0 ? (0, 0) : (10, 50);
        Draws.Always = luck;
        return employee;
    }

    // Leaves the company as it was, so that the next playing finds the same situation.
    private void Leave(Employee employee)
    {
        // The lines are collected first, while the talk of this playing is still at hand.
        _heard.UnionWith(Talk.Lines.Select(line => line.Text));
        EmployeeManager.Instance.consecutiveDismissCore = 0;
        // Someone whose resignation went through is already out, so only those who stayed are
        // removed.
        if (employee.isActive)
            EmployeeManager.Instance.RemoveEmployee(employee);
        Staff.ForEach(colleague => colleague.currentTraining = default);
        // Answer takes the oldest message of a type, so a leftover would be answered in place of
        // the next playing's own.
        Enum.GetValues<MessageType>().ToList().ForEach(MessageSystem.Instance.RemoveMessageByType);
    }

    private void AssertEveryTextWasHeard(string prefix)
    {
        // Message texts arrive in the inbox and are never spoken, so they are left out.
        foreach (string key in Texts.Keys.Where(key => key.Contains(prefix) && !key.Contains("_Message_")))
        {
            // One heard variant is enough, but it must match word for word. That is why the next
            // check forbids placeholders in all variants: a filled-in line would no longer equal
            // its template.
            Assert.True(Texts.VariantsOf(key).Any(_heard.Contains), $"Nobody said {key}");
            Assert.All(Texts.VariantsOf(key), text => Assert.DoesNotContain('{', text));
        }
    }

    // With every text heard, this shows that the story offers each answer that the event handles.
    private void AssertHandledAnswersHaveTexts(string prefix, Action<EventSolution> apply)
    {
        // An error from before would make the first answer look unhandled.
        Assert.Empty(Company.Errors);
        foreach (EventSolution answer in Enum.GetValues<EventSolution>())
        {
            apply(answer);
            bool isHandled = !Company.Errors.Exists(error => error.Contains("未知的操作Key"));
            // Works in both directions: an answer that is handled but has no text fails, and so
            // does a text whose answer the event does not know.
            Assert.Equal(isHandled, Texts.Contains($"{prefix}Solution_{answer}"));
            // Clears the log so that the error of one answer does not count against the next.
            Company.Forget();
        }
    }
}
