/*
 * Plays the salary conversation with the manager: raises, pay cuts and taking back a high yearly
 * increase. Start opens the talk and returns the player, which picks options by their labels; the
 * outcome is then read from the employee and the transcript. Chances are pinned by scripting a
 * roll just before the choice that uses it, and a roll at or below the chance succeeds.
 */
namespace Quorvia.Game.Tests;

public sealed class SalaryTalkTests : EvenCompanyTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_branch_plays_to_its_end_and_only_backing_out_is_free(float luck)
    {
        HashSet<string> labels = ConversationPlayer.WalkEveryBranch(
            () =>
            {
                // Each branch starts from the same state, because the one before may have changed
                // the pay, the loyalty and the cooldown. The increase of 0.3 is above the
                // standard, which keeps the option to reset it available.
                Draws.Always = luck;
                (Manager.Salary, Manager.increaseRate, Manager.loyalty) = (20, 0.3f, 20);
                Salaries.SalaryCap = 90;
                Manager.eventCooldowns.Clear();
                return Start();
            },
            talk => Assert.Equal(talk.Chosen[^1] == "今天先不谈了", Salaries.CanSalaryTalk(Manager)));

        Assert.Contains(SalarySystem.Option_ResetRaiseRate, labels);
    }

    // The fair salary is 21.59, so 20 leaves a chance of 7.4 before the raise adds its own.
    [Theory]
    [InlineData(47, ThoughtType.SalaryRaise_Inspired, 62)]
    [InlineData(48, ThoughtType.Salary_Raised, 58)]
    public void A_raise_inspires_by_its_size_and_starts_the_cooldown(float roll, ThoughtType thought, int mood)
    {
        SetMonth(3);
        Start().Choose("加薪", "个人表现出色");
        // The roll is scripted after the first choices, so nothing earlier in the talk can use it
        // up. A raise of 10% adds about 40 to the 7.4, so 47 inspires and 48 does not.
        Draws.Script(roll);
        Talk.Play("实实在在，加薪10%");

        Assert.Equal((22f, mood, thought), (Manager.Salary, Manager.moodValue, Assert.Single(Manager.thoughts).type));
        Assert.Contains("10%", Talk.Transcript);
        // A talk in month 3 blocks months 4 and 5, and month 6 is free again.
        SetMonth(5);
        Assert.False(Salaries.CanSalaryTalk(Manager));
        SetMonth(6);
        Assert.True(Salaries.CanSalaryTalk(Manager));
    }

    [Theory]
    [InlineData("实实在在，加薪10%", true)]
    [InlineData("拿出诚意，加薪20%", false)]
    public void Only_the_largest_raise_keeps_the_year_end_promise(string raise, bool stillOwed)
    {
        Promises.AddPromise(Manager, PromiseType.YearEndBonus);
        Start().Play("加薪", "分享公司发展的成果", raise);
        // The raise of 10% leaves the promise open, while 20% settles it.
        Assert.Equal(stillOwed, Manager.HasPromise(PromiseType.YearEndBonus));
    }

    // A salary of 30 (1.39 of the fair one), the cap just used up, the worst performer of four.
    [Theory]
    [InlineData("降薪", "公司资金紧张", 46)]
    [InlineData("降薪", "绩效长期不理想", 64)]
    [InlineData("降薪", "薪资与产出不相称", 64)]
    [InlineData("回调年度涨幅", "公司预算吃紧", 79)]
    [InlineData("回调年度涨幅", "薪资已经足够高", 58)]
    [InlineData("回调年度涨幅", "成长已经放缓", 19)]
    public void Concessions_are_won_by_the_strength_of_their_grounds(string topic, string reason, float lastAcceptedRoll)
    {
        Salaries.SalaryCap = 90;
        Staff.ForEach(employee => Record(employee, employee == Manager ? 100 : 200));
        ConfigManager.Stage.newbie.growthRate = 0;
        float standardRate = GameManager.Instance.CurrentGlobalData.salaryIncreaseRate;

        // The refusal is tried first because Outcome does not restore loyalty, which an accepted
        // pay cut lowers from 10 to 7. The margin of 1.01 allows for a chance with a fraction,
        // such as one between 46 and 47.
        Assert.Equal((30, 0.3f, 10, true), Outcome(lastAcceptedRoll + 1.01f));
        // A cut takes 30 down to 24 and costs 3 loyalty; resetting the increase leaves salary and
        // loyalty alone.
        Assert.Equal(topic == "降薪" ? (24, 0.3f, 7, false) : (30, standardRate, 10, false), Outcome(lastAcceptedRoll));

        (float salary, float rate, int loyalty, bool resents) Outcome(float roll)
        {
            (Manager.Salary, Manager.increaseRate, Manager.thoughts) = (30, 0.3f, []);
            Start().Choose(topic);
            Draws.Script(roll);
            Talk.Play(reason);
            return (Manager.Salary, Manager.increaseRate, Manager.loyalty, Manager.HasThought(ThoughtType.SalaryCut_Refuse));
        }
    }

    [Fact]
    public void A_standard_raise_rate_cannot_be_taken_back() =>
        Assert.Equal(OptionState.Unavailable, Start().StateOf(SalarySystem.Option_ResetRaiseRate));

    [Fact]
    public void The_closing_line_names_an_insight_only_while_there_is_one_to_gain()
    {
        Draws.Always = 0;
        Know(Manager, KnowledgeLevel.Full);
        Manager.personalityInfo[PersonalityType.稳定].level = KnowledgeLevel.Unknown;

        // The first talk reveals the one trait still unknown, so the same talk played again has
        // nothing left to name and ends with the plain line.
        Assert.Equal(TextFormatter.Highlight($"（似乎对{Manager.Name}的【稳定】更加了解了）"), ClosingLine());
        Assert.Equal(TextFormatter.Highlight("（调薪谈话结束）"), ClosingLine());

        string ClosingLine() => Start().Play("降薪", "公司资金紧张").Lines[^1].Text;
    }

    private ConversationPlayer Start()
    {
        Salaries.StartSalaryTalk(Manager);
        return Talk;
    }
}
