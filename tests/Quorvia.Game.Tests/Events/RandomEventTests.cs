/*
 * Checks random events: how one is drawn, whom it can befall, and what it changes. Many tests skip
 * the draw, taking the targets from an event and activating it directly, then answering the
 * message if it asks for a decision. Others script the draws or run the monthly check to test
 * weights and the pause between events. The last test lets whole years run with free draws and
 * handles all that the inbox demands, then saves and reloads.
 */
namespace Quorvia.Game.Tests;

public sealed class RandomEventTests : EventTest
{
    // The first event's share of the draw against a weight of 8, some months after it last happened.
    [Theory]
    [InlineData(RandomEventType.LeavePersonal, 6, 2)]
    [InlineData(RandomEventType.LeavePersonal, 12, 4)]
    [InlineData(RandomEventType.Epiphany, 6, 0)]
    [InlineData(RandomEventType.Epiphany, 7, 1)]
    public void A_recent_event_weighs_less(RandomEventType type, int monthsAgo, int weight)
    {
        Events.eventLastTriggerDates[type] = Company.Date.AddMonths(-monthsAgo);
        List<RandomEvent> events = [Events.GetEventInstance(type)!, new Satisfied()];
        // One roll for each point of the total weight, so the number of hits is the first event's
        // weight. LeavePersonal after 12 months: rolls 0 to 11, of which 4 must pick it.
        Draws.Script([.. Enumerable.Range(0, weight + 8).Select(roll => (float)roll)]);

        Assert.Equal(weight, Enumerable.Range(0, weight + 8).Count(_ => Events.GetEventByWeight(events) == events[0]));
    }

    [Fact]
    public void The_draw_drops_an_event_without_targets_and_then_rests_a_month()
    {
        SetYearOfPressure(0);
        Worker.IsOnProbation = true;
        Draws.Always = 0;

        // The second check comes a month later and must add nothing, as events are still resting.
        // After one more month the gate is open again.
        Events.CheckMonthlyRandomEvents();
        Skip(1);
        Events.CheckMonthlyRandomEvents();

        // Only an event that really happened gets a date, so whatever was drawn without finding a
        // target leaves no trace.
        Assert.Equal([RandomEventType.Epiphany], Events.eventLastTriggerDates.Keys);
        Assert.Equal(13, Manager.ValueOf(AbilityType.逻辑));
        Skip(1);
        Assert.True(Events.CheckRandomEventGlobalCooldown());
    }

    [Theory]
    [InlineData(RandomEventType.Inspiration, 0.5f, 41, 0, 0)]
    [InlineData(RandomEventType.BurstState, 0.5f, 51, 25, 0)]
    [InlineData(RandomEventType.ImproveIdea, 0.5f, 0, 20, 0)]
    [InlineData(RandomEventType.ImproveIdea, 1, 0, -10, 0)]
    [InlineData(RandomEventType.PrivateTrouble, 0.5f, -30, 0, 0)]
    [InlineData(RandomEventType.Misfortune, 0.5f, -45, 0, 0)]
    [InlineData(RandomEventType.TeamBuilding, 0.5f, 0, 0, -10)]
    [InlineData(RandomEventType.Travel, 0.5f, 0, 0, -20)]
    public void An_event_changes_output_exactly_once(RandomEventType type, float luck, float own, float department, float company)
    {
        // For ImproveIdea the draw decides between a gain of 20 and a loss of 10; that is why it
        // has two rows.
        Draws.Always = luck;
        Events.ActivateRandomEvent(Events.GetEventInstance(type)!, Worker.WithAbilities(11));

        // All three levels are compared together, so an effect that lands on the wrong level, or
        // on two of them, is noticed.
        Assert.Equal(
            (own, department, company),
            (Worker.currentPerfBuff, Performance.deptPerfBuff[Department.产品], Performance.TotalPerfBuff));
    }

    [Theory]
    [InlineData(Gender.女, 3, "妈妈")]
    [InlineData(Gender.男, 1, "爸爸")]
    public void A_marriage_leads_to_one_child(Gender gender, int months, string parent)
    {
        Worker.gender = gender;
        Assert.Empty(new Marriage().GetValidTargets());
        // Marriage needs a love affair before it, and this mark stands for one.
        Worker.triggeredUniqueEvents.Add("LoveAffair");
        Events.ActivateRandomEvent(new Marriage(), Assert.Single(new Marriage().GetValidTargets()));
        Assert.Empty(new MaternityLeave().GetValidTargets());

        // While the thoughts of the wedding last, no child is on the way. Clearing them makes the
        // worker a target.
        Worker.thoughts.Clear();
        Events.ActivateRandomEvent(new MaternityLeave(), Assert.Single(new MaternityLeave().GetValidTargets()));
        // Clears the news so far, so that the message answered after the leave is the one about
        // the birth.
        Inbox(MessageType.RandomEvent).ForEach(message => MessageSystem.Instance.RemoveMessage(message.ID));
        Assert.Equal(Company.Date.AddMonths(months), Worker.vacationEndDate);
        Skip(months);
        Answer(MessageType.RandomEvent);

        Assert.Contains(Worker.ExperienceLog, entry => entry.Content == $"家庭多了个新成员，成为新任{parent}");
        Assert.Equal((4, 16), (Worker.ValueOf(PersonalityType.野心), Worker.ValueOf(PersonalityType.稳定)));
        // With the thoughts gone again, they cannot be what prevents a second child.
        Worker.thoughts.Clear();
        Assert.Empty(new MaternityLeave().GetValidTargets());
    }

