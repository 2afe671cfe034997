/*
 * Photographs the conversation panel in talks that the game starts itself and in one scripted
 * here. The first two methods start real dialogues and pick answers by caption, so they stop
 * working when a caption changes. The last feeds the panel its own lines and options, to show
 * states side by side that a real talk may not offer together.
 */
namespace Quorvia.Playtest;

/// <summary>The conversation panel.</summary>
public static class ConversationShots
{
    private static IReadOnlyList<Employee> Staff => EmployeeManager.Instance.ActiveEmployees;

    [Shots]
    public static void Conversation(Camera camera)
    {
        using var game = TestGame.NewGame();
        game.On(new GameDate(1, 4));
        SalarySystem.Instance.StartSalaryTalk(Staff[0]);
        game.ReadOn();
        camera.Shoot("menu");
        game.Choose("加薪", "个人表现出色", "拿出诚意，加薪20%");
        camera.Shoot("line");
        // Ends the salary talk before the date moves on and another dialogue takes over the panel.
        game.FinishTalk();

        game.On(new GameDate(1, 7));
        TrainingSystem.Instance.StartTrainDialogue(Staff[1]);
        game.Settle();
        camera.Shoot("training");
    }

    [Shots]
    public static void ConversationBesideRecord(Camera camera)
    {
        using var game = TestGame.NewGame();
        // Every resume is let through, since First below throws when there is no candidate.
        game.PostJob().ScreenResumes(_ => true);
        InterviewManager.Instance.StartInterview(RecruitmentManager.Instance.AllCandidates.Values.First());
        game.ReadOn();
        camera.Shoot("questions");
        game.Choose("考察专业能力", "结束提问").ReadOn();
        camera.Shoot("decision");
        game.Choose("有意录用，谈谈条件", "专业能力还有欠缺").ReadOn();
        camera.Shoot("feedback");
        game.Choose("结束评价").ReadOn();
        camera.Shoot("salary");
    }

    [Shots]
    public static void ConversationOptions(Camera camera)
    {
        using var game = TestGame.NewGame();
        var talk = new ScriptedTalk(Staff[2]);
        talk.Say(
            Staff[2].Name,
            "我来公司两年了，绩效一直排在部门前面，可是<color=#662A3A>薪资一次都没调过</color>。",
            new("这个月就给你调薪", OptionState.Available),
            new("半年内一定给你答复", OptionState.WithInstruction, "承诺到期还没兑现，对方会很失望"),
            new("再多问几个问题", OptionState.AdLocked),
            new("安排一次培训", OptionState.Unavailable, "之前试过，没有奏效"));
        // The pointer rests on the instruction mark so that its explanation is in the picture too.
        game.Settle().Hover(game.Find("instruction")).Settle();
        camera.Shoot("states");

        // Takes the pointer away, so the explanation hovered for the last picture stays out of the
        // next.
        game.Stage.PointerLeave();
        // The sentence has 14 characters, so ten of them fill the page with the 140 it speaks of.
        talk.Say("HR", string.Concat(Enumerable.Repeat("这一页写满了整整一百四十个字", 10)));
        View.Dialogue.DisplayMultiOptions(["更高的薪资", "更高的涨幅", "签字费", "免试用期"], "确定 0 项承诺");
        View.Dialogue.UpdateMultiOptions(1, "确定 1 项承诺");
        View.Dialogue.SetActiveNote(true);
        View.Dialogue.UpdateNote("部分比较优秀的员工需要给出更多承诺来吸引加入公司\n可以选择答应部分承诺，但是对方可能会拒绝加入");
        game.Settle();
        camera.Shoot("ticks");
    }
}
