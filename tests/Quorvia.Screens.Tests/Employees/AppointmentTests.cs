/*
 * Follows a department's vacancy from the inbox message to the appointment panel and the choice of
 * a new manager. The message and the panel take turns: opening the panel removes the message,
 * closing it without a choice puts the message back, and an appointment ends both. StaffScreenTest
 * supplies the running game, the roster and the lookup of managers.
 */
namespace Quorvia.Screens.Tests;

public sealed class AppointmentTests : StaffScreenTest
{
    private const string Vacancy = "开发部门缺少主管";

    private static UIAppointManagerPanel Panel => UIManager.Instance.appointManagerPanel;

    private static bool IsVacancyPosted =>
        MessageSystem.Instance.GetCurrentMessages().Exists(message => message.Title == Vacancy);

    [Fact]
    public void A_manager_steps_down_and_a_formal_colleague_is_appointed()
    {
        Employee former = ManagerOf(Department.开发);
        // Hired first but given number 20, so that the panel's order by number differs from the
        // order of hiring.
        Employee junior = Game.Hire(adjust: it => it.displayID = 20);
        Employee senior = Game.Hire();
        // Someone on probation can't be appointed and must be missing from the panel.
        Game.Hire(adjust: it => (it.IsOnProbation, it.displayID) = (true, 0));
        (former.loyalty, Game.Runtime.RulesRandom) = (20, new ScriptedRandom { Always = 0 });
        // Personality and loyalty are otherwise drawn; fixing them, together with the random
        // source, makes the demotion talk succeed each time.
        former.personalityInfo[PersonalityType.争论].realValue = former.personalityInfo[PersonalityType.野心].realValue = 0;
        Game.OpenFileOf(former).StartTalk("转岗").Choose("降职", "性格不适合带团队").FinishTalk();

        OpenMessage(Vacancy);
        Game.Tap("去任命").Settle().Tap("确认任命");
        Game.IsTold("请先选择一位员工");
        // The former manager stays eligible and is listed with the others.
        Assert.Equal([former, senior, junior], Panel.Entries.Select(row => row.Data));

        // A tap on the avatar opens the employee's file, whereas a tap elsewhere on the row
        // selects it.
        Game.Tap(Panel.Entries[1].Subtree().OfType<UIEmployeeAvatar>().Single()).Settle().Sees("近12个月绩效").Tap("close").Settle();
        Game.Tap(Panel.Entries[1]).Tap(Panel.Entries[2]);
        Assert.Single(Game.FindAll("selected"));
        Game.Tap("确认任命").Settle();

        Assert.Same(junior, ManagerOf(Department.开发));
        // One manager mark for each of the four departments: the new one has gained it and the
        // former one has lost it.
        Assert.Equal(4, Game.FindAll("Manager").Count);
        Assert.False(IsVacancyPosted || UIManager.Instance.HasOpenPanel);
    }

    [Fact]
    public void Putting_the_choice_off_returns_it_to_the_inbox()
    {
        Roster.RemoveEmployee(ManagerOf(Department.开发));
        OpenMessage(Vacancy);
        Game.Tap("去任命").Settle().Sees("还没有正式员工");
        Assert.False(IsVacancyPosted);

        Game.Tap("close").Settle();
        Assert.True(IsVacancyPosted);
    }

    [Fact]
    public void The_panel_never_appears_for_a_department_that_has_a_manager()
    {
        // Called directly, as no message leads here while the post is filled. The refusal is
        // logged as a fault, and the game must remain playable, which opening the staff list
        // proves.
        UIManager.Instance.ShowAppointManagerPanel(Department.开发);
        Game.Advance(0.2f).DoesNotSee("确认任命").Settle().DoesNotSee("确认任命").OpenStaffList().Sees("排序");

        Assert.Contains("已有主管", Assert.Single(Game.Faults).Message, StringComparison.Ordinal);
        Game.Faults.Clear();
    }
}
