/*
 * Ends a month that closes a season and watches the review play out, be skipped or be confirmed.
 * The expected picture is computed from the employees and compared with the bars on screen, both
 * sides reduced to text by the two Describe methods. Those must therefore keep the same format:
 * name, score, then whether the employee is the best of the department.
 */
namespace Quorvia.Screens.Tests;

public sealed class SeasonReviewTests
{
    private static PerformanceSystem Performance => PerformanceSystem.Instance;

    [Fact]
    public void Confirming_twice_clears_the_season_and_advances_one_month()
    {
        using var game = TestGame.NewGame().EndMonthOfYear(2);
        game.Until(() => game.CanTap("确认")).Sees("冬季绩效").Sees($"+{Performance.currentSeasonPerformance}")
            .Sees($"{Performance.currentYearlyPerformance}/{Performance.currentYearlyTarget}").DoesNotSee("跳过");

        Vector2 confirm = game.Find("确认").Bounds.Center;
        // The position is stored because the second tap must land there whatever has become of the
        // button. Two confirmations taken would give month 4 instead of 3.
        game.Tap(confirm).Advance(0.1f).Tap(confirm).Advance(10);

        Assert.Equal(0, Performance.currentSeasonPerformance);
        Assert.Equal(new GameDate(1, 3), GameDate.Today);
    }

    [Fact]
    public void A_double_click_on_skip_does_not_confirm()
    {
        using var game = TestGame.NewGame().EndMonthOfYear(2);
        game.Until(() => game.CanTap("跳过"));

        Vector2 skip = game.Find("跳过").Bounds.Center;
        // The second click falls where the skip button was, 0.3 seconds later, and must leave the
        // review open in month 2.
        game.Tap(skip).Advance(0.3f).Tap(skip).Advance(10).Sees("冬季绩效");
        Assert.Equal(new GameDate(1, 2), GameDate.Today);

        game.Tap("确认").Advance(10);
        Assert.Equal(new GameDate(1, 3), GameDate.Today);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.2f)]
    [InlineData(5)]
    public void A_skip_leaves_the_final_picture_also_on_reused_rows(float skipAfter)
    {
        using var game = TestGame.NewGame().StaffUpTo(7);
        foreach (int month in new[] { 2, 5 })
        {
            game.EndMonthOfYear(month).Advance(skipAfter).Tap("跳过").Advance(4);

            // Rows are expected department by department in enum order, not in the order of the
            // roster.
            List<Employee> staff =
                [.. Enum.GetValues<Department>().SelectMany(EmployeeManager.Instance.GetEmployeesByDepartment)];
            List<UIPerformanceBar> bars = game.FindAll<UIPerformanceBar>();
            Assert.Equal(staff.Select(Describe), bars.Select(Describe));
            // Widths are scaled within each review: the shortest bar is 150 and the longest 550,
            // whatever the scores.
            Assert.Equal(150, bars.Min(bar => bar.GetPerformanceBar().Width), 0.01f);
            Assert.Equal(550, bars.Max(bar => bar.GetPerformanceBar().Width), 0.01f);

            game.Tap("确认").Advance(10);
            // Removing someone shifts the staff, so rows reused in the second review have to show
            // other people.
            EmployeeManager.Instance.RemoveEmployee(staff.First(employee => employee.rank == EmployeeRank.员工));
        }
    }

    [Fact]
    public void The_skip_button_goes_when_a_later_department_finds_eight_bars()
    {
        using var game = TestGame.NewGame().StaffUpTo(16).EndMonthOfYear(2);

        // Both waits are needed: before the button first appears, the second condition would
        // already be true.
        game.Until(() => game.CanTap("跳过")).Until(() => !game.Shows("跳过"));

        game.Sees("开发部").DoesNotSee("设计部");
    }

    private static string Describe(Employee employee) =>
        $"{employee.Name} {employee.GetSeaonalPerformance()} {employee.PerformanceHistory[^1].IsDepartmentBestInSeason}";

    private static string Describe(UIPerformanceBar bar)
    {
        List<Widget> shown = [.. bar.ShownSubtree()];
        return $"{string.Join(' ', shown.OfType<Heading>().Select(label => label.Text))} {shown.OfType<StarAnimator>().Any()}";
    }
}
