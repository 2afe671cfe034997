/*
 * Follows candidates through interview, offer, contract and the pool in which they wait. Steps
 * such as inviting, choosing answers and moving to the next month come largely from HiringSteps,
 * and tests chain them in the order in which a player would take them. Bars reads the interview
 * record as widths and stars, so the live record and the copy in a résumé can be compared.
 * MakeAgreeable takes chance out of a second approach.
 */
using static Quorvia.Screens.Tests.HiringSteps;

namespace Quorvia.Screens.Tests;

public sealed class InterviewAndPoolTests
{
    /// <summary>
    /// The record of the running interview, which later interviews use again; the résumé in the
    /// pool shows another.
    /// </summary>
    private static UIInterviewRecord Record => UIManager.Instance.interviewRecord;

    [Fact]
    public void A_deferred_interview_is_resumed_from_the_pool_with_its_record_and_ends_in_a_hire()
    {
        using var game = TestGame.NewGame();
        Candidate candidate = game.InviteOne();
        game.OpenPool().Tap(game.FindAll<UICandidateEntry>().Single().Subtree().OfType<RaisedButton>().Single()).Settle();
        game.Choose("考察管理能力", "考察管理能力", "考察悟性", "了解性格").ReadOn();
        // An untouched bar is 85 wide without stars, a full one 300 with four. The third bar has
        // had one question on personality, which is not yet enough to reveal the character.
        Assert.Equal([(85, 0), (240, 3), (120, 1)], Bars(Record));
        Assert.DoesNotContain(candidate.character, game.Texts);
        game.Choose("了解性格", "结束提问").Sees(candidate.character).Choose("暂缓考虑，稍后再定").FinishTalk().DoesNotSee("开始面试");

        game.OpenPool().Tap("简历").Settle().Sees(candidate.introduction);
        // The second question on personality took the third bar from 120 to 180, and the deferred
        // record must keep that.
        Assert.Equal([(85, 0), (240, 3), (180, 2)], Bars(game.FindAll<UIInterviewRecord>().Single()));
        game.Tap(new Vector2(10, 10)).Settle().Tap("继续面试").Settle().Sees("75%").MakeBestOffer().DoesNotSee("面试待定");

        // The offer is out, so the pool can only ask for patience until next month.
        game.OpenPool().Tap("...").IsTold("下个月等对方答复").Tap("close").Settle().GoToNextMonth();
        game.OpenPool().Sees($"合同薪资{candidate.salary}万").Answer("确认合同").Sees($"欢迎 {candidate.Name}");
    }

    [Fact]
    public void A_declined_contract_is_negotiated_again_from_the_pool()
    {
        using var game = TestGame.NewGame();
        Candidate candidate = game.InviteOne();
        game.Answer("开始面试").Choose("结束提问").MakeBestOffer().GoToNextMonth().Answer("合同已接受", "取消");

        // Set before the second approach, which the candidate could otherwise refuse by chance.
        MakeAgreeable(candidate);
        game.OpenPool().Sees("还剩3个月").Tap("再次谈判").Settle().Answer("重新谈判合同").Sees($"欢迎 {candidate.Name}");
    }

    [Fact]
    public void Someone_turned_down_waits_in_the_pool_beneath_newer_candidates_and_can_be_asked_back()
    {
        using var game = TestGame.NewGame();
        Candidate turnedDown = game.InviteOne();
        game.Answer("开始面试").Choose("考察悟性", "结束提问", "不太合适，婉言谢绝").FinishTalk().GoToNextMonth();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.中级HR;
        game.PostJob().DoesNotSee("非专科");
        Batch[0].location = Batch[1].location = Location.外地;
        // Only the first two of the new batch pass the screening and join the pool.
        game.ScreenResumes(Batch.Take(2).Contains).OpenPool();

        // Newest first: the later of the two stands on top, and the person turned down last month
        // at the bottom.
        Assert.Equal([Batch[1], Batch[0], turnedDown], game.FindAll<UICandidateEntry>().Select(row => row.CurrentCandidate));
        MakeAgreeable(turnedDown);
        // Someone from elsewhere cannot be interviewed yet, while the person turned down can be
        // approached right away.
        game.Sees("还剩2个月").Tap("等待面试").IsTold("候选人还在外地").Tap("再次面试");
        Assert.Contains("有意录用，谈谈条件", game.OptionLabels());
    }

    [Fact]
    public void The_reveal_is_locked_until_the_top_level_and_the_next_record_starts_empty()
    {
        using var game = TestGame.NewGame();
        game.InviteOne();
        game.Answer("开始面试").ReadOn();
        game.Tap("全部了解").IsTold("升至HR主管后解锁");

        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        game.Tap("全部了解").Until(() => game.Shows("100%"));
        game.Settle().DoesNotSee("未知");
        Assert.Equal([(300, 4), (300, 4), (300, 4)], Bars(Record));
        // With everything known there is nothing left to ask, so all options but the last are
        // locked.
        Assert.All(game.Options().SkipLast(1), option => Assert.Equal(OptionState.Unavailable, option.State));

        game.FinishTalk().InviteOne();
        game.Answer("开始面试");
        // The same record is used for the next candidate and must not keep the full bars.
        Assert.Equal([(85, 0), (85, 0), (85, 0)], Bars(Record));
    }

    [Fact]
    public void A_row_to_choose_from_answers_as_a_whole_and_warns_a_month_earlier()
    {
        using var game = TestGame.NewGame();
        Candidate candidate = game.InviteOne();
        // Two months on, the candidate has one month left, the point at which the two kinds of row
        // differ in colour.
        TimeManager.Instance.CurrentDate = GameDate.Today.AddMonths(2);
        var row = new UICandidateEntry { OnEntrySelected = chosen => chosen.SetSelected(true) };
        Layers.Instance[Layer.Popups].Add(row.At(Anchor.TopEdge));

        row.SetupWithAction(candidate, _ => { });
        Assert.Equal(ColorCollection.labelColor, ((Label)game.Find("还剩1个月")).Color);
        row.SetupWithSelection(candidate);
        Assert.Equal(ColorCollection.rankChangeNegativeText, ((Label)game.Find("还剩1个月")).Color);
        // Taps the row itself and not a button in it; the selection then comes from
        // OnEntrySelected.
        game.Tap(row);
        Assert.True(row.Selected);
    }

    /// <summary>Below the scale, so that no draw can make the candidate refuse a second approach.</summary>
    private static void MakeAgreeable(Candidate candidate) => candidate.personalityInfo[PersonalityType.争论].realValue = -100;

    /// <summary>
    /// The first child of a bar is its filled part, whose width is cut to a whole number. Single
    /// insists on exactly one group of stars.
    /// </summary>
    private static List<(int Width, int Stars)> Bars(UIInterviewRecord record) => [.. record.Subtree().OfType<KnowledgeBar>()
        .Select(bar => ((int)bar.Children[0].Width, bar.Children.OfType<StarAnimator>().Single().Level))];
}
