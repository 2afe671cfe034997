/*
 * Tests the conversation panel on two levels. Scripted talks, opened by Open, record which options
 * were chosen and how often the talk was continued, so single clicks can be checked. Real
 * interviews, salary talks and training talks are then played to their end, the last two by
 * WalkEveryBranch, which restarts a talk until its menus are exhausted. The test class is created
 * anew for each case, so each has its own game.
 */
namespace Quorvia.Screens.Tests;

public sealed class ConversationPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.NewGame();

    private static Employee Partner => EmployeeManager.Instance.ActiveEmployees[0];

    private DialogueBox TextBox => _game.FindAll<DialogueBox>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_finishes_the_page_then_turns_it_and_options_wait_for_the_last_one()
    {
        ScriptedTalk talk = Open();
        // The line break splits the text into two pages, and 100 characters keep a page typing
        // long enough for a click to complete it.
        string first = new('甲', 100), second = new('乙', 100);
        talk.Say("HR", $"{first}\n{second}", new OptionInfo("好的$Tag", OptionState.Available));

        _game.Tap(TextBox).Sees(first).Tap(TextBox).Sees(second).Advance(0.3f).DoesNotSee("好的");
        _game.Tap(TextBox).Advance(0.1f).Sees("好的").DoesNotSee("Tag");
        Assert.False(_game.CanTap("好的"), "An option takes no click while it fades in.");
        // While options are open, a click on the text must not continue the talk; without options,
        // as below, it does.
        _game.Settle().Tap(TextBox.Bounds.Center);
        Assert.Equal(0, talk.Continued);

        talk.Say("", " ");
        _game.Settle().DoesNotSee("好的").Tap(TextBox);
        Assert.Equal(1, talk.Continued);
    }

    [Fact]
    public void Only_the_first_of_several_quick_clicks_counts_and_a_greyed_option_is_deaf()
    {
        ScriptedTalk talk = Open();
        talk.Say("HR", "选吧", new("甲", OptionState.Unavailable), new("乙", OptionState.AdLocked), new("丙", OptionState.Available));
        Vector2[] options = [.. _game.Options().Select(option => option.Bounds.Center)];

        // The greyed option ignores its click and does not use up the turn. The ad-locked one
        // counts as index 1, and the third click comes too soon after it.
        _game.Tap(options[0]).Tap(options[1]).Tap(options[2]).Settle();
        Assert.Equal([1], talk.Chosen);
        _game.Tap(options[2]).Settle();
        Assert.Equal([1, 2], talk.Chosen);
    }

    [Fact]
    public void Ticks_are_switched_by_the_conversation_and_the_confirm_button_comes_last()
    {
        ScriptedTalk talk = Open();
        talk.Say("HR", "能答应的都勾上");
        View.Dialogue.DisplayMultiOptions(["加薪", "培训"], "确定 0 项承诺");
        _game.Choose("培训");
        // Choosing an option only reports its index. The tick appears because the conversation
        // answers with this call, and the confirm button follows the two promises as index 2.
        View.Dialogue.UpdateMultiOptions(1, "确定 1 项承诺");
        _game.Choose("确定 1 项承诺");

        Assert.Equal([1, 2], talk.Chosen);
        Assert.Equal(
            [OptionState.Unselected, OptionState.Selected, OptionState.Available], _game.Options().Select(it => it.State));
    }

    [Fact]
    public void An_interview_plays_through_its_promises_to_the_end()
    {
        _game.PostJob().ScreenResumes(_ => true);
        Candidate candidate = RecruitmentManager.Instance.AllCandidates.Values.First();
        InterviewManager.Instance.StartInterview(candidate);
        _game.Choose("结束提问", "有意录用，谈谈条件", "结束评价");
        _game.Choose(_game.OptionLabels()[0]);

        string promise = _game.OptionLabels()[0];
        List<string> closing = _game.Choose(promise, "确定 1 项承诺").ReadOn();

        // The closing words repeat the promise without the prefix that its option label carries.
        Assert.Contains(closing, page => page.Contains(promise.Replace("答应承诺：", "")));
        Assert.False(_game.IsTalking);
    }

    /// <summary>
    /// The player's side is lit for HR as well as for the player's own name, an empty speaker
    /// lights nobody, and any other name lights the partner.
    /// </summary>
    [Theory]
    [InlineData("HR", true, false)]
    [InlineData("阿夏", true, false)]
    [InlineData("", false, false)]
    [InlineData("别人", false, true)]
    public void Whoever_is_not_speaking_is_darkened_but_stays_opaque(string speaker, bool hrIsLit, bool partnerIsLit)
    {
        GameManager.Instance.CurrentGlobalData.HRName = "阿夏";
        Open().Say(speaker, "你好");
        _game.Settle();

        List<Image> busts = [.. _game.FindAll<Speaker>().Select(side => side.Children.OfType<Image>().Last())];
        Assert.Equal([hrIsLit, partnerIsLit], busts.Select(bust => bust.Color.R > 0.99f));
        // Darkening must come from the colour alone: a bust with less than full alpha would let
        // the background through.
        Assert.All(busts, bust => Assert.Equal(1, bust.Alpha * bust.Color.A));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_branch_of_the_salary_talk_plays_to_its_end(float luck)
    {
        // The values are set again before every start, because the walk before may have changed
        // the salary, the raise or the loyalty.
        HashSet<string> taken = WalkEveryBranch(luck, () =>
        {
            (Partner.Salary, Partner.increaseRate, Partner.loyalty) = (20, 0.3f, 20);
            SalarySystem.Instance.SalaryCap = 90;
            SalarySystem.Instance.StartSalaryTalk(Partner);
        });

        // A superset is enough: other labels may be taken too, but none of these may be missing.
        Assert.Superset(new HashSet<string> { "加薪", "降薪", SalarySystem.Option_ResetRaiseRate, "再想想", "今天先不谈了" }, taken);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_branch_of_the_training_talk_plays_to_its_end(float luck)
    {
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.中级HR;
        HashSet<string> taken = WalkEveryBranch(luck, () =>
        {
            (Partner.currentTraining, Partner.totalLeadershipLessonCount) = (default, 0);
            // Forgets the events already triggered, so that each walk starts with the same
            // choices.
            Partner.triggeredUniqueEvents.Clear();
            TrainingSystem.Instance.GrantFreeTrainingQuotas();
            TrainingSystem.Instance.StartTrainDialogue(Partner);
        });

        Assert.Superset(new HashSet<string> { "入职培训", "安排培训名额", "领导力课程", "就这么定了，全部门参加", "还是再等等" }, taken);
    }

    private ScriptedTalk Open()
    {
        var talk = new ScriptedTalk(Partner);
        _game.Settle();
        return talk;
    }

    /// <summary>Starts the talk anew until every free option of every menu has been taken. Returns the labels taken.</summary>
    private HashSet<string> WalkEveryBranch(float luck, Action start)
    {
        _game.FrameSeconds = 0.1f;
        HashSet<string> taken = [], seenMenus = [];
        // Holds the choices that lead to branches not yet walked. It starts with one empty
        // opening, the plain start of the talk.
        var openings = new Queue<string[]>([[]]);
        while (openings.TryDequeue(out string[]? opening))
        {
            // Luck is fixed and points and cooldowns are restored for each walk, so replaying an
            // opening leads to the same menu again.
            _game.Runtime.RulesRandom = new ScriptedRandom { Always = luck };
            GameManager.Instance.CurrentGlobalData.actionPoint = 4;
            Partner.eventCooldowns.Clear();
            start();
            Assert.True(_game.IsTalking);

            List<string> path = [.. opening];
            _game.Choose(opening).FinishTalk(free =>
            {
                // The option taken least often so far leads out of a menu that keeps coming back.
                string[] ways = [.. free.OrderBy(label => path.Count(label.Equals))];
                // A menu is known by the choice before it and its free labels. On first sight the
                // first way is taken and the others are queued: after an empty path, A, B and C
                // give A now and the openings [B] and [C] later. Known menus queue nothing, which
                // lets the search end.
                if (seenMenus.Add($"{path.LastOrDefault()}>{string.Join('|', free)}"))
                    ways.Skip(1).ToList().ForEach(label => openings.Enqueue([.. path, label]));
                path.Add(ways[0]);
                return ways[0];
            });

            // Each finished walk must have closed the text box and released the input mask, or the
            // player would be stuck.
            Assert.Empty(_game.FindAll<DialogueBox>());
            Assert.False(UIManager.Instance.Mask.BlocksInput);
            taken.UnionWith(path);
        }

        return taken;
    }
}
