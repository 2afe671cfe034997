/*
 * Plays interviews from end to end. One test lets ConversationPlayer walk the branches of new and
 * resumed interviews and collects labels and final states; the other follows one applicant from
 * screening to employee, across a save and reload.
 */
namespace Quorvia.Game.Tests;

public sealed class InterviewStoryTests : RecruitmentTest
{
    [Theory]
    [InlineData(false, 24)]
    [InlineData(true, 19)]
    public void Every_branch_ends_in_a_decision(bool isResumed, int leastLabels)
    {
        Candidate applicant = Apply();
        Candidate candidate = applicant;
        HashSet<candidateState> outcomes = [];

        HashSet<string> labels = ConversationPlayer.WalkEveryBranch(
            () =>
            {
                // Each walk gets a fresh copy, registered in place of the last, because a decision
                // changes the candidate's state. The outer variable is reassigned so that the
                // callback below reads the state of the current copy.
                Recruitment.UpdateCandidateData(candidate = new Candidate(applicant));
                (isResumed ? Interview.ResumeInterview : (Action<Candidate>)Interview.StartInterview)(candidate);
                return Talk;
            },
            _ => outcomes.Add(candidate.state));

        // Sorting makes the comparison independent of the order in which branches end. A fifth
        // outcome would fail it as well as a missing one.
        Assert.Equal([candidateState.暂缓考虑, candidateState.待回复, candidateState.泡池子, candidateState.被拒绝], outcomes.Order());
        Assert.True(labels.Count >= leastLabels, string.Join(' ', labels));
        Assert.DoesNotContain("等待确认", labels);
    }

    [Fact]
    public void The_road_leads_from_a_kept_resume_to_a_colleague_and_on_to_the_next_interview()
    {
        Candidate candidate = Apply();
        Recruitment.ConcludeScreening([candidate]);
        Answer(MessageType.StartInterview, isConfirmed: true);
        Talk.Choose("考察悟性", "考察悟性", EndQuestions, MakeOffer, EndFeedback);
        Press(0);
        Assert.Equal(candidate.Name, Talk.Lines[^1].Speaker);
        ConfirmPromises();

        Company.EndMonths();
        Company.SaveAndReload();
        Answer(MessageType.AcceptContract, isConfirmed: true);

        // The candidate object dates from before the reload, so the new employee is matched by
        // name and salary, not by reference.
        Assert.Equal((candidate.Name, candidate.salary), (Staff[^1].Name, Staff[^1].Salary));
        // What the two aptitude questions revealed survives both the reload and the hire.
        Assert.Equal(Description.B, Staff[^1].abilityInfo[AbilityType.悟性].description);
        Interview.StartInterview(Apply());
        Assert.Contains(EndQuestions, Talk.Labels());
    }
}
