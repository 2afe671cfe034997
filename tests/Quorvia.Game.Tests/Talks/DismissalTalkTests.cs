/*
 * Plays dismissal talks from the choice of a reason to the final line and checks what they leave
 * behind. A talk first rolls whether the employee disputes the reason; if not, a second draw picks
 * a reaction by the weights of that reason, which may be an offer to stay. Start opens the talk,
 * AlwaysReact narrows the weights to one reaction, and DrawOffer uses both to stop at the player's
 * answer to an offer. Draws are scripted after a reason is chosen, so that they meet the
 * announcement and nothing before it.
 */
namespace Quorvia.Game.Tests;

public sealed class DismissalTalkTests : TalkTest
{
    /// <summary>
    /// Talk finds a choice by its label, so these constants must match the menu text exactly.
    /// </summary>
    private const string Ability = "能力达不到要求";
    private const string Potential = "看不到成长潜力";
    private const string Salary = "薪资高于产出";
    private const string Personality = "性格与团队不合";
    private const string Negativity = "负面情绪影响团队";
    private const string BrokenPromise = "未达成承诺条件";
    private const string Announce = "正式提出解雇";
    private const string Cancel = "取消解雇";

    /// <summary>
    /// Looked up at each use, so a manager replaced by a reload is picked up.
    /// </summary>
    private static DismissalManager Dismissals => DismissalManager.Instance;

    [Fact]
    public void A_department_keeps_its_last_formal_employee_and_a_cooldown_is_named_first()
    {
        // The probationer may go but does not count as formal staff, so the manager is still the
        // last formal employee and the first attempt ends in the "at least" toast.
        Assert.Equal(DismissalState.CanDismiss, Dismissals.CanDismiss(Probationer()));
        Dismissals.StartDismissal(Manager, canCancel: true);
        // Both obstacles now apply, and the second toast must name the cooldown instead of the
        // head count.
        Manager.StartCooldown(EventType.解雇, 1);
        Dismissals.StartDismissal(Manager, canCancel: true);

        Assert.False(Talk.IsOpen);
        Assert.Collection(Company.TakeToasts(), toast => Assert.Contains("至少", toast), toast => Assert.Contains("不久前", toast));
    }

    [Fact]
    public void Backing_out_before_the_reason_is_spoken_leaves_no_trace()
    {
        Employee probationer = Probationer();
        // Comparing the whole saved text catches a change in any saved value, not just in the ones
        // a test would think of.
        string before = Company.SavedText();

        Start(probationer).Play(Ability, "换一个理由", Salary, Cancel);

        Assert.Equal(before, Company.SavedText());
    }

