/*
 * Pins the calendar of GameDate: adding and counting months, placing a month in its season, and
 * the results for an invalid date. Years and months start at 1, so the default value is invalid;
 * it gives fallback results and logged errors instead of exceptions.
 */
namespace Quorvia.Game.Tests;

public sealed class GameDateTests : ContentTest
{
    [Theory]
    [InlineData(5, 12, 1, 6, 1)]
    [InlineData(6, 1, -1, 5, 12)]
    [InlineData(1, 1, 11, 1, 12)]
    [InlineData(2, 7, 30, 5, 1)]
    public void Months_are_counted_across_years(int year, int month, int added, int endYear, int endMonth)
    {
        GameDate start = new(year, month), end = new(endYear, endMonth);

        // Months are counted as (year - 1) × 12 + month: year 2, month 7 is 19, and 19 + 30 = 49
        // is month 1 of year 5.
        Assert.Equal(end, start.AddMonths(added));
        Assert.Equal(added, GameDate.MonthsBetween(start, end));
        Assert.Equal(added > 0, start < end);
        Assert.Empty(Complaints);
    }

    [Theory]
    [InlineData(3, Season.春, 1, 3, 5)]
    [InlineData(8, Season.夏, 3, 6, 8)]
    [InlineData(10, Season.秋, 2, 9, 11)]
    [InlineData(12, Season.冬, 1, 12, 2)]
    [InlineData(1, Season.冬, 2, 12, 2)]
    public void A_season_stays_within_its_dates_year(int month, Season season, int position, int first, int last)
    {
        var date = new GameDate(5, month);

        Assert.Equal((season, position), (date.GetSeason(), date.GetMonthInSeason()));
        // Winter runs December, January, February by position, yet all three carry the date's own
        // year, so its start lies later in the calendar than its end.
        Assert.Equal((new GameDate(5, first), new GameDate(5, last)), (date.GetStartOfSeason(), date.GetEndOfSeason()));
        Assert.True(date.IsInSameSeason(new GameDate(5, last)));
        Assert.False(date.IsInSameSeason(new GameDate(6, last)));
    }

    [Fact]
    public void An_invalid_date_gives_fallbacks_and_one_error_each_time()
    {
        GameDate none = default, first = new(1, 1);

        Assert.Equal(-1, none.ToTotalMonths());
        Assert.Equal(none, none.AddMonths(3));
        Assert.Equal(0, GameDate.MonthsBetween(none, none));
        Assert.Equal(first, none.GetEndOfSeason());
        Assert.True(none < first);
        Assert.True(none == default);
        Assert.False(first.AddMonths(-1).IsValid);

        // Messages are compared in order, so this list depends on the order of the calls above.
        // The time stamp is cut off by its fixed length.
        Assert.Equal(
            [
                .. Enumerable.Repeat("Invalid Date", 4),
                "Invalid Date: 无效日期", "Invalid Date Comparison", "Invalid Year: 0", "Invalid Month: 0 for year 0",
            ],
            Complaints.Select(line => line["[00:00:00] ".Length..]));
    }
}