    [Fact]
    public void An_advance_is_asked_for_only_when_the_budget_is_tight()
    {
        Worker.Salary = 10;
        Assert.Empty(new FinancialHardship().GetValidTargets());
        // The cap is lowered until the budget is tight, which is what makes the worker a target
        // after the empty result above.
        Salaries.SalaryCap = 94;

        Events.ActivateRandomEvent(new FinancialHardship(), Assert.Single(new FinancialHardship().GetValidTargets()));
        Answer(MessageType.RandomEvent).Play("答应这个请求");
        Assert.Equal(5, Assert.Single(Salaries.extraExpenseHistory).Value);

        Events.ActivateRandomEvent(new PersonalHardship(), Manager);
        Answer(MessageType.RandomEvent, isConfirmed: false);
        // Refusing still leaves the trouble on the manager's mind, but gives no leave.
        Assert.True(Manager.HasThought(ThoughtType.Event_PrivateTrouble) && !Manager.IsOnVacation);
    }

    [Fact]
    public void A_course_cannot_be_granted_to_someone_who_has_started_another_meanwhile()
    {
        Events.ActivateRandomEvent(new TrainApply(), Worker);
        // The training starts after the request was sent but before it is answered, so the options
        // must follow the present state. Granting is closed and refusing stays open.
        TrainingSystem.Instance.StartTraining(Worker, TrainingType.CompanyPay, durationMonths: 2);

        Answer(MessageType.RandomEvent).Read();

        Assert.Equal([OptionState.Unavailable, OptionState.Available], Talk.Options.Select(option => option.State));
    }

    [Fact]
    public void A_short_leave_does_not_cut_a_long_one_short()
    {
        Worker.gender = Gender.男;
        new PersonalHardship().ExecuteAccept(Worker);

        Events.ActivateRandomEvent(new MaternityLeave(), Worker);

        // The father's leave is only one month, so the end date must remain that of the leave
        // granted first.
        Assert.Equal(Company.Date.AddMonths(PersonalHardship.LeaveDuration), Worker.vacationEndDate);
    }

    [Fact]
    public void Group_events_go_by_the_head_count()
    {
        Assert.Equal([Manager, Worker], new DeptTraining().GetValidTargets());
        // The costs in the messages depend on the number of people, so the staff is filled up to
        // exactly 20.
        while (Staff.Count < 20)
            Hire();

        Assert.Contains("0.1万", new Dining().GetMessageContent(Worker));
        Assert.Contains("1.0万", new TeamBuilding().GetMessageContent(Worker));
        Assert.Contains("4.0万", new Travel().GetMessageContent(Worker));
    }

    [Fact]
    public void Years_of_events_play_through_the_inbox_and_survive_saving()
    {
        Draws.Always = null;
        Company.Hire(Department.开发);
        HashSet<MessageType> news = [];
        Performance.currentYearlyTarget = 10_000;
        for (int month = 0; month < 120; month++)
        {
            Company.EndMonths();
            // Searches again after each message, because handling one can change the inbox.
            while (Company.Inbox.Find(message => message.IsForceHandled) is { } message)
            {
                news.Add(message.Type);
                Assert.DoesNotMatch(@"[\[\]{}]", message.Content);
                Handle(message);
            }
        }

        // Other kinds of message may turn up too; these two must, or the run has tested too
        // little.
        Assert.Superset(new HashSet<MessageType> { MessageType.NegativeEvent, MessageType.RandomEvent }, news);
        // Taken before the reload, since Events always shows the current state.
        var (dates, gate) = (Events.eventLastTriggerDates, Events.negativeEventCooldown);
        Company.SaveAndReload();
        Assert.Equal(dates, Events.eventLastTriggerDates);
        Assert.Equal(gate, Events.negativeEventCooldown);
    }

    private void Handle(Message message)
    {
        if (message.InteractionType == MessageInteractionType.InfoOnly)
            MessageSystem.Instance.RemoveMessage(message.ID);
        else
            MessageSystem.Instance.HandleMessageAction(message, isConfirmed: true);

        // Picks the first open answer until the talk ends. First throws if there is none, so a
        // question without any open answer fails the test.
        while (Talk.Read().IsOpen)
            Talk.Choose(Talk.Options.First(option => option.State == OptionState.Available).Label);
    }
}
