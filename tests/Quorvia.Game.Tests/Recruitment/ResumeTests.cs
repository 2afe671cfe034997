/*
 * Tests what happens before an interview: publishing an advert, generating resumes and concluding
 * the screening. The resume tests script the draws and then call GenerateResumeInfo again on an
 * applicant from Apply, so that its free draws do not matter. Career level affects both which
 * resumes are disqualified and whether a kept but unqualified candidate is overruled.
 */
namespace Quorvia.Game.Tests;

public sealed class ResumeTests : RecruitmentTest
{
    [Fact]
    public void A_publication_replaces_the_batch_and_keeps_earlier_candidates()
    {
        Draws.Always = null;
        HashSet<int> sizes = [];
        int total = 0;
        for (int i = 0; i < 20; i++)
        {
            // Alternating the flag covers both kinds of advert in one run of publications.
            bool isVIP = i % 2 == 1;
            Recruitment.StartRecruitment(ChannelType.Campus_Normal, OnlyDevelopment, isVIP);

            IReadOnlyList<Candidate> batch = Recruitment.CurrentCandidates;
            // A VIP advert adds one candidate at the end of the batch. Leaving that one out lets
            // both kinds share the sizes 4 and 5.
            sizes.Add(batch.Count - (isVIP ? 1 : 0));
            total += batch.Count;
            Assert.True(!isVIP || batch[^1].potential == Potential.Excellent);
            Assert.All(batch, candidate => Assert.Equal(
                (StageLevel.新手, Department.开发, ChannelType.Campus_Normal, candidateState.待面试),
                (candidate.stage, candidate.department, candidate.sourceChannel, candidate.state)));
        }

        Assert.Equal([4, 5], sizes.Order());
        // CurrentCandidates holds only the latest batch, whereas AllCandidates adds up over the
        // twenty publications.
        Assert.Equal(total, Recruitment.AllCandidates.Count);
    }

    [Theory]
    [InlineData(ChannelType.Platform_Normal, 0.1f, true, 0)] // Four average newcomers.
    [InlineData(ChannelType.Campus_Normal, 0.6f, true, 5)] // Five good newcomers.
    [InlineData(ChannelType.Headhunter_Normal, 0.3f, false, 4)] // Four good mature people.
    [InlineData(ChannelType.Headhunter_Advanced, 0.9f, false, 10)] // Five excellent veterans.
    public void The_first_impression_follows_the_weightier_score(ChannelType channel, float draws, bool isPotential, int score)
    {
        Draws.Always = draws;

        Recruitment.StartRecruitment(channel, OnlyDevelopment, isVIP: false);

        // The scores fit a sum over the batch: four good mature people give 4, five good newcomers
        // 5 and five excellent veterans 10. The expected text is looked up in the same table, so
        // rewording it does not break the test.
        Assert.Equal(ConfigManager.RecruitmentDesc.GetDescription(isPotential, score), Recruitment.RecruitmentDescription);
    }

