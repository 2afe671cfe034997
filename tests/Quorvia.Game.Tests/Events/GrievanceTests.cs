/*
 * Checks the life of a grievance, from the condition that allows it, through worry and
 * unhappiness, to its settlement, lapse or a resignation. Most tests raise it directly on the
 * worker, while others let the monthly check find it by way of Pass, which moves the date and then
 * runs that check. Raising the same grievance again turns worry into unhappiness, and settling it
 * takes one step back. Dates, moods and draws carry over from step to step within a test, so the
 * order of the statements matters.
 */
using static Quorvia.Game.Core.EventSolution;

namespace Quorvia.Game.Tests;

public sealed class GrievanceTests : EventTest
{
    [Fact]
    public void Each_condition_turns_at_its_threshold()
    {
        // The steps build on each other, since each Skip adds to the months since the worker's
        // last raise: SalaryMismatch fails at 6 and holds at 7, DeserveManager at 12 and 13,
        // Underappreciated at 24 and 25. Moving or removing one step shifts all the later limits.
        Turns(EventType.LowMood, () => Worker.moodValue = 40, () => Worker.moodValue = 39);
        Turns(EventType.DepartmentMismatch, () => Worker.With(AbilityType.管理, 11), () => Worker.With(AbilityType.悟性, 11));
        Worker.Salary = 5;
        Turns(EventType.SalaryMismatch, () => Skip(6), () => Skip(1));
        Staff.ForEach(employee => employee.WithPerformance(200));
        Turns(EventType.PerformanceDeservesRaise, () => Worker.Salary = 25, () => Worker.Salary = 5);
        Worker.With(AbilityType.管理, 13).stage = StageLevel.成熟;
        Turns(EventType.DeserveManager, () => Skip(5), () => Skip(1));
        Turns(EventType.Underappreciated, () => Skip(11), () => Skip(1));
        Assert.True(Holds(EventType.LongTimeNoRaise));
        // The limit here runs the other way. At 25 months NotAdaptWork fails and LongTimeNoRaise
        // holds; one month back, at 24, they change places.
        Turns(EventType.NotAdaptWork, () => { }, () => Skip(-1));
        Assert.False(Holds(EventType.LongTimeNoRaise));
        Turns(EventType.LeaderIncompetent, () => Manager.With(AbilityType.管理, 8), () => Manager.With(AbilityType.管理, 7));
        Worker.WithPerformance(0);
        Assert.False(Holds(EventType.SubordinatesDissatisfied));
        // Asked of the manager directly, because Holds looks only at the worker, and poor output
        // in the team is the manager's grievance.
        Assert.True(Events.GetEventInstance(EventType.SubordinatesDissatisfied, Manager)!.CheckTriggerCondition());

        bool Holds(EventType type) => Events.GetEventInstance(type, Worker)!.CheckTriggerCondition();

        // Checks both sides of a limit: the state after the first action must not be enough, and
        // the second action must tip it.
        void Turns(EventType type, Action almost, Action enough)
        {
            almost();
            Assert.False(Holds(type), $"{type} holds too early");
            enough();
            Assert.True(Holds(type), $"{type} does not hold");
        }
    }

    [Theory]
    [InlineData(false, 19)]
    [InlineData(true, 24)]
    public void The_chance_follows_temper_mood_and_loyalty(bool isWorried, float chance)
    {
        Worker.With(PersonalityType.野心, 18).moodValue = 30;
        if (isWorried)
            Worker.activeStatus.Add(EmployeeStatus.Worry);

        // The two cases differ only in the worry, which therefore adds 5 points, from 19 to 24.
        Assert.Equal(chance, new SalaryMismatch(Worker).GetTriggerProbability());
    }

