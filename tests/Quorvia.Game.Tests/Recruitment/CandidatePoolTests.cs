/*
 * Pins a candidate's way into, through and out of the recruitment pool. Month ends move people
 * between states and finally remove them, while TryResumeInterviewFromPool tries to win a pooled
 * one back, which leads to an interview, to new contract talks or to a refusal. Draws feeds the
 * random rolls in the order in which the game asks for them, so a change in that order changes the
 * outcomes here.
 */
namespace Quorvia.Game.Tests;

public sealed class CandidatePoolTests : RecruitmentTest
{
    [Theory]
    [InlineData(candidateState.待面试, candidateState.泡池子, PoolReason.Ignored)]
    [InlineData(candidateState.暂缓考虑, candidateState.泡池子, PoolReason.Ignored)]
    [InlineData(candidateState.待回复, candidateState.协商合同中, PoolReason.None)]
    [InlineData(candidateState.协商合同中, candidateState.泡池子, PoolReason.CancelContract)]
    [InlineData(candidateState.被拒绝, null, null)]
    public void The_month_end_moves_everyone_on(candidateState before, candidateState? after, PoolReason? reason)
    {
        Candidate candidate = Apply();
        candidate.ChangeState(before);

        Company.EndMonths();

        // Looked up again by id because the month end may have removed the candidate; the result
        // is then null, as the last row expects.
        Candidate? left = Recruitment.GetCandidate(candidate.internalID);
        Assert.Equal((after, reason), (left?.state, left?.poolReason));
    }

    [Fact]
    public void Someone_pooled_in_March_survives_a_reload_and_is_gone_at_the_end_of_June()
    {
        SetMonth(3);
        Candidate candidate = Apply();
        Recruitment.SendToPool(candidate, PoolReason.CancelInterview);
        (Recruitment.canCampusRecruit, Interview.promiseEffectOnHiringRate) = (true, 25);

        Company.SaveAndReload();

        Assert.Equal((true, 25), (Recruitment.canCampusRecruit, Interview.promiseEffectOnHiringRate));
        Assert.Equivalent(candidate, Recruitment.GetCandidate(candidate.internalID));
        // The ends of March, April and May leave the candidate in place; the fourth, at the end of
        // June, removes them.
        Company.EndMonths(3);
        Assert.Single(Recruitment.AllCandidates);
        Company.EndMonths();
        Assert.Empty(Recruitment.AllCandidates);
    }

    [Theory]
    [InlineData(PoolReason.CancelContract, 59, candidateState.协商合同中)]
    [InlineData(PoolReason.CancelContract, 60, candidateState.被拒绝)]
    [InlineData(PoolReason.CancelInterview, 39, candidateState.待面试)]
    [InlineData(PoolReason.Ignored, 40, candidateState.被拒绝)]
    [InlineData(PoolReason.InterviewRejected, 9, candidateState.待面试)]
    [InlineData(PoolReason.InterviewRejected, 10, candidateState.被拒绝)]
    public void Winning_back_depends_on_why_they_were_pooled(PoolReason reason, int draw, candidateState state)
    {
        Candidate candidate = Apply();
        candidate.personalityInfo[PersonalityType.争论].realValue = 20;
        Recruitment.SendToPool(candidate, reason);
        // The draw must stay below a limit set by the reason: a cancelled contract succeeds at 59
        // and fails at 60, a rejected interview succeeds at 9 and fails at 10.
        Draws.Script(draw);

        bool isBack = Recruitment.TryResumeInterviewFromPool(candidate);

        Assert.Equal((state, state != candidateState.被拒绝), (candidate.state, isBack));
        // Someone whose contract was cancelled goes straight back to negotiating, so no interview
        // opens for them.
        Assert.Equal(state == candidateState.待面试, Talk.IsOpen);
        Assert.Equal(isBack ? 0 : 1, Inbox(MessageType.RejectInterview).Count);
    }

    [Theory]
    [InlineData(69, 15)]
    [InlineData(70, 13)]
    public void A_renegotiated_contract_may_cost_more_and_keeps_its_promises(int demandDraw, float salary)
    {
        Candidate candidate = Apply();
        (candidate.salary, candidate.promises) = (13, [PromiseType.Stability]);
        Recruitment.SendToPool(candidate, PoolReason.CancelContract);
        // The first draw, 0, wins the candidate back; the second decides the demand, where 69
        // raises the salary from 13 to 15 and 70 leaves it.
        Draws.Script(0, demandDraw);

        Recruitment.TryResumeInterviewFromPool(candidate);
        Answer(MessageType.AcceptContract, isConfirmed: true);

        Assert.Equal((salary, true), (Staff[^1].Salary, Staff[^1].HasPromise(PromiseType.Stability)));
    }

    [Theory]
    [InlineData(true, MakeOffer)]
    [InlineData(false, "考察专业能力")]
    public void Only_someone_who_was_questioned_skips_the_questions_next_time(bool wasQuestioned, string firstOption)
    {
        Candidate candidate = Apply();
        Interview.StartInterview(candidate);
        // Both runs end in a rejection, which puts the candidate in the pool; they differ in
        // whether a question was asked before.
        Talk.Choose(wasQuestioned ? ["考察悟性"] : []).Play(EndQuestions, Reject);
        Draws.Script(0);

        Recruitment.TryResumeInterviewFromPool(candidate);

        Assert.Equal(firstOption, Talk.Labels()[0]);
    }

    [Fact]
    public void Requests_about_the_wrong_person_change_nothing()
    {
        Candidate candidate = Apply();
        ExpectError("不是泡池子状态", () => Assert.False(Recruitment.TryResumeInterviewFromPool(candidate)));
        // Sets the state without a reason, so the first check passes and the one for an unknown
        // reason is reached.
        candidate.ChangeState(candidateState.泡池子);
        ExpectError("池子原因未知", () => Assert.False(Recruitment.TryResumeInterviewFromPool(candidate)));

        // Neither this id nor the one below is held, so both requests end in warnings and the
        // single candidate stays as it was.
        Recruitment.RemoveCandidate("nobody");
        Recruitment.UpdateCandidateData(new Candidate { internalID = "nobody" });

        Assert.Equal([candidate], Recruitment.AllCandidates.Values);
        Assert.Equal(2, Company.Warnings.Count);
    }

    [Fact]
    public void A_message_about_a_vanished_candidate_is_dropped()
    {
        Candidate candidate = Apply();
        MessageSystem.Instance.StartInterviewMessage(candidate, delay: 0);
        // Removed after the message was sent, so the message outlives its candidate. Confirming it
        // must log an error, open no interview and still clear the inbox.
        Recruitment.RemoveCandidate(candidate.internalID);

        ExpectError("消息数据错误", () => Answer(MessageType.StartInterview, isConfirmed: true));

        Assert.Equal((false, 0), (Talk.IsOpen, Company.Inbox.Count));
    }
}
