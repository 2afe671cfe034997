/*
 * Checks the figures behind the performance charts: the months, seasons and range of
 * PerformanceYear, and the choice and order of bars in DepartmentBarChart. Employees get their
 * records through Performed, one value for each month, the last being the month before the current
 * date. Most checks read the chart objects directly; the line chart is also drawn to prove that
 * drawing copes with flat or missing data.
 */
namespace Quorvia.Screens.Tests;

public sealed class EmployeeChartTests : StaffScreenTest
{
    // An unnamed area stands in brackets.
    [Theory]
    [InlineData(0, 9, "1月 12月", "")]
    [InlineData(5, 7, "3月 2月", "春0-2 夏3-4")]
    [InlineData(5, 6, "2月 1月", "春1-3")]
    [InlineData(12, 9, "10月 9月", "秋0-1 冬2-4 春5-7 夏8-10 (秋11-11)")]
    [InlineData(12, 10, "11月 10月", "(秋0-0) 冬1-3 春4-6 夏7-9 秋10-11")]
    [InlineData(20, 5, "6月 5月", "夏0-2 秋3-5 冬6-8 春9-11")]
    public void The_year_always_has_twelve_months_and_shades_their_seasons(int records, int lastMonth, string ends, string areas)
    {
        // Records end with the month before the present one, so the date is set one month past
        // lastMonth.
        TimeManager.Instance.CurrentDate = new GameDate(3, lastMonth + 1);
        // The year begins at the first record, or twelve months back if there are more: five
        // records up to July start in March, twenty up to May start in June. Without records it is
        // January to December.
        var year = new PerformanceYear(Game.Hire().Performed(new int[records]));

        Assert.Equal(12, year.Labels.Distinct().Count());
        Assert.Equal(ends, $"{year.Labels[0]} {year.Labels[^1]}");
        // Areas cover recorded months only. March to July gives spring 0-2 and summer 3-4, while
        // the seven months still to come stay unshaded.
        Assert.Equal(areas, string.Join(' ', year.Areas.Select(area =>
            area.IsNamed ? $"{area.Season}{area.First}-{area.Last}" : $"({area.Season}{area.First}-{area.Last})")));
    }

    [Theory]
    [InlineData(20, 126, 60, 40, 90)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0)]
    public void The_line_leaves_room_around_its_values_and_is_drawn_whatever_they_are(int min, int max, params int[] values)
    {
        Employee employee = ManagerOf(Department.开发).Performed(values);
        var year = new PerformanceYear(employee);
        // The range reaches beyond the values, here 20 below the lowest and 36 above the highest.
        // With a lone zero or no values both ends are 0, a range without height that the drawing
        // below must survive.
        Assert.Equal((min, max), (year.Min, year.Max));

        Game.OpenFileOf(employee).Picture().Dispose();
        Assert.Equal(values.Length == 0, Game.Shows("还没有绩效记录"));
        Game.Tap("合同").Settle().Picture().Dispose();
    }

    [Fact]
    public void The_bars_show_the_best_eight_but_keep_the_last_place_for_a_serving_employee()
    {
        // Index and average go together: team[3] averages 40 and team[1] averages 20.
        List<Employee> team = [.. Enumerable.Range(1, 11).Select(step => Game.Hire().Performed(step * 10))];
        var chart = new DepartmentBarChart();

        Assert.Equal([110, 100, 90, 80, 70, 60, 50, 40], BarsOf(team[3]));
        // An average of 20 is not among the best eight, so it takes the last place from 40.
        Assert.Equal([110, 100, 90, 80, 70, 60, 50, 20], BarsOf(team[1]));
        // Once the best employee has left, the chart drops that bar, keeps no place for it and
        // logs a fault.
        Roster.RemoveEmployee(team[10]);
        Assert.Equal([100, 90, 80, 70, 60, 50, 40, 30], BarsOf(team[10]));
        Assert.Contains("不在部门列表里", Assert.Single(Game.Faults).Message, StringComparison.Ordinal);
        Game.Faults.Clear();

        IEnumerable<float> BarsOf(Employee employee)
        {
            chart.Show(employee);
            return chart.Entries.Select(entry => entry.AvgPerformance);
        }
    }

    [Fact]
    public void Equal_bars_stand_in_the_order_of_joining_whatever_the_rank()
    {
        // Neither hire has any records, so the averages tie; the higher rank of the later one must
        // not move it forward.
        Employee earlier = Game.Hire();
        Employee later = Game.Hire(adjust: it => it.rank = EmployeeRank.骨干);
        var chart = new DepartmentBarChart();

        chart.Show(later);

        Assert.Equal([ManagerOf(Department.开发), earlier, later], chart.Entries.Select(entry => entry.Employee));
    }
}