    // 野心 14, 争论 6, 意志 12, 悟性 10 and loyalty 8: the chance is 58 plus three times the parameter.
    [Theory]
    [InlineData(EventType.LowMood, RefuteEmpathy, 85)]
    [InlineData(EventType.SalaryMismatch, RefuteLeave, 70)]
    [InlineData(EventType.SalaryMismatch, RefuteBudget, 2.5f)]
    [InlineData(EventType.DepartmentMismatch, RefuteDeptDemand, 73)]
    [InlineData(EventType.LeaderIncompetent, RefuteDeptHarmony, 64)]
    [InlineData(EventType.UnfairTreatment, RefutePressure, 61)]
    [InlineData(EventType.BreakFaith, RefutePressure, 52)]
    [InlineData(EventType.BreakFaith, RefuteUnderstanding, 94)]
    [InlineData(EventType.ConcernFinance, RefuteUnderstanding, 67)]
    [InlineData(EventType.NotAdaptWork, RefutePotential, 58)]
    [InlineData(EventType.SubordinatesDissatisfied, RefuteLeadingBad, 88)]
    public void An_argument_wins_only_below_its_chance(EventType type, EventSolution answer, float chance)
    {
        // With these traits a parameter of 9 gives 58 + 27 = 85, and one of -2 gives 58 - 6 = 52.
        // The same answer can carry different parameters: RefutePressure has 1 against
        // UnfairTreatment and -2 against BreakFaith.
        Worker.With(PersonalityType.野心, 14).With(PersonalityType.争论, 6).With(PersonalityType.意志, 12).loyalty = 8;
        NegativeEvent grievance = Events.GetEventInstance(type, Worker)!;
        // The draws are used in order, one for each answer: 84.9 wins against a chance of 85 and
        // 85.1 loses. The distance of 0.1 keeps float rounding from deciding the result.
        Draws.Script(chance - 0.1f, chance + 0.1f);

        Assert.Equal([EventResult.Success, EventResult.Failure], [grievance.ApplyAction(answer), grievance.ApplyAction(answer)]);
    }

    [Fact]
    public void A_department_without_output_is_no_argument()
    {
        // The lowest draw would win any roll, so the failure can only come from the missing
        // output.
        Draws.Always = 0;
        Assert.Equal(EventResult.Failure, new LeaderIncompetent(Worker).ApplyAction(RefuteDeptPerf));
    }

    [Fact]
    public void The_gloomiest_goes_first_and_closes_the_gate_for_a_month()
    {
        Draws.Always = 0;
        (Manager.moodValue, Worker.moodValue) = (30, 20);
        Worker.Salary = 5;
        // Seven months at a salary of 5 is just enough for SalaryMismatch, which gives
        // NotAdaptWork a rival.
        Worker.LastRaiseSalaryDate = Company.Date.AddMonths(-7);

        Events.CheckProactiveNegativeEvents();
        // Both have a chance of 15, and the tie goes by the list of proactive grievances.
        Assert.Equal(EventType.NotAdaptWork, Worker.currentNegativeEvent);
        // The manager's mood of 30 is below the limit of 40 as well, yet only the gloomier worker
        // speaks up.
        Assert.Single(Inbox(MessageType.NegativeEvent));

        // In the first month the gate is still closed and nothing is added. In the second the
        // worker's worry turns into unhappiness, and the thought is exchanged with it.
        Pass(1);
        Assert.Single(Inbox(MessageType.NegativeEvent));
        Pass(1);
        Assert.Equal(EmployeeStatus.Unhappy, StateOf(Worker));
        Assert.True(Worker.HasThought(ThoughtType.Event_Unhappy) && !Worker.HasThought(ThoughtType.Event_Worry));
        Assert.Null(StateOf(Manager));
    }