    /// <summary>
    /// The chance of a dispute and the number in the row's comment add up to 80: the ability row
    /// has 80 - 70 = 10, the salary row 80 - 25 = 55. Stronger grounds therefore mean fewer
    /// disputes.
    /// </summary>
    [Theory]
    [InlineData(Ability, 10, "AbilityLow")] // second weakest of five: 70
    [InlineData(Salary, 55, "SalaryHigh")] // third dearest: 25
    [InlineData(Potential, 50, "PotentialLow")] // one arrow up: 30
    [InlineData(Personality, 24, "PersonalityMismatch")] // 7 against a mean of 12.6: 56
    [InlineData(Negativity, 65, "Dissatisfaction")] // two months at a mood of 60: 15
    public void AReasonIsDisputedAsOftenAsItsGroundsDeserve(string label, float chance, string reason)
    {
        // Rolls just below and just above the chance pin it down: with a chance of 10, a roll of
        // 9.9 is disputed and 10.1 is accepted.
        foreach (float roll in new[] { chance - 0.1f, chance + 0.1f })
        {
            // Four colleagues at 14 and the employee at 7 give the team mean of (4 × 14 + 7) / 5 =
            // 12.6.
            Staff.ForEach(other => Record(other.With(PersonalityType.稳定, 14), 200));
            // Comes after the loop, which covers the manager too. With 100 here, 150 for the
            // employee and 200 for the rest, the employee is second weakest.
            Record(Manager, 100);
            Staff[1].Salary = 40;
            // The second pass goes back to month 1, so that its new hire is measured over the same
            // months as the first.
            SetMonth(1);
            Employee employee = Hire().With(PersonalityType.稳定, 7);
            Record(employee, 150);
            AbilityArrowSystem.Instance.UpdateArrow(employee, AbilityType.逻辑, 1);
            SetMonth(5);
            // Aggrieved in month 5 and dismissed in month 7, which makes the two months of the
            // last row.
            Aggrieve(employee);
            SetMonth(7);
            employee.moodValue = 60;
            AlwaysReact(DismissalReaction.Accept);

            Start(employee).Choose(label);
            Draws.Script(roll);
            Talk.Play(Announce);

            AssertSaid($"Dismissal_Reason_{reason}", "{teamTrait}", "沉稳可靠");
            AssertSaid(roll < chance ? $"Dismissal_Reaction_Dis_Disagree_{reason}" : "Dismissal_Reaction_Accept");
            AssertSaid(roll < chance ? "Dismissal_DismissBranch_Dis" : "Dismissal_DismissBranch_Accept");
            // A dispute changes the words and the consequences, but not the outcome: the employee
            // leaves on either roll.
            Assert.False(employee.isActive);
        }
    }

    /// <summary>
    /// The configured reaction is Dis_Argument in all rows, while the spoken variant follows the
    /// person: 老手 is a newcomer at five months and an old hand at six, and 成熟 argues at six.
    /// </summary>
    [Theory]
    [InlineData(5, StageLevel.老手, "Dis_Newcomer")]
    [InlineData(6, StageLevel.老手, "Dis_Old")]
    [InlineData(6, StageLevel.成熟, "Dis_Argument")]
    public void A_disputed_dismissal_upsets_everyone_else_and_costs_progress(int months, StageLevel stage, string reaction)
    {
        Employee employee = Hire();
        employee.stage = stage;
        // Hiring took place in month 1, so 1 + 5 = month 6 gives a tenure of five months.
        SetMonth(1 + months);
        Career.CurrentCareerProgress = 100;
        AlwaysReact(DismissalReaction.Dis_Argument);

        Start(employee).Play(Potential, Announce);

        AssertSaid($"Dismissal_Reaction_{reaction}");
        Assert.All(Staff, colleague => Assert.True(colleague.HasThought(ThoughtType.Dismissal_Controversial_All)));
        // Holds beside the check above because Staff no longer lists someone who was dismissed.
        Assert.False(employee.HasThought(ThoughtType.Dismissal_Controversial_All));
        Assert.True(Career.CurrentCareerProgress < 100);
    }

    [Fact]
    public void An_accepted_dismissal_pays_compensation_and_reveals_nothing()
    {
        Employee employee = Hire();
        employee.Salary = 13;
        // Nothing is known yet and a reveal is certain wherever one can happen, so the plain
        // ending below proves that this talk reveals nothing.
        Know(employee, KnowledgeLevel.Unknown);
        Company.Date = Company.Date.AddMonths(14);
        EmployeeManager.Instance.RevealEmpProb = 1;
        // The sole weight is negative, and the draw must still settle on that reaction.
        AlwaysReact(DismissalReaction.Accept, baseWeight: -5);

        Start(employee).Play(Potential, Announce);

        Assert.Contains("支付3.3万", Talk.Transcript);
        // The same 3.3 must appear in the talk, in the expense history and in the message, and 14
        // months must read as one year and two months in the log.
        ExtraExpenseInfo paid = Assert.Single(Salaries.extraExpenseHistory);
        Assert.Equal((ExtraExpenseType.解雇赔偿, employee.Name, 3.3f), (paid.Type, paid.SourceName, paid.Value));
        Assert.Contains("3.3万", Assert.Single(Inbox(MessageType.Dismissal)).Content);
        Assert.Equal("被解雇，共效力1年2月", employee.ExperienceLog[^1].Content);
        Assert.DoesNotContain(Staff, colleague => colleague.HasThought(ThoughtType.Dismissal_Controversial_All));
        AssertEnding("（解雇谈话结束）");
    }