    /// <summary>
    /// Neighbouring rows pin the limits. Management of 20 brings projects as lead and 19 does not;
    /// ability of 13 lets a veteran have well-known projects and 12 does not, even with a draw of
    /// 0. A mature candidate with 20 in everything still shows basic projects at a draw of 0.41.
    /// </summary>
    [Theory]
    [InlineData(StageLevel.新手, 10, 10, 0.64f, "半年开发实习经验")]
    [InlineData(StageLevel.新手, 10, 10, 0.66f, "1年开发工作经验\n1段基础项目经历")]
    [InlineData(StageLevel.新手, 10, 10, 0.71f, "无开发工作经验")]
    [InlineData(StageLevel.成熟, 20, 20, 0.41f, "4年开发工作经验\n2段基础项目经历")]
    [InlineData(StageLevel.成熟, 0, 19, 0.39f, "4年开发工作经验\n2段核心项目经历")]
    [InlineData(StageLevel.成熟, 0, 20, 0.39f, "4年开发工作经验\n1段核心项目经历，1段主管项目经历")]
    [InlineData(StageLevel.老手, 12, 19, 0f, "10年开发工作经验\n4段核心项目经历")]
    [InlineData(StageLevel.老手, 13, 19, 0.39f, "10年开发工作经验\n4段核心项目经历，其中有2个知名项目")]
    [InlineData(StageLevel.老手, 13, 20, 0.74f, "10年开发工作经验\n2段核心项目经历，2段主管项目经历")]
    public void Experience_hints_at_ability(StageLevel stage, int ability, int management, float draw, string expected)
    {
        Candidate candidate = Apply(stage);
        candidate.abilityInfo.Values.ToList().ForEach(data => data.realValue = ability);
        candidate.abilityInfo[AbilityType.管理].realValue = management;
        // The row's draw is used first, and later draws fall back to 0.4.
        Draws.Script(draw).Always = 0.4f;

        Recruitment.GenerateResumeInfo(candidate);

        Assert.Equal(expected, candidate.workExperience);
        // Apply cleared the flag, so a true value comes from this generation. Here only a resume
        // without work experience sets it.
        Assert.Equal(expected.StartsWith('无'), candidate.flag_unqualified);
    }

    [Theory]
    [InlineData(CareerLevel.初级HR, 0.5f, 0.84f, 30.9f, false, 35)]
    [InlineData(CareerLevel.初级HR, 0.5f, 0.86f, 31f, true, 41)]
    [InlineData(CareerLevel.中级HR, 0.5f, 0.61f, 31f, true, 41)]
    [InlineData(CareerLevel.中级HR, 0.01f, 0.59f, 31f, true, 41)]
    public void School_and_home_can_disqualify_and_a_high_wish_has_a_wide_range(
        CareerLevel level, float school, float home, float wish, bool isUnqualified, int high)
    {
        Candidate candidate = Apply(StageLevel.成熟);
        Career.CurrentCareerLevel = level;
        ConfigManager.Salary.averageRow.matureValue = 30;
        // Draws are taken in this order, and five come before the school. A draw added or removed
        // earlier in the generation would shift school, home and wish, so this script must follow.
        Draws.Script(0.9f, 0.9f, 30, 3, 1, school, home, wish).Always = 1;

        Recruitment.GenerateResumeInfo(candidate);

        // The wish is cut to a whole number for the low end. Against a standard of 30, a wish of
        // 30.9 gives 30 to 35, while 31 gives 31 to 41.
        Assert.Equal((isUnqualified, (int)wish, high),
            (candidate.flag_unqualified, candidate.expectedSalaryLow, candidate.expectedSalaryHigh));
    }

    [Theory]
    [InlineData(CareerLevel.初级HR, candidateState.被拒绝, 0)]
    [InlineData(CareerLevel.中级HR, candidateState.待面试, 1)]
    public void Only_a_junior_HR_is_overruled_and_travellers_come_a_month_later(
        CareerLevel level, candidateState state, int later)
    {
        Career.CurrentCareerLevel = level;
        Candidate traveller = Apply();
        (traveller.location, traveller.flag_unqualified) = (Location.外地, true);

        // The traveller is unqualified, so keeping him tests the overruling; the local applicant
        // is qualified and passes at either level.
        Recruitment.ConcludeScreening([Apply(), traveller]);

        Assert.Equal(state, traveller.state);
        // The single message at this point is the local applicant's. Answering it leaves the inbox
        // clear, so the count after the month ends is the traveller's alone.
        Answer(MessageType.StartInterview, isConfirmed: false);
        Company.Wait(2.1f);
        Assert.Equal(later, Company.TakeToasts().Count);
        Company.EndMonths();
        Assert.Equal(later, Inbox(MessageType.StartInterview).Count);
        Assert.Equal(later == 1, traveller.CanInterviewThisMonth());
    }
}
