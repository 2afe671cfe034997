/*
 * Checks how EmployeeManager hires, promotes, dismisses and ranks staff, and what colleagues think
 * of it. A new company already has one manager in each department, and the expected counts, IDs
 * and ranks build on those four. Tests add people through _company.Hire, act through Roster, and
 * read the outcome from the staff list, the inbox, the error log or the thoughts that Thinking
 * collects.
 */
namespace Quorvia.Game.Tests;

public sealed class RosterTests : IDisposable
{
    private readonly TestCompany _company = TestCompany.NewGame();

    private static EmployeeManager Roster => EmployeeManager.Instance;

    public void Dispose() => _company.Dispose();

    [Fact]
    public void Filling_up_goes_to_the_smallest_department_and_to_the_first_of_equals()
    {
        _company.Hire(Department.产品);
        _company.Hire(Department.产品);
        _company.Hire(Department.运营);

        // Counting the managers, the departments stand at 开发 1, 设计 1, 产品 3 and 运营 2. 开发 wins the
        // first tie, 设计 is then the smallest, and with three departments at 2 开发 wins again.
        Roster.GenerateInitialEmployee(3);

        Assert.Equal([Department.开发, Department.设计, Department.开发], _company.Staff.TakeLast(3).Select(hired => hired.department));
    }

    [Fact]
    public void Someone_who_has_left_neither_returns_nor_resigns_again()
    {
        Employee leaver = _company.Hire();
        Roster.HandleResignation(leaver, showMessage: true);
        _company.Forget();

        // Repeating the resignation must add neither a log entry nor a message, taking the leaver
        // back is refused with an error, and the later pay change reaches no view.
        Roster.HandleResignation(leaver, showMessage: true);
        Roster.AddEmployee(leaver);
        leaver.Salary = 20;

        Assert.Equal("离职，共效力0年0月", Assert.Single(leaver.ExperienceLog).Content);
        Assert.Single(_company.Inbox, message => message.Type == MessageType.Resignation);
        Assert.Equal((false, _company.Date), (leaver.isActive, leaver.leaveDate));
        Assert.Contains("员工InternalID重复", Assert.Single(_company.Errors));
        Assert.Empty(_company.ViewCalls);
    }

    [Fact]
    public void Losing_excellent_people_is_counted_until_an_ordinary_one_leaves()
    {
        foreach (Employee manager in _company.Staff)
            manager.WithPerformance(100).With(PersonalityType.争论, manager.department == Department.产品 ? 9 : 8);
        int CountAfterLeaving(int performance, GameDate? retireYear = null)
        {
            Roster.RemoveEmployee(_company.Hire(adjust: hired => hired.WithPerformance(performance).retireYear = retireYear));
            return Roster.consecutiveDismissCore;
        }

        // Only newcomers stay, and none of them speaks up, so the count keeps rising.
        int[] counts =
            [CountAfterLeaving(100), CountAfterLeaving(150), CountAfterLeaving(10, new GameDate(1, 6)), CountAfterLeaving(99)];
        // A performance of 100 is enough to count as excellent. The third leaver has an agreed
        // retirement and leaves the count at 2 despite a performance of 10, while 99 without one
        // resets it.
        Assert.Equal([1, 2, 2, 0], counts);
        Assert.Equal([_company.ManagerOf(Department.产品)], Thinking(ThoughtType.ExcellentEmployeeLeave));

        _company.Hire(stage: StageLevel.成熟);
        // With a 成熟 colleague staying behind, the second loss takes the count back to 0 instead of
        // on to 2. Tuple elements are evaluated from left to right, which fixes the order of the
        // losses.
        Assert.Equal((1, 0), (CountAfterLeaving(150), CountAfterLeaving(150)));
    }

    [Fact]
    public void An_appointment_answers_only_its_own_departments_request()
    {
        Employee successor = _company.Hire(Department.设计);
        Roster.RemoveEmployee(_company.ManagerOf(Department.产品));
        Roster.RemoveEmployee(_company.ManagerOf(Department.设计));

        Roster.PromoteManager(successor);
        // The successor already is a 主管, so this call must log an error and leave pay at 14 and
        // loyalty at 6.
        Roster.PromoteManager(successor);

        Message request = Assert.Single(_company.Inbox, message => message.Type == MessageType.AppointManager);
        Assert.Equal(Department.产品, request.GetAssociatedData<Department>());
        Assert.Equal((EmployeeRank.主管, 14f, 6), (successor.rank, successor.Salary, successor.loyalty));
        Assert.Contains("不符合晋升主管的条件", Assert.Single(_company.Errors));
    }