    /// <summary>
    /// A range includes its lower limit: 29.9 is still Accept, while 30 is already Stay_Prove.
    /// Accept turns up again near the top, at 97.
    /// </summary>
    [Theory]
    [InlineData(29.9f, "Accept")]
    [InlineData(30, "Stay_Prove")]
    [InlineData(47, "Stay_Improve")]
    [InlineData(69, "Stay_Reduction")]
    [InlineData(81, "BegToStay_Newbie")]
    [InlineData(97, "Accept")]
    public void The_reaction_is_drawn_by_the_weights_of_the_reason(float draw, string reaction)
    {
        Start(Hire()).Choose(Ability);
        // The 100 gets past the dispute roll, so that the second draw chooses the reaction.
        Draws.Script(100, draw);
        // Runs after Start because Talk.Partner is known only once the talk is open. It makes the
        // partner the weakest performer before the announcement.
        Staff.ForEach(other => Record(other, other == Talk.Partner ? 100 : 200));

        Talk.Choose(Announce);

        AssertSaid($"Dismissal_Reaction_{reaction}");
    }

    [Theory]
    [InlineData(DismissalReaction.Stay_Prove, ThoughtType.Dismissal_Cancel_Promise, "承诺要证明自己以免于被解雇")]
    [InlineData(DismissalReaction.Stay_Improve, ThoughtType.Dismissal_Cancel_Promise, "承诺要提高表现以免于被解雇")]
    [InlineData(DismissalReaction.Stay_Reduction, ThoughtType.Dismissal_Cancel_Reduction, "达成一致，降薪20%")]
    [InlineData(DismissalReaction.Stay_Concession, ThoughtType.Dismissal_Cancel_Concession, "不再对公司有意见了")]
    [InlineData(DismissalReaction.BegToStay, ThoughtType.Dismissal_Cancel_Beg, "如释重负")]
    public void An_offer_can_be_taken_or_turned_down(DismissalReaction offer, ThoughtType thought, string result)
    {
        Employee kept = Hire();
        // A promise to improve stores the output at the time it is given, which is why RelatedData
        // is expected to be 150 below.
        Record(kept, 150);
        // Gives the employee a grievance, so the test can show that the concession alone settles
        // it and the other offers leave it standing.
        Aggrieve(kept);
        // The first label accepts the offer; its wording differs from offer to offer, unlike the
        // refusal used further down.
        DrawOffer(kept, offer).Play(Talk.Labels()[0]);

        Assert.True(kept.isActive && kept.HasThought(thought));
        Assert.Contains(result, Talk.Lines[^1].Text);
        // Keeping the employee starts a cooldown of three months, from month 1 to month 4.
        Assert.Equal(new GameDate(1, 4), kept.eventCooldowns[EventType.解雇]);
        Assert.Equal(offer == DismissalReaction.Stay_Prove, kept.HasPromise(PromiseType.ProveOrLeave));
        Assert.Equal(offer == DismissalReaction.Stay_Improve, kept.ActivePromises.Exists(promise => promise.RelatedData == 150));
        // A cut of 20 % takes the salary from 20 to 16.
        Assert.Equal(offer == DismissalReaction.Stay_Reduction ? 16 : 20, kept.Salary);
        Assert.Equal(offer != DismissalReaction.Stay_Concession, kept.IsInNegativeState());
        Assert.Equal(offer == DismissalReaction.BegToStay, kept.bondType == BondType.MercyInDismissal);

        Employee dismissed = Hire();
        DrawOffer(dismissed, offer).Play("坚持解雇");

        // Refusing an offer is not a disputed dismissal, so the manager must not be upset by it.
        Assert.False(dismissed.isActive || Manager.HasThought(ThoughtType.Dismissal_Controversial_All));
    }

