/*
 * Covers the later part of an interview: feedback, salary offer, promises and the candidate's
 * decision. ReachPromises takes the common path through these menus, while the feedback test stops
 * one menu earlier to press its options itself. HiringSuccessRate carries the result from step to
 * step, and the decision compares a draw with it. Draws are therefore fixed after the promise menu
 * is reached and before the promises are confirmed.
 */
namespace Quorvia.Game.Tests;

public sealed class InterviewOfferTests : RecruitmentTest
{
    [Theory]
    [InlineData(StageLevel.新手, Potential.Average, CareerLevel.初级HR, 90, 3)]
    [InlineData(StageLevel.新手, Potential.Good, CareerLevel.初级HR, 40, 3)]
    [InlineData(StageLevel.新手, Potential.Excellent, CareerLevel.初级HR, 40, 3)]
    [InlineData(StageLevel.成熟, Potential.Average, CareerLevel.初级HR, 70, 3)]
    [InlineData(StageLevel.成熟, Potential.Excellent, CareerLevel.初级HR, 10, 4)]
    [InlineData(StageLevel.老手, Potential.Excellent, CareerLevel.初级HR, 0, 5)]
    [InlineData(StageLevel.成熟, Potential.Average, CareerLevel.HR主管, 90, 3)]
    public void Better_candidates_start_less_willing_and_ask_for_more(
        StageLevel stage, Potential potential, CareerLevel level, float rate, int requests)
    {
        Career.CurrentCareerLevel = level;

        ReachPromises(Apply(stage, potential));

        // The promise menu holds one option for each request plus the confirmation, hence the
        // added one. With the same average mature candidate, an HR主管 starts at 90 where a 初级HR
        // starts at 70.
        Assert.Equal((rate, requests + 1), (Interview.HiringSuccessRate, Talk.Labels().Distinct().Count()));
    }

    /// <summary>
    /// The rows fit a width that falls from 80 at familiarity 0 to 20 at 100 and stays there, with
    /// three fifths below the rate and two fifths above. At 28 the width is 63.2, so a rate of 50
    /// gives 12.08 and 75.28, cut to 12 and 75. The rate is limited to 0 to 100 first: 140 counts
    /// as 100, so the low end is 88.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 2, 82)]
    [InlineData(28, 50, 12, 75)]
    [InlineData(130, 50.5f, 38, 58)]
    [InlineData(100, 140, 88, 100)]
    [InlineData(0, -30, 0, 32)]
    public void The_intention_range_narrows_with_familiarity(int familiarity, float rate, int low, int high)
    {
        (int Low, int High) range = InterviewManager.GetIntentionRange(familiarity, rate);

        // Truncation may lose one point to single precision.
        Assert.InRange(range.Low, low - 1, low);
        Assert.InRange(range.High, high - 1, high);
    }

    [Theory]
    [InlineData(0, 4, 5, "Positive")]
    [InlineData(0, 5, -10, "Negative")]
    [InlineData(1, 10, 0, "Neutral")]
    [InlineData(1, 6, 20, "Positive")]
    [InlineData(2, 1, 22.5f, "Eager")]
    [InlineData(3, 4, -15, "Negative")]
    [InlineData(4, 4, 15, "Positive")]
    public void Feedback_persuades_when_it_is_true_and_counts_once(int position, int value, float effect, string reaction)
    {
        Candidate candidate = Apply();
        ConfigManager.PerfExpect.averageRow.newbieValue = 65;
        // Abilities and traits share one value, so a row needs no knowledge of which of them its
        // remark is about.
        candidate.abilityInfo.Values.ToList().ForEach(ability => ability.realValue = value);
        candidate.personalityInfo.Values.ToList().ForEach(trait => trait.realValue = value);
        Interview.StartInterview(candidate);
        List<string> instructions = Talk.Choose(EndQuestions, MakeOffer).Options.ConvertAll(option => option.Instruction);

        Press(position);
        Assert.Contains(Talk.Lines[^1].Text, DialogueDatabase.Instance.GenericTexts.VariantsOf($"Feedback_Reaction_{reaction}"));
        Assert.Equal([position], Talk.Labels().Index().Where(o => o.Item.Contains("已提过")).Select(o => o.Index));
        // Pressing the same remark again must change nothing: the rate and familiarity below hold
        // the effect of a single press.
        Press(position);

        // The row with 22.5 expects 112.5, so the rate is not capped at 100 at this stage.
        Assert.Equal((90 + effect, 10), (Interview.HiringSuccessRate, candidate.familiarityLevel));
        Assert.Equal(6, instructions.Distinct().Count());
        // Marking a remark as already made alters its label but not its instruction.
        Assert.Equal(instructions, Talk.Options.Select(option => option.Instruction));
    }

