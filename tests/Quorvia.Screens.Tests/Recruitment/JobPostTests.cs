/*
 * Plays the job post and the resume stack by taps and drags, then checks both the screen and the
 * state of the managers. Each test creates its own game first and disposes of it at the end,
 * because the managers are reached through static instances. ActionPoints, Batch, InviteOne and
 * IsTold come from HiringSteps. Batch reads the current candidates at every use, so after a second
 * post it means the second stack.
 */
using static Quorvia.Screens.Tests.HiringSteps;

namespace Quorvia.Screens.Tests;

public sealed class JobPostTests
{
    private static UIRecruitmentPanel Panel => UIManager.Instance.recruitmentPanel;

    [Fact]
    public void A_refused_post_gives_the_first_reason_and_costs_nothing()
    {
        using var game = TestGame.NewGame();
        // Several obstacles are set up at once: one action point, two salaries of 99 and, below,
        // no department. Each removed obstacle uncovers the next refusal, so the order of the
        // steps checks the order of the reasons.
        ActionPoints = 1;
        EmployeeManager.Instance.ActiveEmployees[0].Salary = 99;
        EmployeeManager.Instance.ActiveEmployees[1].Salary = 99;
        game.Tap("招聘").Settle().Tap("普通院校招聘会");
        foreach (Widget toggle in Panel.Departments.Children)
            game.Tap(toggle);

        game.Tap("publish").IsTold("请先选择要招人的部门");
        game.Tap(Panel.Departments.Children[0]).Tap("广告获取校园宣传").IsTold("行动点不够了");
        ActionPoints = 2;
        game.Tap("publish").IsTold("校招只在");
        game.Tap("普通招聘平台").Tap("publish").IsTold("薪资空间已用完");

        // The last refusal leaves the button grey, the two points unspent and no candidates.
        Assert.True(Panel.PublishButton.Greyed);
        Assert.Equal((2, 0), (ActionPoints, Batch.Count));
    }

    [Fact]
    public void The_publish_button_fades_to_grey_and_turns_back_when_the_player_relents_half_way()
    {
        using var game = TestGame.NewGame();
        game.Tap("招聘").Settle();
        Label caption = Panel.PublishButton.Label;

        // After 0.1 seconds the caption is between both inks. Tapping the other channel then has
        // to turn the fade round, not wait for its end.
        game.Tap("普通院校招聘会").Advance(0.1f);
        Assert.DoesNotContain(caption.Color, new[] { ButtonStyle.Gold.Ink, ButtonStyle.Grey.Ink });
        game.Tap("普通招聘平台").Settle();
        Assert.Equal(ButtonStyle.Gold.Ink, caption.Color);
        game.Tap("普通院校招聘会").Advance(0.3f);
        Assert.Equal(ButtonStyle.Grey.Ink, caption.Color);
    }

    [Fact]
    public void Promotion_opens_channels_and_plans_and_the_panel_keeps_the_players_choices()
    {
        using var game = TestGame.NewGame();
        game.Tap("招聘").Settle().Tap("高级招聘平台").IsTold("这个渠道还没开通").Sees("行动点 2").Tap("close").Settle();

        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.中级HR;
        game.Tap("招聘").Settle().Tap("高级招聘平台").Tap("招聘计划").IsTold("升至高级HR后解锁");
        // Only the first department stays on. Closing the panel and posting afterwards shows that
        // the channel and the toggles outlive the panel, since the batch below holds only that
        // department.
        foreach (Widget toggle in Panel.Departments.Children.Skip(1))
            game.Tap(toggle);
        game.Tap("close").Settle().PostJob();

        Assert.Equal(4 - 3, ActionPoints);
        Assert.All(Batch, candidate => Assert.Equal(Department.产品, candidate.department));
        Assert.Equal(ChannelType.Platform_Advanced, Batch[0].sourceChannel);
    }

    [Fact]
    public void The_ad_brings_an_excellent_extra_resume_at_the_same_cost()
    {
        using var game = TestGame.NewGame();
        game.Tap("招聘").Settle().Tap("广告兑换平台会员");
        // The ad does not deliver at once: the batch stays empty until the wait for resumes is
        // over.
        Assert.Empty(Batch);
        game.AwaitResumes().Sees($"1/{Batch.Count}");

        Assert.Equal((2, Potential.Excellent), (ActionPoints, Batch[^1].potential));
        Assert.Equal(Batch.Count, game.FindAll<UIResumeCard>().Count);
    }

    [Fact]
    public void The_top_card_swings_with_the_pointer_and_leaves_only_beyond_the_threshold()
    {
        using var game = TestGame.NewGame();
        game.PostJob().Sees("非专科").Sees($"1/{Batch.Count}");
        UIResumeCard top = game.FindAll<UIResumeCard>()[^1];
        Vector2 grip = top.Bounds.Center;

        // Vertical movement is damped to a fifth, 100 down giving 20, and does not turn the card.
        game.Press(grip).Stage.PointerMove(grip + new Vector2(0, 100));
        Assert.Equal((0, 20), (top.Rotation, top.Y));
        game.Stage.PointerMove(grip + new Vector2(270, 0));
        Assert.Equal(10, top.Rotation);
        Assert.InRange(top.Bounds.Center.X - grip.X, 200, 270);
        // Released at exactly 270 the card swings back and the count stays at 1. One unit more, in
        // the drag below, sends it off; leftwards that drops the candidate.
        game.Release(grip + new Vector2(270, 0)).Settle().Sees($"1/{Batch.Count}");
        Assert.Equal(0, top.Rotation);

        game.Drag(grip, new Vector2(-271, 0)).Settle().Sees($"2/{Batch.Count}");
        Assert.Equal(Batch.Skip(1), RecruitmentManager.Instance.AllCandidates.Values);
    }

    [Fact]
    public void Kept_resumes_reach_the_inbox_and_a_second_stack_starts_afresh()
    {
        using var game = TestGame.NewGame();
        Candidate first = game.InviteOne();
        game.PostJob();
        // Keeping an unqualified resume brings a cancellation to the inbox, while the first
        // candidate's interview message must still be there exactly once.
        Batch[1].flag_unqualified = true;
        game.ScreenResumes(candidate => candidate == Batch[1]);

        Assert.Single(game.Texts, $"开始面试: {first.Name}");
        game.Sees($"面试取消: {Batch[1].Name}");
        Assert.False(UIManager.Instance.HasOpenPanel);
    }

    [Fact]
    public void The_words_under_the_stack_decide_one_resume_each_however_hastily_they_are_clicked()
    {
        using var game = TestGame.NewGame();
        game.PostJob();
        (Candidate first, Candidate second) = (Batch[0], Batch[1]);

        // The second tap comes while the first card is leaving and must be ignored. Otherwise the
        // stack would already stand at resume 3, and the second candidate would be decided without
        // being seen.
        game.Tap("不合适").Tap("约面试").Settle().Sees("简历2/").Tap("约面试").Settle().Sees("简历3/");

        Assert.Null(RecruitmentManager.Instance.GetCandidate(first.internalID));
        Assert.Same(second, RecruitmentManager.Instance.GetCandidate(second.internalID));
    }

    [Fact]
    public void A_post_without_resumes_returns_to_the_office_and_earns_nothing()
    {
        using var game = TestGame.NewGame();
        // Opens the interval without a post before it, so there are no resumes to screen.
        UIManager.Instance.ShowRecruitmentInterval();
        Assert.True(game.Settle().CanTap("结束本月"));
        Assert.Equal(0, CareerSystem.Instance.CurrentCareerProgress);
    }
}
