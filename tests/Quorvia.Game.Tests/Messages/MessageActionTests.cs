namespace Quorvia.Game.Tests;

public sealed class MessageActionTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    private static MessageSystem Inbox => MessageSystem.Instance;

    public void Dispose() => _company.Dispose();

    [Fact]
    public void AnAppointmentStillKnowsItsDepartmentAfterLoading()
    {
        Inbox.AppointManagerMessage(Department.设计);
        _company.SaveAndReload();

        Answer(MessageType.AppointManager);

        ViewCall opened = Assert.Single(_company.CallsOf<IPanelsView>(nameof(IPanelsView.ShowAppointManagerPanel)));
        Assert.Equal([Department.设计], opened.Args);
        Assert.Empty(_company.Inbox);
    }

    [Fact]
    public void FailingTheGuideFillsTheVacancies()
    {
        Inbox.HrProbationEndMessage(succeed: false);

        Answer(MessageType.HrProbationEnd);

        Assert.Equal(GameManager.Instance.maxEmpCount, _company.Staff.Count);
    }

    [Fact]
    public void ARetireeLeavesWhenTheMessageOfThreeMonthsLaterIsConfirmed()
    {
        Employee veteran = _company.Hire(stage: StageLevel.老手);
        Inbox.RetirementMessage(veteran);
        _company.Date = _company.Date.AddMonths(2);
        Assert.Equal(MessageType.Retirement, Assert.Single(_company.Inbox).Type);

        _company.Date = _company.Date.AddMonths(1);
        Answer(MessageType.Resignation);

        Assert.False(veteran.isActive);
        Assert.Equal(MessageType.Retirement, Assert.Single(_company.Inbox).Type);
    }

    [Fact]
    public void AMessageAboutSomeoneWhoHasLeftIsOnlyRemoved()
    {
        Employee leaver = _company.Hire();
        Inbox.ResignationMessage(leaver, resignAfterConfirm: true, delay: 0);
        EmployeeManager.Instance.RemoveEmployee(leaver);
        int experiences = leaver.ExperienceLog.Count;

        Answer(MessageType.Resignation);

        Assert.Equal(experiences, leaver.ExperienceLog.Count);
        Assert.Empty(_company.Inbox);
        Assert.Empty(_company.Errors);
        Assert.Empty(_company.TakeToasts());
    }

    [Fact]
    public void AMessageAboutNobodyIsRemovedWithAToast()
    {
        Inbox.ResignationMessage(new Employee { internalID = "unknown" }, resignAfterConfirm: true, delay: 0);

        Answer(MessageType.Resignation);

        Assert.Empty(_company.Inbox);
        Assert.Equal(["消息数据错误，将移除消息"], _company.TakeToasts());
    }

    [Fact]
    public void CancellingWhatCanOnlyBeConfirmedDoesNothingButRemoveIt()
    {
        Employee employee = _company.Hire();
        Inbox.ResignationMessage(employee, resignAfterConfirm: true, delay: 0);

        Answer(MessageType.Resignation, isConfirmed: false);

        Assert.True(employee.isActive);
        Assert.Empty(_company.Inbox);
        Assert.EndsWith("消息点击行为错误", Assert.Single(_company.Errors));
    }

    private void Answer(MessageType type, bool isConfirmed = true) =>
        Inbox.HandleMessageAction(Assert.Single(_company.Inbox, message => message.Type == type), isConfirmed);
}