    [Theory]
    [InlineData(8, 0, 8, 90)]
    [InlineData(8, 3, 5, 45)]
    [InlineData(10, 2, 8, 60)]
    [InlineData(25, 1, 22, 75)]
    [InlineData(25, 3, 17, 45)]
    public void The_contract_holds_the_salary_that_was_chosen(int standard, int cut, int salary, float rate)
    {
        ConfigManager.Salary.averageRow.newbieValue = standard;
        Candidate candidate = Apply();
        // Each step of the cut takes a tenth off the standard salary and 15 off the rate of 90. A
        // standard of 25 with cut 3 gives 17.5, cut to 17, and a rate of 45.
        ReachPromises(candidate, cut);
        // The lowest draw makes the candidate accept at each of these rates. It is set here so
        // that it governs the decision and not the steps before it.
        Draws.Always = 0;

        ConfirmPromises();

        // The last choice confirmed the promises, so the salary offer is the one before it.
        Assert.EndsWith($"年薪{salary}万", Talk.Chosen[^2]);
        Assert.Contains($"可以给到你{salary}万的年薪，入职后会有4个月的试用期", Talk.Transcript);
        Assert.Equal((salary, rate), (candidate.salary, Interview.HiringSuccessRate));
    }

    [Theory]
    [InlineData(69, MessageType.AcceptContract, candidateState.待回复)]
    [InlineData(70, MessageType.RejectContract, candidateState.被拒绝)]
    public void Agreed_promises_raise_the_rate_and_the_decision_is_made_once(int roll, MessageType reply, candidateState state)
    {
        Candidate candidate = Apply(StageLevel.成熟, Potential.Excellent);
        ReachPromises(candidate);
        // Pressing position 1 twice switches that promise on and off again, which leaves 0 and 2
        // agreed. They lift the rate from 10 to 70.
        Array.ForEach([0, 1, 2, 1], Press);
        int confirm = Talk.Labels().IndexOf("确定 2 项承诺");
        ExpectError("点击选项错误", () => Interview.ChooseOption(confirm + 1));
        // The draw stands for a roll from 0 to 99, and the candidate accepts when the roll is
        // below the rate: 69 passes against 70, while 70 does not.
        Draws.Always = roll / 99f;

        // These calls bypass Talk and arrive back to back. The first confirmation decides, and the
        // two later calls must not decide again.
        Array.ForEach([confirm, confirm, 1], Interview.ChooseOption);

        Assert.Equal((false, 70, state), (Talk.Read().IsOpen, Interview.HiringSuccessRate, candidate.state));
        Assert.Equal(state == candidateState.待回复 ? 2 : 0, candidate.promises.Count);
        Assert.Single(Company.CallsOf<IMainView>(nameof(IMainView.ShowCareerProgressInfo)));
        // The reply is held back until the month ends, although the candidate's state has already
        // changed.
        Assert.Empty(Inbox(reply));
        Company.EndMonths();
        Assert.Single(Inbox(reply));
    }

    [Fact]
    public void A_candidate_asks_only_for_what_suits_their_stage_and_temper()
    {
        // Without a fixed draw the requests vary, so thirty menus together show the whole range
        // that this candidate can ask for.
        Draws.Always = null;
        HashSet<string> asked = [];
        for (int i = 0; i < 30; i++)
        {
            Candidate candidate = Apply(StageLevel.老手, Potential.Excellent);
            // No ambition and no management ability rule out the wish for promotion. Probation and
            // training are left out for a veteran.
            candidate.personalityInfo[PersonalityType.野心].realValue = 0;
            candidate.abilityInfo[AbilityType.管理].realValue = 0;
            ReachPromises(candidate);
            // The last label is the confirmation, not a request.
            asked.UnionWith(Talk.Labels()[..^1]);
        }

        Assert.Equal(8, asked.Count);
        Assert.DoesNotContain(asked, label => label is "答应承诺：免试用期" or "答应承诺：安排培训" or "答应承诺：晋升主管");
    }

    /// <summary>
    /// Goes from a fresh interview to the promise menu without asking or giving feedback. The cut
    /// is the position in the salary menu, where 0 is the full offer.
    /// </summary>
    private void ReachPromises(Candidate candidate, int cut = 0)
    {
        Interview.StartInterview(candidate);
        Talk.Choose(EndQuestions, MakeOffer, EndFeedback);
        Press(cut);
    }
}