    [Theory]
    [InlineData(EventType.BreakFaith, 20, 6)]
    [InlineData(EventType.LowMood, 20, 12)]
    [InlineData(EventType.LowMood, 80, 4)]
    public void An_ignored_grievance_lapses(EventType type, int mood, int months)
    {
        // The highest draw loses the rolls, so the monthly checks do not make the grievance worse
        // while it waits.
        Draws.Always = 1;
        Events.ActivateNegativeEvent(Worker, type);
        Worker.moodValue = mood;

        // Tests the exact month: with 12 months, the worry is still there after 11 checks and gone
        // after the twelfth. The cooldown of 6 months then counts from the lapse, not from the
        // start.
        Pass(months - 1);
        Assert.Equal(EmployeeStatus.Worry, StateOf(Worker));
        Pass(1);
        Assert.Null(StateOf(Worker));
        Assert.Null(Worker.currentNegativeEvent);
        Assert.Equal(Company.Date.AddMonths(6), Worker.eventCooldowns[type]);
    }

    [Fact]
    public void A_settled_grievance_goes_down_one_step_and_rests_twice_as_long()
    {
        MakeUnhappy(Worker, EventType.SalaryMismatch);
        Answer(MessageType.NegativeEvent).Play("立刻加薪两成");

        // A raise of two tenths on a salary of 20 gives 24.
        Assert.Equal(24, Worker.Salary, tolerance: 0.11f);
        // Settling leads from unhappy to worried, not straight to content, so the grievance stays
        // current.
        Assert.Equal((EmployeeStatus.Worry, EventType.SalaryMismatch), (StateOf(Worker), Worker.currentNegativeEvent));
        Assert.Equal(Company.Date.AddMonths(12), Worker.eventCooldowns[EventType.SalaryMismatch]);
        // Other grievances rest too, but only for 6 months against the 12 of the settled one.
        Assert.Equal(Company.Date.AddMonths(6), Worker.eventCooldowns[EventType.LowMood]);
    }

    [Fact]
    public void Ignoring_the_unhappy_brings_a_resignation_next_month_unless_they_are_alone()
    {
        // The design manager has no colleague in the department and is the one who cannot resign.
        Employee alone = Company.ManagerOf(Department.设计);
        foreach (Employee employee in new[] { Worker, alone })
        {
            MakeUnhappy(employee, EventType.LowMood);
            // Declining the message counts as ignoring it and costs 2 points of loyalty, from 10
            // to 8.
            Answer(MessageType.NegativeEvent, isConfirmed: false);
            Assert.Equal(8, employee.loyalty);
        }

        Assert.Null(alone.currentResignation);
        // The worker's resignation is not in the inbox yet; it appears once the date has moved on
        // a month.
        Assert.Empty(Inbox(MessageType.ResignationEvent));
        Skip(1);
        Draws.Always = 0;
        Answer(MessageType.ResignationEvent).Play("诚恳道歉，请求留下");
        // Being talked round does not clear the grievance, it only brings the worker back to
        // worry.
        Assert.Equal(EmployeeStatus.Worry, StateOf(Worker));
    }