    /// <summary>
    /// A mood of 71 gives the happy plea, while 70 leaves it to the person: 新手 counts as new at 23
    /// months and as old at 24, and 成熟 pleads hardship at 23.
    /// </summary>
    [Theory]
    [InlineData(71, 0, StageLevel.新手, "Happy")]
    [InlineData(70, 23, StageLevel.新手, "Newbie")]
    [InlineData(70, 24, StageLevel.新手, "OldEmployee")]
    [InlineData(70, 23, StageLevel.成熟, "Difficulty")]
    public void A_plea_fits_the_person(int mood, int months, StageLevel stage, string plea)
    {
        Employee employee = Hire();
        (employee.moodValue, employee.stage, Draws.Always) = (mood, stage, 0);
        Company.Date = Company.Date.AddMonths(months);

        DrawOffer(employee, DismissalReaction.BegToStay);

        AssertSaid($"Dismissal_Reaction_BegToStay_{plea}");
    }

    /// <summary>
    /// ProveOrLeave is not judged at three months, even with an output of 10. At four months, with
    /// the manager at 200, its limit lies between 130 and 134. ImproveOrLeave is measured against
    /// the 100 stored as relatedData and needs more than 109; 111 is enough.
    /// </summary>
    [Theory]
    [InlineData(PromiseType.ProveOrLeave, 4, 130, true)]
    [InlineData(PromiseType.ProveOrLeave, 4, 134, false)]
    [InlineData(PromiseType.ProveOrLeave, 3, 10, false)]
    [InlineData(PromiseType.ImproveOrLeave, 4, 109, true)]
    [InlineData(PromiseType.ImproveOrLeave, 4, 111, false)]
    public void A_broken_promise_is_the_only_reason_left_and_cannot_be_disputed(
        PromiseType type, int months, int output, bool isBroken)
    {
        Employee employee = Hire();
        Promises.AddPromise(employee, type, relatedData: 100);
        Record(Manager, 200);
        Record(employee, output);
        SetMonth(1 + months);

        Start(employee);

        // A broken promise closes the four usual reasons. Otherwise they are open, without the one
        // about negativity, since this employee has no grievance.
        Assert.Equal(isBroken ? [BrokenPromise, Cancel] : [Ability, Potential, Salary, Personality, Cancel], OpenLabels());
        if (!isBroken)
            return;

        // A roll of 0 would dispute any reason with a chance above zero, so the acceptance below
        // shows that this one has none.
        Draws.Always = 0;
        Talk.Play(BrokenPromise, Announce);
        AssertSaid("Dismissal_Reason_PromiseNotMet");
        AssertSaid("Dismissal_Reaction_Accept");
    }

    [Fact]
    public void A_promise_given_again_keeps_its_first_date()
    {
        Employee employee = Hire();
        DrawOffer(employee, DismissalReaction.Stay_Prove).Play(Talk.Labels()[0]);
        // In month 4 the cooldown of the first talk is over, and the promise, three months old, is
        // not yet judged, so the personality reason is still open.
        SetMonth(4);

        DrawOffer(employee, DismissalReaction.Stay_Prove).Play(Talk.Labels()[0]);

        // Counted from month 1 to month 4. A renewed date would give 0, and a second promise would
        // fail Single.
        Assert.Equal(3, Assert.Single(employee.ActivePromises).GetPromiseDuration());
    }

    [Fact]
    public void A_promise_of_stability_leaves_the_choice_to_the_player_and_binds_no_later_talk()
    {
        foreach (string answer in new[] { "信守承诺，收回决定", "违背承诺，坚持解雇" })
        {
            Employee employee = Hire();
            Promises.AddPromise(employee, PromiseType.Stability);

            Start(employee).Play(Personality, Announce, answer);

            AssertSaid("Dismissal_Reason_PersonalityMismatch", "{teamTrait}", "按部就班");
            AssertSaid("Dismissal_Reaction_Promised");
            Assert.Equal(answer.StartsWith("信守", StringComparison.Ordinal), employee.isActive);
        }

        // Nobody promised this employee stability, so the talk must run to its end without asking
        // for an answer.
        Start(Hire()).Play(Potential, Announce);
    }

