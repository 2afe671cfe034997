/*
 * Tests the popups for questions, messages, résumés and newcomers. They are opened directly
 * through UIManager and then operated by taps, and the outcome is read from the inbox, the
 * employee and whether a panel is still open. The static shortcuts query the singletons at each
 * use, so they see the game that the fixture has just created. Post and Open prepare the message
 * tests.
 */
namespace Quorvia.Screens.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static UIManager Panels => UIManager.Instance;

    /// <summary>
    /// Evaluated at each use, so it is the same person only as long as the first place in the list
    /// does not change hands.
    /// </summary>
    private static Employee Someone => EmployeeManager.Instance.ActiveEmployees[0];

    private static List<Message> Inbox => MessageSystem.Instance.GetCurrentMessages();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("确认", 1)]
    [InlineData("取消", 0)]
    [InlineData("close", 0)]
    public void A_question_acts_once_and_only_on_yes_however_often_it_is_clicked(string button, int expected)
    {
        int runs = 0;
        Panels.ShowConfirmPopup("真的吗？", () => runs++);
        // The spot is remembered because the second tap lands while the popup is already closing,
        // when the button must no longer answer.
        Vector2 place = _game.Settle().Find(button).Bounds.Center;
        _game.Tap(place).Tap(place).Settle().DoesNotSee("真的吗？");

        Assert.Equal(expected, runs);
    }

    [Fact]
    public void A_message_stays_until_it_is_answered_or_its_removal_is_confirmed()
    {
        Message message = Post();
        // With this text set, cancelling is refused and both the popup and the message stay.
        message.CannotCancelText = "现在还不能拒绝";
        Open(message).Sees("查看档案").Tap("取消").Settle().Sees("查看档案");
        // Declining the question behind the trash button leads back to the message, and closing
        // the popup keeps the message in the inbox. Only a confirmed removal deletes it.
        _game.Tap("trash").Settle().Tap("取消").Settle().Sees("查看档案").Tap("close").Settle();
        Assert.False(Panels.HasOpenPanel);
        Assert.Contains(Inbox, it => it.ID == message.ID);

        Open(message).Tap("trash").Settle().Sees("该功能仅用于解决游戏卡死问题").Tap("确认").Settle();
        Assert.False(Panels.HasOpenPanel);
        Assert.DoesNotContain(Inbox, it => it.ID == message.ID);
    }

    [Fact]
    public void A_resume_opens_over_the_message_and_over_the_interview_and_a_click_beside_it_puts_it_away()
    {
        _game.PostJob().ScreenResumes(_ => true);
        Message invitation = Inbox.First(message => message.Type == MessageType.StartInterview);
        Candidate candidate = MessageSystem.ParseAssociatedEntity<Candidate>(invitation)!;
        // Confirming starts the interview, so the résumé can be opened first over the message and
        // then over the interview.
        Panels.ShowMessageConfirmPopup(invitation, () => InterviewManager.Instance.StartInterview(candidate));

        GlanceAtResume("查看简历");
        _game.Tap("确认");
        GlanceAtResume(candidate.Name);
        // The interview is still at its choices after the résumé has been put away.
        Assert.Contains("结束提问", _game.OptionLabels());
    }

    /// <summary>
    /// Null falls back to the default warning, while an empty note means that none is shown.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", false)]
    public void Cancelling_a_plain_message_removes_it(string? note, bool showsDefaultNote)
    {
        Message message = Post();
        (message.CancelNote, message.CannotCancelText, message.EntityType) = (note, null, AssociatedEntityType.None);

        // EntityType None leaves nothing to look up, so the file button is absent, and without a
        // CannotCancelText the message may be cancelled.
        Assert.Equal(showsDefaultNote, Open(message).DoesNotSee("查看档案").Shows("选择后会取消后续流程"));
        _game.Tap("取消").Settle();
        Assert.DoesNotContain(Inbox, it => it.ID == message.ID);
    }

    /// <summary>
    /// The greeting depends on stage and months of probation. Training is offered to 新手 and 成熟, but
    /// not to 老手 nor to someone who is away.
    /// </summary>
    [Theory]
    [InlineData(StageLevel.新手, 3, false, "即将开始3个月试用期", true)]
    [InlineData(StageLevel.成熟, 0, false, "免去试用期", true)]
    [InlineData(StageLevel.成熟, 2, true, "即将开始2个月试用期", false)]
    [InlineData(StageLevel.老手, 0, false, "丰富的经验", false)]
    public void A_newcomer_is_greeted_fittingly(StageLevel stage, int months, bool isAway, string greeting, bool canTrain)
    {
        // A name made of markup and a format placeholder must come out literally; the doubled
        // braces in the expected text below stand for single ones.
        GameManager.Instance.CurrentGlobalData.CompanyName = "<b>{0}</b>";
        (Someone.stage, Someone.IsOnProbation, Someone.ProbationMonthsLeft) = (stage, months > 0, months);
        if (isAway)
        {
            Someone.activeStatus.Add(EmployeeStatus.Vacation);
            Someone.vacationEndDate = GameDate.Today.AddMonths(1);
        }

        Panels.ShowEmpJoinPopup(Someone);
        _game.Settle().Sees($"欢迎 {Someone.Name} 加入 <b>{{0}}</b> {Someone.department}部门").Sees(greeting);
        Assert.Equal(canTrain, _game.CanTap("入职培训"));
    }

    [Fact]
    public void An_induction_can_be_booked_once_from_the_welcome()
    {
        Panels.ShowEmpJoinPopup(Someone);
        _game.Settle().Tap("入职培训").Settle().Sees("为期2月").Tap("确认").Settle();

        // A training of two months ends two months from today, and booking it withdraws the offer
        // while the welcome stays open.
        Assert.Equal(GameDate.Today.AddMonths(2), Someone.currentTraining.endDate);
        Assert.False(_game.CanTap("入职培训"));
        _game.Tap("欢迎加入").Settle();
        Assert.False(Panels.HasOpenPanel);
    }

    private static Message Post()
    {
        MessageSystem.Instance.ProbationReviewMessage(Someone, default);
        // The system is not asked to return the message, so it is looked up by type. Single throws
        // if there is already another one, which limits a test to one call.
        return Inbox.Single(message => message.Type == MessageType.ProbationEnd);
    }

    private void GlanceAtResume(string button)
    {
        _game.Settle().Tap(button).Settle();
        Assert.Single(_game.FindAll<UIResumeCard>());
        // A point in the corner of the canvas, beside the card.
        _game.Tap(new Vector2(8, 8)).Settle();
        Assert.Empty(_game.FindAll<UIResumeCard>());
    }

    private HeadlessHost Open(Message message)
    {
        // These tests never confirm, so a confirmation that runs by mistake fails them at once.
        Panels.ShowMessageConfirmPopup(message, onConfirm: () => Assert.Fail("Nobody confirmed."));
        return _game.Settle();
    }
}
