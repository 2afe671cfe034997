/*
 * Plays the guided start of a game, from the first text to the first hire, and tries to break it
 * by wild clicks and by skipping. Step reads the current step afresh from TutorialManager and is
 * null between steps and once the guide is over. FollowGuide does what the steps ask, while the
 * tests add the moves in between.
 */
using static Quorvia.Screens.Tests.HiringSteps;

namespace Quorvia.Screens.Tests;

public sealed class TutorialTests
{
    private static TutorialStepData? Step => TutorialManager.Instance.CurrentStep;

    [Fact]
    public void The_tutorial_leads_through_every_step_to_a_first_hire()
    {
        using var game = TestGame.NewGame(guided: true);
        int pointsAtStart = ActionPoints;
        List<string> seen = [];
        // Runs for each step the guide reaches: it records the order and checks that the words fit
        // and do not cover the widget they point at.
        void Check(TutorialStepData step)
        {
            seen.Add(step.stepID);
            TutorialTextPanel words = game.FindAll<TutorialTextPanel>().Single();
            Assert.DoesNotContain(words.Subtree().OfType<TextBlock>(), text => text.IsShrunk);
            if (step.targetID == "")
                return;
            Widget target = TutorialManager.GetTargetRect(step.targetID)!;
            Assert.True(target.IsShown && target.Bounds.Intersect(words.Bounds).IsEmpty, step.stepID);
        }

        // The guide is followed in two stretches, because the resumes between them are screened by
        // the test itself.
        game.FollowGuide(onStep: Check).ScreenResumes(candidate => !candidate.flag_unqualified).FollowGuide(onStep: Check);
        Assert.Equal(ConfigReader.Read<TutorialStepConfig>("tutorial").steps.Select(step => step.stepID), seen);
        Assert.Equal(pointsAtStart + 1 - 2, ActionPoints);

        game.Answer("开始面试").Choose("考察专业能力", "结束提问").MakeBestOffer();
        // Any other interview is called off, so that exactly one hire raises the staff from four
        // to five.
        while (game.Shows("开始面试"))
            game.Answer("开始面试", "取消");
        game.GoToNextMonth().Answer("合同已接受").Tap("欢迎加入").Settle().Sees("招聘满员5/8");
        Assert.Null(Step);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.17f)]
    [InlineData(0.4f)]
    public void Clicking_wildly_neither_gets_past_the_overlay_nor_loses_a_step(float pause)
    {
        using var game = TestGame.NewGame(guided: true);
        int pointsAtStart = ActionPoints;
        UIRecruitmentPanel panel = UIManager.Instance.recruitmentPanel;
        Widget[] targets = [UIMainInterface.Instance.EndMonthButton, UIMainInterface.Instance.RecruitButton, panel.CloseButton,
            panel.Departments.Children[0], panel.PublishButton];
        // The limit of 3000 clicks turns a stuck guide into a failed assertion instead of an
        // endless loop.
        for (int click = 0; click < 3000 && Step?.stepID != "swipe"; click++)
            game.Tap(targets[click % targets.Length].Bounds.Center).Advance(pause);

        Assert.Equal("swipe", Step?.stepID);
        // The month button was among the targets, so month 1 shows that the overlay held. The
        // points show one gift and one post, however often publish was clicked.
        Assert.Equal((1, pointsAtStart + 1 - 2), (GameDate.Today.Month, ActionPoints));
        Assert.All(panel.Departments.Children.Cast<DepartmentToggle>(), toggle => Assert.True(toggle.IsOn));
    }

    [Fact]
    public void A_click_completes_the_text_before_it_ends_the_step_and_the_gift_ends_skipping()
    {
        using var game = TestGame.NewGame(guided: true);
        Vector2 anywhere = game.Stage.Bounds.Center;
        // The first tap ends the opening step. The tap 0.7 seconds into the next one only
        // completes its text, so that step is still current until another tap.
        game.Settle().Tap(anywhere).Until(() => Step is not null).Advance(0.7f).Tap(anywhere);
        Assert.Equal("target", Step?.stepID);
        game.Tap(anywhere);
        Assert.Null(Step);

        Assert.True(game.FollowGuide(until: "gift").CanTap("跳过引导"));
        game.FollowGuide(until: "recruit").DoesNotSee("跳过引导");
    }

    [Fact]
    public void A_skip_while_a_step_fades_out_ends_the_overlay_but_not_the_guide_period()
    {
        using var game = TestGame.NewGame(guided: true);
        // The skip comes 0.2 seconds after the tap that ended the step, while it is still fading.
        game.Settle().Tap(game.Stage.Bounds.Center).Advance(0.2f).Tap("跳过引导").Settle();
        Assert.Null(Step);

        game.PostJob().ScreenResumes(_ => false).Sees("招聘满员4/8");
        Assert.Null(Step);
        Assert.True(game.CanTap("结束本月"));
    }

    [Fact]
    public void The_table_keeps_commas_and_the_first_text_of_a_key_and_the_closing_letters_exist()
    {
        // Key and text are trimmed, the quoted comma stays, the brackets become a colour tag and
        // the written \n a line break. The header, the line without a comma and the second A leave
        // no entry.
        Dictionary<string, string> texts = TutorialTexts.Parse("\nkey,text\r\n A ,\" 一,【二】\\n三 \"\r\n\nno comma\nA,again");
        Assert.Equal([new("A", "一,<color=#662A3A>二</color>\n三")], texts.ToList());

        using var game = TestGame.NewGame();
        Assert.Contains("转正", View.Tutorial.GetTutorialText("Guide_End_Success"));
        Assert.Contains("转正", View.Tutorial.GetTutorialText("Guide_End_Fail"));
    }
}