    [Theory]
    [InlineData(13, ThoughtType.PreviousManagerBetter, "outspoken able")]
    [InlineData(12, ThoughtType.PreviousManagerBetter, "")]
    [InlineData(7, ThoughtType.NewManagerBetter, "quiet")]
    [InlineData(8, ThoughtType.NewManagerBetter, "")]
    [InlineData(10, ThoughtType.DissatisfiedWithNewManager, "able")]
    [InlineData(10, ThoughtType.ExceptionalPromotion, "successor")]
    public void Colleagues_measure_a_new_manager_against_the_last_and_themselves(int previous, ThoughtType thought, string who)
    {
        // The predecessor's abilities are what the table varies: 13 and 7 lead to a comparison,
        // while 12 and 8 are still too close to the successor.
        Roster.RemoveEmployee(_company.ManagerOf(Department.开发).WithAbilities(previous));
        Employee successor = _company.Hire(adjust: hired => hired.Name = "successor");
        _company.Hire(adjust: hired => hired.With(PersonalityType.争论, 8).With(AbilityType.管理, 12).Name = "quiet");
        _company.Hire(adjust: hired => hired.With(PersonalityType.争论, 12).Name = "outspoken");
        _company.Hire(adjust: hired => hired.With(AbilityType.管理, 13).Name = "able");

        Roster.PromoteManager(successor);

        Assert.Equal(who, string.Join(' ', Thinking(thought).Select(employee => employee.Name)));
    }

    [Fact]
    public void Only_staff_who_outdid_every_new_core_member_resent_the_choice()
    {
        Employee[] staff = [.. new[] { 50, 80, 80, 81 }.Select(value => _company.Hire().WithPerformance(value))];
        _company.ManagerOf(Department.开发).WithPerformance(200);

        Roster.PromoteCore(staff[0]);
        Roster.PromoteCore(staff[1]);
        // The new members have 50 and 80, so the bar is 80: the colleague with 81 resents the
        // choice, the one with an equal 80 does not. The manager's 200 must not make him one of
        // the resentful.
        Roster.HandleDissatisfactionWithCore(staff[..2]);

        Assert.Equal([staff[3]], Thinking(ThoughtType.DissatisfiedWithCore));
        Assert.Equal((EmployeeRank.骨干, 12f, 4), (staff[0].rank, staff[0].Salary, staff[0].loyalty));
    }

    [Theory]
    [InlineData(5, 1, 115)]
    [InlineData(5, 5, -65)]
    [InlineData(8, 1, 120)]
    [InlineData(8, 3, 62.4f)]
    [InlineData(8, 2, 108)]
    [InlineData(8, 6, 0)]
    [InlineData(6, 5, 25)]
    public void The_rank_factor_depends_on_the_sizes_of_company_and_department(int staff, int place, float expected)
    {
        while (_company.Staff.Count < staff)
            _company.Hire(Department.开发);

        // The negated ID in descending order puts the lowest ID first, so place 1 is the best
        // rank. Added hires go to 开发, so a company of eight has five people there and one in each
        // other department.
        float factor = Roster.GetRankParam(_company.Staff[place - 1], employee => -employee.displayID, ascending: false);

        Assert.Equal(expected, factor, 0.001);
    }

    [Theory]
    [InlineData(false, new[] { 8, 9, 10 })]
    [InlineData(true, new[] { 1, 2, 3 })]
    public void The_top_thirty_percent_of_ten_are_three(bool ascending, int[] expected)
    {
        Roster.GenerateInitialEmployee(6);

        var top = _company.Staff.Where(target => Roster.IsInTopPercentage(target, employee => employee.displayID, 30, ascending));

        Assert.Equal(expected, top.Select(employee => employee.displayID));
    }

    [Fact]
    public void Reveals_take_two_steps_for_an_ability_and_one_for_a_trait_and_then_run_out()
    {
        Employee employee = _company.Hire();
        _company.Draws.Always = 0;

        List<string> revealed = [.. Enumerable.Range(0, 17).Select(_ => Roster.RevealRandomAttribute(employee))];

        // Sixteen reveals succeed: four traits at one step, then twelve steps that fit six
        // abilities at two each. The seventeenth finds nothing left and returns an empty string.
        Assert.Equal(["野心", "争论", "意志", "稳定", "逻辑能力", "逻辑能力"], revealed[..6]);
        Assert.Equal(["悟性能力", ""], revealed[^2..]);
    }

    private List<Employee> Thinking(ThoughtType type) =>
        [.. _company.Staff.Where(employee => employee.thoughts.Exists(thought => thought.type == type))];
}