    [Fact]
    public void Turning_down_a_probation_review_cannot_be_called_off_and_costs_nothing()
    {
        Employee probationer = Probationer();
        MessageSystem.Instance.ProbationReviewMessage(probationer, ProbationRating.Normal);

        // Turning the review down opens the dismissal talk at once, and neither the reason menu
        // nor the next one may offer a way out.
        MessageSystem.Instance.HandleMessageAction(Inbox(MessageType.ProbationEnd)[0], isConfirmed: false);

        Assert.DoesNotContain(Cancel, OpenLabels());
        Talk.Choose(Potential);
        Assert.DoesNotContain(Cancel, OpenLabels());
        Talk.Play(Announce);
        Assert.False(probationer.isActive);
        Assert.Empty(Salaries.extraExpenseHistory);
        // Single shows that the notice of failure has taken the place of the review message
        // instead of joining it.
        Assert.Contains("并没有通过", Assert.Single(Inbox(MessageType.ProbationEnd)).Content);
    }

    [Fact]
    public void A_probationer_who_stays_gets_one_staff_number()
    {
        Employee probationer = Probationer();
        // The review is still waiting when the dismissal talk settles the matter. It must
        // disappear, or a second decision could be made on the same probation.
        MessageSystem.Instance.ProbationReviewMessage(probationer, ProbationRating.Normal);

        DrawOffer(probationer, DismissalReaction.BegToStay).Play(Talk.Labels()[0]);

        Assert.False(probationer.IsOnProbation);
        Assert.NotEqual(0, probationer.displayID);
        Assert.Single(Inbox(MessageType.FormalJoin));
        Assert.Empty(Inbox(MessageType.ProbationEnd));
    }

    [Fact]
    public void The_grievance_of_someone_dismissed_opens_no_talk()
    {
        Employee employee = Hire();
        Aggrieve(employee);
        Start(employee).Play(Potential, Announce);

        // The message outlives the dismissal, so confirming it must cope with an employee who has
        // left.
        MessageSystem.Instance.HandleMessageAction(Assert.Single(Inbox(MessageType.NegativeEvent)), isConfirmed: true);

        Assert.False(Talk.IsOpen);
    }

    [Fact]
    public void The_cooldown_length_is_saved()
    {
        Dismissals.DismissalCooldownMonths = 5;
        Company.SaveAndReload();
        Assert.Equal(5, Dismissals.DismissalCooldownMonths);
    }

    /// <summary>
    /// Gives all reasons a single possible reaction, whatever the draw. The change is made in the
    /// shared configuration, so it also holds for later talks until it is set again.
    /// </summary>
    private static void AlwaysReact(DismissalReaction reaction, float baseWeight = 1) => ConfigManager.Dismissal.reasonConfigs
        .ForEach(row => row.reactionWeights = [new ReactionWeight { reaction = reaction, baseWeight = baseWeight }]);

    private ConversationPlayer Start(Employee employee)
    {
        Dismissals.StartDismissal(employee, canCancel: true);
        return Talk.Read();
    }

    /// <summary>
    /// Returns with the offer made and two answers open, to accept it or to insist; the caller must
    /// play one of them. The 100 avoids a dispute, and the 0 draws the only reaction left.
    /// </summary>
    private ConversationPlayer DrawOffer(Employee employee, DismissalReaction offer)
    {
        AlwaysReact(offer);
        Start(employee).Choose(Personality);
        Draws.Script(100, 0);
        Assert.Equal(2, Talk.Choose(Announce).Labels().Count);
        return Talk;
    }
}
