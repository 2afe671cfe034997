/*
 * Takes one employee in one game through two talks that begin with a tap on an inbox message. The
 * grievance has to be played to its end first, so that the resignation meets an employee on leave
 * with no negative state.
 */
namespace Quorvia.Screens.Tests;

public sealed class EventFlowTests
{
    [Fact]
    public void A_grievance_and_then_a_resignation_are_played_from_the_inbox()
    {
        using var game = TestGame.NewGame(seed: 7);
        Employee employee = game.Hire();

        EventManager.Instance.ActivateNegativeEvent(employee, EventType.LowMood);
        game.Settle().Tap($"员工{employee.Name}看起来有些心事").Settle().Sees("工作不开心").Tap("确认");
        game.Choose("放一个月的假").FinishTalk();
        Assert.True(employee.IsOnVacation && !employee.IsInNegativeState());

        EventManager.Instance.ActivateResignation(employee, ResignationType.Poached);
        game.Settle().Tap($"员工{employee.Name}想要离职").Settle().Sees("被挖角").Tap("去谈谈");
        game.Choose("祝福并放行").FinishTalk();
        game.Settle().Sees($"员工{employee.Name}已离职");
        Assert.False(employee.isActive);
    }
}
