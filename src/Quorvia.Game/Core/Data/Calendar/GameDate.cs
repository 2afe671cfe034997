/*
 * Represents a month of the game as a year and a month number, both counted from 1. Arithmetic
 * goes through one running count: ToTotalMonths turns a date into it and FromTotalMonths turns it
 * back. Methods that need a real date call CheckValid, which logs, and then return a fallback such
 * as 0, -1 or First. The fields are public and can change, so validity is tested on use and not
 * just in the constructor.
 */
namespace Quorvia.Game.Core;

/// <summary>A month of the game's calendar. Using an invalid date, such as the default, logs and never throws.</summary>
public struct GameDate : IComparable<GameDate>, IEquatable<GameDate>
{
    public const int MonthsInYear = 12;
    private const int MonthsInSeason = 3;

    public int Year;
    public int Month;

    public GameDate(int year, int month)
    {
        Year = year;
        Month = month;
        if (year <= 0)
            Logger.Log($"Invalid Year: {year}", LogLevel.Error);
        if (month is < 1 or > MonthsInYear)
            Logger.Log($"Invalid Month: {month} for year {year}", LogLevel.Error);
    }

    public readonly bool IsValid => Year >= 1 && Month is >= 1 and <= MonthsInYear;

    /// <summary>The calendar's first month, which also stands for "long ago".</summary>
    public static GameDate First => new(1, 1);

    /// <summary>The running game's month.</summary>
    public static GameDate Today => TimeManager.Instance.CurrentDate;

    /// <summary>
    /// Shifting by one before and after the division keeps December in its own year: 12 gives month
    /// 12 of year 1, and 13 gives month 1 of year 2. A count of zero or less gives the invalid date
    /// 0/0, which the constructor logs.
    /// </summary>
    public static GameDate FromTotalMonths(int totalMonths) => totalMonths <= 0
        ? new GameDate(0, 0)
        : new GameDate((totalMonths - 1) / MonthsInYear + 1, (totalMonths - 1) % MonthsInYear + 1);

    /// <summary>
    /// The result is negative when the end comes first. An invalid date gives 0, which looks the
    /// same as no gap.
    /// </summary>
    public static int MonthsBetween(GameDate startDate, GameDate endDate) =>
        startDate.CheckValid() && endDate.CheckValid() ? endDate.ToTotalMonths() - startDate.ToTotalMonths() : 0;

    public static int MonthsSince(GameDate date) => MonthsBetween(date, Today);

    public static int MonthsUntil(GameDate date) => MonthsBetween(Today, date);

    public static string GetStringFromMonths(int months) => $"{months / MonthsInYear}年{months % MonthsInYear}月";

    /// <summary>Repairs a date that a save file lacked.</summary>
    public static GameDate LoadGameDate(GameDate sourceDate, GameDate? defaultDate = null) =>
        sourceDate.IsValid ? sourceDate : defaultDate ?? First;

    /// <summary>Counts from 1, the first month of the first year.</summary>
    public readonly int ToTotalMonths() => CheckValid() ? (Year - 1) * MonthsInYear + Month : -1;

    public readonly GameDate AddMonths(int monthsToAdd) => CheckValid() ? FromTotalMonths(ToTotalMonths() + monthsToAdd) : this;

    public readonly Season GetSeason() => !CheckValid() ? Season.春 : Month switch
    {
        >= 3 and <= 5 => Season.春,
        >= 6 and <= 8 => Season.夏,
        >= 9 and <= 11 => Season.秋,
        _ => Season.冬,
    };

    /// <summary>A season never crosses the new year: a year's winter is its own January, February and December.</summary>
    public readonly bool IsInSameSeason(GameDate other)
    {
        if (IsValid && other.IsValid)
            return Year == other.Year && GetSeason() == other.GetSeason();

        Logger.Log("Invalid Date Comparison", LogLevel.Error);
        return false;
    }

    /// <summary>
    /// Works because seasons start in months divisible by three: March gives 3 % 3 + 1 = 1, May
    /// gives 3 and January gives 2.
    /// </summary>
    public readonly int GetMonthInSeason() => CheckValid() ? Month % MonthsInSeason + 1 : -1;

    public readonly GameDate GetStartOfSeason() => CheckValid() ? new GameDate(Year, FirstMonthOf(GetSeason())) : First;

    /// <summary>
    /// The remainder matters for winter alone, where 12 + 3 - 1 = 14 becomes 2, February of the
    /// same year.
    /// </summary>
    public readonly GameDate GetEndOfSeason() =>
        CheckValid() ? new GameDate(Year, (FirstMonthOf(GetSeason()) + MonthsInSeason - 1) % MonthsInYear) : First;

    /// <summary>An invalid date comes before every valid one.</summary>
    public readonly int CompareTo(GameDate other)
    {
        if (IsValid && other.IsValid)
            return ToTotalMonths().CompareTo(other.ToTotalMonths());

        // False sorts before true, so the valid date is the greater, and two invalid dates compare
        // as 0 whatever their fields.
        int order = IsValid.CompareTo(other.IsValid);
        Logger.Log(order == 0 ? "Invalid Date Comparison" : $"Invalid Date: {(IsValid ? other : this)}", LogLevel.Error);
        return order;
    }

    /// <summary>
    /// Compares the fields and logs nothing. The == operator goes through CompareTo instead, and so
    /// takes two different invalid dates as equal.
    /// </summary>
    public readonly bool Equals(GameDate other) => Year == other.Year && Month == other.Month;

    public override readonly bool Equals(object? obj) => obj is GameDate other && Equals(other);

    public override readonly int GetHashCode() => CheckValid() ? ToTotalMonths().GetHashCode() : 0;

    public override readonly string ToString() => IsValid ? $"第{Year}年{Month}月" : "无效日期";

    public static bool operator <(GameDate a, GameDate b) => a.CompareTo(b) < 0;

    public static bool operator >(GameDate a, GameDate b) => a.CompareTo(b) > 0;

    public static bool operator <=(GameDate a, GameDate b) => a.CompareTo(b) <= 0;

    public static bool operator >=(GameDate a, GameDate b) => a.CompareTo(b) >= 0;

    public static bool operator ==(GameDate a, GameDate b) => a.CompareTo(b) == 0;

    public static bool operator !=(GameDate a, GameDate b) => a.CompareTo(b) != 0;

    /// <summary>
    /// Depends on Season starting with 春 at 0: spring gives 3 and winter gives 12.
    /// </summary>
    private static int FirstMonthOf(Season season) => ((int)season + 1) * MonthsInSeason;

    private readonly bool CheckValid()
    {
        if (!IsValid)
            Logger.Log("Invalid Date", LogLevel.Error);
        return IsValid;
    }
}
