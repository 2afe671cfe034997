/*
 * Tests the fair salary of an employee and the company's salary cap: how overspending is counted,
 * what setting a salary triggers, and how the next cap is found at the end of a year. Assigning
 * Salary is more than storing a number, since it can clear the overspending count, fulfil a
 * promise or apply the regulation. StartMonth stands in for a month change by resetting the check
 * flag before checking.
 */
namespace Quorvia.Game.Tests;

public sealed class SalaryBudgetTests : EvenCompanyTest
{
    [Theory]
    [InlineData(0, EmployeeRank.员工, 2.05f)]
    [InlineData(20, EmployeeRank.员工, 116.02f)]
    [InlineData(10, EmployeeRank.骨干, 18.51f)]
    [InlineData(10, EmployeeRank.主管, 21.59f)]
    public void The_fair_salary_climbs_with_ability_and_rank(int ability, EmployeeRank rank, float expected)
    {
        Employee clerk = Hire(ability: ability);
        clerk.rank = rank;
        Assert.Equal(expected, SalarySystem.GetExpectedMinSalary(clerk), 0.01f);
    }

    [Fact]
    public void Overspending_is_noticed_only_at_a_month_start_but_mending_it_at_once()
    {
        Salaries.SalaryCap = 80;
        // Four salaries of 20 use up the cap of 80 exactly, and that does not count as exceeding
        // it.
        Assert.Equal(0, StartMonth());
        Manager.Salary = 21;
        Assert.Empty(Inbox(MessageType.SalaryCapExceeded));

        Assert.Equal([1, 2], new[] { StartMonth(), StartMonth() });
        Assert.Equal(2, Inbox(MessageType.SalaryCapExceeded).Count);
        Assert.All(Staff, employee => Assert.True(employee.HasThought(ThoughtType.Salary_ExceedCap)));

        Promises.AddPromise(Manager, PromiseType.SolveFinance);
        // The assignment itself brings the total back to 80, clears the count and fulfils the
        // promise, with no new month needed.
        Manager.Salary = 20;
        Assert.Equal(0, Salaries.SalaryCapExceededDuration);
        Assert.Empty(Manager.ActivePromises);
    }

    /// <summary>
    /// At 80 against a cap of 70 each month counts. The third resets the count to 0 if anyone is
    /// not waiting for a promise; with all of them waiting it stays at 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void The_third_month_over_the_cap_starts_the_count_afresh_once_someone_can_complain(bool allAreWaiting, int count)
    {
        Salaries.SalaryCap = 70;
        Staff.ForEach(employee => employee.IsWaitingPromise = allAreWaiting);
        Assert.Equal([1, 2, count], new[] { StartMonth(), StartMonth(), StartMonth() });
    }

    [Fact]
    public void A_salary_above_a_hundred_is_regulated_once()
    {
        Manager.Salary = 105;
        // 105 becomes 105 * 1.2 = 126 and the yearly increase drops to 0. The later 130 is stored
        // as given because the regulation has already been applied.
        Assert.Equal((126f, 0f), (Manager.Salary, Manager.increaseRate));
        Manager.Salary = 130;
        Assert.Equal(130, Manager.Salary);
        Assert.Single(Inbox(MessageType.SalaryRegulation));
    }

    // The expenditure is 90, and a month of 100 a head makes a year of 4800.
    [Theory]
    [InlineData(1, 100, 4800, 4, 100, 110)]
    [InlineData(2, 100, 4800, 4, 100, 120)]
    [InlineData(1, 100, 2400, 6, 100, 140)]
    [InlineData(1, 190, 2400, 4, 100, 160)]
    [InlineData(1, 100, 48_000, 4, 100, 170)]
    [InlineData(1, 100, 4800, 4, 0, 170)]
    public void Next_years_cap_is_the_largest_claim_under_the_ceiling(
        int year, int cap, int target, int posts, int month, int expected)
    {
        TimeManager.Instance.CurrentDate = new GameDate(year, 12);
        SetYearOfPressure(40);
        (Salaries.SalaryCap, Performance.currentYearlyTarget, GameManager.Instance.maxEmpCount) = (cap, target, posts);
        // With the four salaries of 20 this makes 90.06.
        Salaries.BookExpense(ExtraExpenseType.签字费, Manager.Name, 10.06f);
        Staff.ForEach(employee => Record(employee, month));

        Salaries.CalculateNextYearSalaryCap();

        // The cap may also fall: the row that starts at 190 ends at 160.
        Assert.Equal(expected, Salaries.SalaryCap);
        Assert.Empty(Salaries.extraExpenseHistory);
    }

    [Fact]
    public void A_year_that_ends_without_expenditure_keeps_its_cap()
    {
        Staff.ForEach(EmployeeManager.Instance.RemoveEmployee);
        Salaries.SalaryCap = 120;
        Salaries.CalculateNextYearSalaryCap();
        // With nobody paid and nothing booked there is no expenditure to reckon from, so the old
        // cap stands.
        Assert.Equal(120, Salaries.SalaryCap);
    }

    private static int StartMonth()
    {
        // Without the reset, a second check would not count as a new month, because the date does
        // not move here.
        Salaries.ResetSalaryCapCheckFlag();
        Salaries.CheckSalarySpace();
        return Salaries.SalaryCapExceededDuration;
    }
}