    [Fact]
    public void A_failed_answer_is_greyed_until_nothing_else_is_left()
    {
        Draws.Always = 1;
        Events.ActivateNegativeEvent(Worker, EventType.NotAdaptWork);
        Answer(MessageType.NegativeEvent).Play("你还没有使出全力");
        StatusSystem.StartVacation(Worker, 1);

        // Two answers are closed for different reasons: the first by the vacation, the second
        // because it has just failed.
        Assert.Equal([false, false, true, true], OpenAnswers());
        Worker.failedSolutions.UnionWith([RefuteOvercomeDifficulty, RefutePotential]);
        // Now all the arguments have failed, so failure no longer closes any of them. The vacation
        // still closes the first.
        Assert.Equal([false, true, true, true], OpenAnswers());

        Worker.currentNegativeEvent = EventType.SubordinatesDissatisfied;
        StatusSystem.StartVacation(Manager, 1);
        Promises.AddPromise(Worker, PromiseType.DeptRecruit);
        Worker.failedSolutions.UnionWith([RefuteLeadingBad, RefuteDeptPotential, RefuteLeave, PromiseDeptRecruit]);
        // The first and last answers stay closed although the failures are used up, as a vacation
        // and a running promise are not lifted that way.
        Assert.Equal([false, true, true, true, false], OpenAnswers());

        List<bool> OpenAnswers()
        {
            // The talk is started afresh each time, so that the options reflect the state just
            // set.
            NegativeEventDialogue.Instance.StartEventDialogue(Worker);
            return Talk.Read().Options.ConvertAll(option => option.State == OptionState.Available);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_promise_suspends_the_grievance_until_it_is_kept_or_broken(bool isKept)
    {
        Events.ActivateNegativeEvent(Worker, EventType.LowMood);
        Answer(MessageType.NegativeEvent).Play("承诺让你重新开心起来");
        // One broken promise is already on record, and breaking this one must still bring back
        // LowMood as the current grievance.
        Worker.consecutiveBrokenPromises = 1;
        // Without the promise, LowMood would have lapsed within 12 months even at a mood of 20, so
        // 13 months show that the clock stands still.
        Pass(13);
        Assert.Equal(EmployeeStatus.Worry, StateOf(Worker));

        Worker.moodValue = isKept ? 70 : 30;
        Promises.CheckAllActivePromises();

        Assert.False(Worker.IsWaitingPromise);
        Assert.Equal(isKept ? null : EventType.LowMood, Worker.currentNegativeEvent);
        // A broken promise joins the failed answers, while a kept one leaves no mark there.
        Assert.Equal(!isKept, Worker.failedSolutions.Contains(PromiseImproveMood));
    }

    [Fact]
    public void Other_systems_raise_the_reactive_grievances()
    {
        Promises.AddPromise(Worker, PromiseType.Transfer);
        Promises.AddPromise(Worker, PromiseType.ReplaceManager);
        // After 12 months both promises are overdue, and the check breaks them together.
        Skip(12);
        Promises.CheckAllActivePromises();
        Assert.Equal(EventType.BreakFaith, Worker.currentNegativeEvent);

        // The complaint about finances goes to the most quarrelsome person, so one colleague is
        // raised to 15.
        Employee loudest = Staff[1].With(PersonalityType.争论, 15);
        Salaries.SalaryCap = 10;
        for (int month = 0; month < 3; month++)
        {
            // The flag lets the salary check run only once, so it is reset for each of the three
            // months over the cap.
            Salaries.ResetSalaryCapCheckFlag();
            Salaries.CheckSalarySpace();
        }

        Assert.Equal(EventType.ConcernFinance, loudest.currentNegativeEvent);

        Manager.stage = StageLevel.成熟;
        Performance.AnnualSummary();
        Assert.Equal(EventType.ConcernPerformance, Manager.currentNegativeEvent);

        // The range makes a new list, so removing people does not disturb the loop. The loss of
        // two colleagues then replaces the manager's earlier concern.
        Staff[2..4].ForEach(EmployeeManager.Instance.RemoveEmployee);
        Assert.Equal(EventType.ConcernStrength, Manager.currentNegativeEvent);
    }

    [Fact]
    public void Nothing_befalls_someone_who_has_left()
    {
        Hire();
        MakeUnhappy(Worker, EventType.LowMood);
        EmployeeManager.Instance.RemoveEmployee(Worker);

        NegativeEventDialogue.Instance.StartEventDialogue(Worker);
        Events.NegativeEventFail(Worker);
        Events.ActivateResignation(Worker, ResignationType.Poached);

        Assert.False(Talk.IsOpen);
        // Loyalty still at 10 shows that the ignored grievance took nothing from someone who is
        // gone.
        Assert.Equal((10, null), (Worker.loyalty, Worker.currentResignation));
    }

    private void Pass(int months)
    {
        for (int month = 0; month < months; month++)
        {
            // The date moves before the check, so the first check already sees the next month.
            Skip(1);
            Events.CheckProactiveNegativeEvents();
        }
    }
}
