/*
 * Checks what happens when the player confirms or cancels an inbox message. Each test puts a
 * message in place, then calls Answer, which finds it by type and passes it to
 * HandleMessageAction. The results are read from the staff, the inbox, recorded view calls, toasts
 * and errors. Messages refer to their subject by data that must still resolve after a reload or
 * after the person has left.
 */
namespace Quorvia.Game.Tests;

public sealed class MessageActionTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    private static MessageSystem Inbox => MessageSystem.Instance;

    public void Dispose() => _company.Dispose();

    [Fact]
    public void An_appointment_still_knows_its_department_after_loading()
    {
        Inbox.AppointManagerMessage(Department.设计);
        _company.SaveAndReload();

        Answer(MessageType.AppointManager);

        ViewCall opened = Assert.Single(_company.CallsOf<IPanelsView>(nameof(IPanelsView.ShowAppointManagerPanel)));
        // The panel must receive the department as an enum value, so the message data has to be
        // turned back into that type after the reload.
        Assert.Equal([Department.设计], opened.Args);
        Assert.Empty(_company.Inbox);
    }

    [Fact]
    public void Failing_the_guide_fills_the_vacancies()
    {
        Inbox.HrProbationEndMessage(succeed: false);

        Answer(MessageType.HrProbationEnd);

        Assert.Equal(GameManager.Instance.maxEmpCount, _company.Staff.Count);
    }

    [Fact]
    public void A_retiree_leaves_when_the_message_of_three_months_later_is_confirmed()
    {
        Employee veteran = _company.Hire(stage: StageLevel.老手);
        Inbox.RetirementMessage(veteran);
        // RetirementMessage creates two messages: a note seen at once and a resignation held back
        // for three months. After two months just the note may show.
        _company.Date = _company.Date.AddMonths(2);
        Assert.Equal(MessageType.Retirement, Assert.Single(_company.Inbox).Type);

        _company.Date = _company.Date.AddMonths(1);
        Answer(MessageType.Resignation);

        Assert.False(veteran.isActive);
        Assert.Equal(MessageType.Retirement, Assert.Single(_company.Inbox).Type);
    }

    [Fact]
    public void A_message_about_someone_who_has_left_is_only_removed()
    {
        Employee leaver = _company.Hire();
        Inbox.ResignationMessage(leaver, resignAfterConfirm: true, delay: 0);
        EmployeeManager.Instance.RemoveEmployee(leaver);
        // Counted after the removal, so that an entry made by leaving is included and any further
        // one from the answer is noticed.
        int experiences = leaver.ExperienceLog.Count;

        Answer(MessageType.Resignation);

        Assert.Equal(experiences, leaver.ExperienceLog.Count);
        Assert.Empty(_company.Inbox);
        Assert.Empty(_company.Errors);
        Assert.Empty(_company.TakeToasts());
    }

    [Fact]
    public void A_message_about_nobody_is_removed_with_a_toast()
    {
        // This employee was never added to the roster, so the lookup fails and the player is told.
        // A leaver, as in the test above, is handled without a toast.
        Inbox.ResignationMessage(new Employee { internalID = "unknown" }, resignAfterConfirm: true, delay: 0);

        Answer(MessageType.Resignation);

        Assert.Empty(_company.Inbox);
        Assert.Equal(["消息数据错误，将移除消息"], _company.TakeToasts());
    }

    [Fact]
    public void Cancelling_what_can_only_be_confirmed_does_nothing_but_remove_it()
    {
        Employee employee = _company.Hire();
        Inbox.ResignationMessage(employee, resignAfterConfirm: true, delay: 0);

        Answer(MessageType.Resignation, isConfirmed: false);

        Assert.True(employee.isActive);
        Assert.Empty(_company.Inbox);
        Assert.EndsWith("消息点击行为错误", Assert.Single(_company.Errors));
    }

    /// <summary>
    /// Exactly one visible message of the type is required, so a missing, held-back or doubled one
    /// fails the test before anything is answered.
    /// </summary>
    private void Answer(MessageType type, bool isConfirmed = true) =>
        Inbox.HandleMessageAction(Assert.Single(_company.Inbox, message => message.Type == type), isConfirmed);
}
