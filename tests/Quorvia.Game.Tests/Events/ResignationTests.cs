/*
 * Checks who resigns, when, and what can hold them. The first tests go through the triggers, whose
 * success closes a gate for all resignations; the later ones put arguments to a resignation
 * directly, or follow it through the inbox to the departure. The trigger reports that the event
 * took place, not that someone is leaving.
 */
namespace Quorvia.Game.Tests;

public sealed class ResignationTests : EventTest
{
    [Theory]
    [InlineData(-50, 1, 14, true)]
    [InlineData(-50, 1, 15, false)]
    [InlineData(-50, 2, 0, false)]
    [InlineData(0, 0, 0, false)]
    public void Only_a_full_company_at_ease_loses_people(float pressure, int freePlaces, int roll, bool resigns)
    {
        SetYearOfPressure(pressure);
        GameManager.Instance.maxEmpCount = Staff.Count + freePlaces;
        Worker.WithAbilities(15).With(PersonalityType.野心, 20);
        // The chance is 15: a roll of 14 brings the resignation and 15 does not. The other two
        // rows fail at pressure or free places, whatever the roll.
        Draws.Script(roll);

        Events.CheckResignationEvents();

        Assert.Equal(resigns ? ResignationType.Poached : null, Worker.currentResignation);
        Skip(3);
        // After a resignation the gate is still closed at three months and open at four. Without
        // one it was never closed.
        Assert.Equal(!resigns, Events.CheckResignationEventGlobalCooldown());
        Skip(1);
        Assert.True(Events.CheckResignationEventGlobalCooldown());
    }

    [Fact]
    public void The_best_is_poached_once_and_not_when_paid_generously()
    {
        Worker.WithAbilities(12).With(PersonalityType.野心, 20).Salary = 30;
        Assert.False(Events.TryTriggerPoached());

        // Only the manager's pay changes between the two calls, so what counts as generous depends
        // on what others earn. The third call fails because poaching happens once.
        Manager.Salary = 31;
        Assert.True(Events.TryTriggerPoached());
        Assert.False(Events.TryTriggerPoached());
    }

    [Fact]
    public void A_refused_resignation_still_spends_the_gate_and_the_mark()
    {
        Employee alone = Company.ManagerOf(Department.设计).With(PersonalityType.野心, 20).With(PersonalityType.稳定, 0);
        alone.stage = StageLevel.成熟;

        Assert.True(Events.TryTriggerNewChallenge());

        // The only person in a department cannot go, yet the call above returns true and uses up
        // both the mark and the gate.
        Assert.Null(alone.currentResignation);
        Assert.Contains("NewChallenge", alone.triggeredUniqueEvents);
        Assert.False(Events.CheckResignationEventGlobalCooldown());
    }

    [Fact]
    public void A_forced_resignation_gives_notice_and_needs_no_talk()
    {
        Worker.loyalty = 0;
        Assert.True(Events.TryTriggerExternalFactor());

        Assert.Contains("2个月", Assert.Single(Inbox(MessageType.ResignationEvent)).Content);
        // Two months' notice from June of the fifth year ends in August.
        Assert.Equal("因外界因素决定于第5年8月离职", Worker.ExperienceLog[^1].Content);
        Skip(2);
        // The departure has its own message type, which comes when the notice is over, and
        // answering it completes the leaving.
        Answer(MessageType.Resignation);
        Assert.False(Worker.isActive);
        Assert.Equal("因【外界因素】选择离职，共效力0年2月", Worker.ExperienceLog[^1].Content);
    }

    // 野心 14, 争论 6, 意志 12, 稳定 10, loyalty 8 and mood 40.
    [Theory]
    [InlineData(ResignationType.Unhappy, EventSolution.Apologize, 52)]
    [InlineData(ResignationType.Poached, EventSolution.BetterContract, 86)]
    [InlineData(ResignationType.Poached, EventSolution.RetentionBetterMood, 52)]
    [InlineData(ResignationType.Poached, EventSolution.RetentionImportance, 54)]
    [InlineData(ResignationType.NewChallenge, EventSolution.RetentionRisk, 64)]
    [InlineData(ResignationType.Retirement, EventSolution.Rehire, 52)]
    public void An_argument_keeps_someone_only_below_its_chance(ResignationType type, EventSolution argument, int chance)
    {
        Worker.With(PersonalityType.野心, 14).With(PersonalityType.争论, 6).With(PersonalityType.意志, 12);
        (Worker.loyalty, Worker.moodValue) = (8, 40);
        ResignationEvent resignation = Events.GetEventInstance(type, Worker)!;
        // A draw equal to the chance loses: with 52, a draw of 52 fails and 51 keeps the person.
        Draws.Script(chance, chance - 1);

        Assert.False(resignation.ApplyAction(argument));
        Assert.True(resignation.ApplyAction(argument));
    }

    [Fact]
    public void The_big_contract_pays_but_cannot_undo_a_promise_of_free_leave()
    {
        // The lowest draw wins the argument, so the two refusals further down are due to the
        // promise alone.
        Draws.Always = 0;
        float rate = Worker.increaseRate;
        Assert.True(new Poached(Worker).ApplyAction(EventSolution.BetterContract));
        Assert.Equal(28, Worker.Salary, tolerance: 0.11f);
        Assert.Equal(rate + 0.2f, Worker.increaseRate);

        Promises.AddPromise(Worker, PromiseType.FreeLeave);
        Assert.False(new Poached(Worker).ApplyAction(EventSolution.BetterContract));
        Assert.False(new UnhappyResignation(Worker).ApplyAction(EventSolution.BetterContract));
    }

    [Fact]
    public void A_veteran_of_ten_years_asks_to_retire_and_may_be_rehired()
    {
        (Worker.stage, Worker.veteranDate) = (StageLevel.老手, Company.Date);
        // Ten years as a veteran are 120 months, and the yearly update then raises the wish to
        // retire.
        Skip(120);
        TimeManager.Instance.UpdateEmployeeStatesAnnual();

        Answer(MessageType.ResignationEvent).Play("邀请退休返聘");

        // Rehiring sets the next retirement 60 months ahead, counted from the day of the talk.
        Assert.Equal((Company.Date.AddMonths(60), 15), (Worker.retireYear, Worker.loyalty));
    }
}
