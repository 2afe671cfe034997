/*
 * Covers the employee file: stepping between colleagues, revealing what is unknown, its tabs, and
 * the talks that start from it. Most tests hire someone or take a department's founding manager,
 * set the facts to be shown, open the file and read its text. Talks close the file and run as
 * conversations, which FinishTalk must bring to an end before other panels are used.
 */
namespace Quorvia.Screens.Tests;

public sealed class EmployeeFileTests : StaffScreenTest
{
    [Fact]
    public void An_avatar_opens_the_file_and_the_conversations_portrait_a_card()
    {
        Employee founder = ManagerOf(Department.产品);
        // The same tap on a name gives the file here, where the arrows work, but only a card
        // during the conversation below.
        Game.Tap(founder.Name).Settle().Sees("已入职2年9月").Tap("chevron_left");
        Assert.Same(ManagerOf(Department.运营), File.CurrentEmployee);

        Game.Tap("chevron_right").StartTalk("转岗").ReadOn();
        Game.DoesNotSee("已入职").Tap(founder.Name).Settle().Sees("已入职2年9月").Tap("close").Settle().FinishTalk();
    }

    [Fact]
    public void An_ad_reveals_one_step_of_everything_until_nothing_is_left()
    {
        // A new hire's traits are unknown, which gives the ten entries counted here. The first ad
        // must lift them all to partial and the second to full.
        Employee stranger = Game.Hire();
        Game.OpenFileOf(stranger);
        Assert.Equal(10, File.Texts.Count(text => text == "未知"));

        WatchAd(until: KnowledgeLevel.Partial);
        Assert.DoesNotContain("未知", File.Texts);
        // The list's row for the same employee must be refreshed as well, not just the open file.
        Assert.DoesNotContain("未知", UIManager.Instance.employeeListPanel.Entries.Single(row => row.Data == stranger).Texts);

        // Lets time pass between the two ads before the button is tried again.
        Game.Advance(120);
        WatchAd(until: KnowledgeLevel.Full);
        Assert.False(Game.CanTap("了如指掌"));
        Game.Sees("了如指掌");

        // Waits for the data to change, not for a fixed time, then gives the ad's closing two more
        // seconds. Requiring the same level of each ability catches a reveal that skips one.
        void WatchAd(KnowledgeLevel until) =>
            Game.Tap("深入了解").Until(() => stranger.abilityInfo.Values.All(ability => ability.level == until)).Advance(2);
    }

    [Fact]
    public void Highlights_and_arrows_belong_to_the_employee_shown()
    {
        Employee developer = ManagerOf(Department.开发);
        // Only this employee gets an arrow, so the neighbour's file must show none after the step
        // to the left.
        AbilityArrowSystem.Instance.UpdateArrow(developer, AbilityType.悟性, 1);

        Game.OpenFileOf(developer);
        Assert.Equal(["逻辑副", "技术主", "悟性↑"], Marked());
        Game.Tap("chevron_left");
        Assert.Equal(["逻辑主", "社交副"], Marked());

        // Ability names have two characters, so a longer text means that a mark was added: 逻辑主 is
        // kept, a bare 管理 is dropped.
        List<string> Marked() => [.. Game.FindAll<AbilityCell>()
            .Select(cell => cell.Name + cell.Texts.Find(text => text is "主" or "副") + (cell.Arrow is null ? "" : "↑"))
            .Where(marks => marks.Length > 2)];
    }

    [Fact]
    public void The_other_tabs_show_thoughts_by_their_sign_promises_by_urgency_and_the_terms()
    {
        Employee employee = Game.Hire(adjust: it => (it.Salary, it.increaseRate) = (12.5f, 0.075f));
        PromiseSystem.Instance.AddPromise(employee, PromiseType.Stability);
        PromiseSystem.Instance.AddPromise(employee, PromiseType.PromoteManager);
        // The promise added second now runs out first, in two months against 24, so it must move
        // to the top.
        employee.ActivePromises[1].ExpiredDate = new GameDate(3, 12);
        // A thought with the value 0 counts as not negative.
        employee.thoughts = [new(ThoughtType.Demoted, "糟", -1, 3), new(ThoughtType.Praise_Happy, "还行", 0, 3)];
        employee.moodValue = 10;
        employee.AddExperience(ExperienceType.Talk, "聊了聊");

        Game.OpenFileOf(employee).Tap("心理").Settle().Sees("厌烦");
        Assert.Equal([true, false], Game.FindAll<UIThoughtItem>().Select(bubble => bubble.IsNegative));
        Assert.Equal(["剩余2个月", "剩余24个月"], Game.FindAll<UIPromiseEntry>().Select(row => row.Texts[^1]));
        // The gauge isn't a plain percentage: a mood of 10 fills a sixth of the bar.
        Assert.Equal(100f / 600, Game.FindAll<MoodGauge>()[^1].Bar.Value);

        // A raise of 7.5% is shown as 7%, so the fraction is cut off and not rounded up.
        Game.Tap("合同").Settle().Sees("开发 员工").Sees("12.5 万/年 （+7%）").Sees("成熟员工").Sees("第3年10月: 聊了聊");
    }

    [Theory]
    [InlineData("评价", "现在不方便做评价")]
    [InlineData("调薪", "刚谈过薪资")]
    [InlineData("培训", "现在不方便安排培训")]
    [InlineData("解雇", "不久前才谈过去留")]
    public void A_talk_starts_from_the_file_and_says_why_when_it_cannot(string talk, string refusal)
    {
        Employee employee = Game.Hire();
        Game.OpenFileOf(employee).StartTalk(talk);
        Assert.True(Game.IsTalking);
        Game.FinishTalk();
        Assert.False(UIManager.Instance.HasOpenPanel);

        // The label on the button is also the name of the EventType, so renaming either one breaks
        // this parse.
        employee.StartCooldown(Enum.Parse<EventType>(talk), months: 1);
        Game.OpenFileOf(employee).StartTalk(talk);
        Game.IsTold(refusal);
        // The greyed button still takes the tap, which is how the player learns the reason.
        Assert.True(Game.Find(talk).Closest<RaisedButton>()!.Greyed);
        Assert.False(Game.IsTalking);
    }

    [Fact]
    public void The_last_formal_employee_of_a_department_cannot_be_dismissed()
    {
        // Nobody else has been hired into this department, so its manager is the last formal
        // employee there.
        Game.OpenFileOf(ManagerOf(Department.设计)).StartTalk("解雇");
        Game.IsTold("至少要留一名正式员工");
    }
}
