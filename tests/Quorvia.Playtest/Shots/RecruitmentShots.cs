/*
 * Plays the hiring flow with the pointer and takes a picture at each stop. Each method starts a
 * new game, disposes it on leaving, and drives it with the steps of Recruiting and Talking. The
 * managers and panels are reached through static instances, so they are only used once the game
 * exists. Each tap relies on the screen that the previous steps left open.
 */
namespace Quorvia.Playtest;

/// <summary>The road from a job post to an interview, and the tutorial that leads along it.</summary>
public static class RecruitmentShots
{
    [Shots]
    public static void Tutorial(Camera camera)
    {
        using var game = TestGame.NewGame(guided: true);
        // The number comes from the camera's own count, so it runs on through both FollowGuide
        // calls: after two pictures the next name starts with "03-".
        void Shoot(TutorialStepData step) => camera.Shoot($"{camera.PicturesTaken + 1:00}-{step.stepID}");
        // FollowGuide returns once the tutorial has no current step. The resumes are then swiped
        // by hand, and the second call picks up the steps that come after.
        game.FollowGuide(onStep: Shoot).ScreenResumes(candidate => !candidate.flag_unqualified).FollowGuide(onStep: Shoot);
    }

    [Shots]
    public static void Recruitment(Camera camera)
    {
        using var game = TestGame.NewGame();
        game.Tap("招聘").Settle().Tap("储备简历池").Settle();
        camera.Shoot("pool-empty");
        game.Tap("发布招聘").Settle().Tap("普通院校招聘会").Tap(UIManager.Instance.recruitmentPanel.Departments.Children[2]).Settle();
        camera.Shoot("out-of-season");
        game.Tap("普通招聘平台").Tap("publish").Advance(1.9f);
        camera.Shoot("interlude");
        game.AwaitResumes();
        camera.Shoot("resume");

        Vector2 middle = game.Stage.Bounds.Center;
        // No release follows in this method, so both pictures belong to one drag. Each move is
        // measured from the middle: 300 to the right, then 180 to the left.
        game.Press(middle).Stage.PointerMove(middle + new Vector2(300, 40));
        camera.Shoot("resume-accept");
        game.Stage.PointerMove(middle - new Vector2(180, 0));
        camera.Shoot("resume-reject");
    }

    [Shots]
    public static void Interview(Camera camera)
    {
        using var game = TestGame.NewGame();
        game.PostJob().ScreenResumes(candidate => !candidate.flag_unqualified).Tap("开始面试").Settle().Tap("确认").ReadOn();
        camera.Shoot("questions");
        game.Choose("考察专业能力", "考察专业能力", "了解性格", "了解性格").ReadOn();
        game.Tap("考察悟性");
        // ReadOn would tap on to the next menu and past the thought, so the text is tapped one
        // page at a time until a thought is found.
        while (game.FindAll<IntentionThought>().Count == 0)
            game.Advance(1).Tap(game.FindAll<DialogueBox>().Single());
        game.Advance(3);
        camera.Shoot("thought");
        game.Choose("结束提问", "有意录用，谈谈条件").ReadOn();
        camera.Shoot("feedback");
        game.Choose("结束评价").ReadOn();
        camera.Shoot("salary");
        game.Tap(game.Options()[0]).ReadOn();
        camera.Shoot("promises");
        game.Tap("简历").Settle();
        camera.Shoot("resume");
    }

    [Shots]
    public static void RecruitmentPool(Camera camera)
    {
        using var game = TestGame.NewGame();
        CareerSystem.Instance.CurrentCareerLevel = CareerLevel.HR主管;
        GameManager.Instance.CurrentGlobalData.actionPoint = 24;
        game.Tap("招聘").Settle().Tap("精英猎头").Settle();
        camera.Shoot("all-channels");
        game.Tap("publish").AwaitResumes();
        camera.Shoot("veteran");
        game.ScreenResumes(_ => true).PostJob().ScreenResumes(_ => true);

        // The states are dealt out in turn, so with five of them the candidate at index 7 gets
        // state 2. The cast needs the enum to be numbered from 0 without gaps.
        foreach ((int index, Candidate candidate) in RecruitmentManager.Instance.AllCandidates.Values.Reverse().Index())
            candidate.ChangeState((candidateState)(index % Enum.GetValues<candidateState>().Length));
        new InterviewRecord(RecruitmentManager.Instance.CurrentCandidates[^1]).RevealAll();
        game.Tap("招聘").Settle().Tap("储备简历池").Settle();
        camera.Shoot("full");
        game.Tap(game.FindAll<UICandidateEntry>()[0].Subtree().OfType<Portrait>().Single()).Settle();
        camera.Shoot("detail");
    }
}
