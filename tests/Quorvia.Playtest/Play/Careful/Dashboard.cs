/*
 * Reads the office screen's texts into typed figures. The record is a snapshot, so it must be read
 * again after anything changes the screen. NumbersIn does the parsing here and for other readers
 * of the interface.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvia.Playtest;

/// <summary>The figures that the office screen shows.</summary>
internal sealed partial record Dashboard(
    int Year, int Month, int ActionPoints, float Spent, float Cap, int Staff, int Desks, CareerLevel Level)
{
    public float Room => Cap - Spent;

    public int Vacancies => Desks - Staff;

    public static Dashboard Read(UIMainInterface office)
    {
        // Only a text that is a date as a whole matches: 3年7月 gives 3 and 7.
        float[] date = NumbersIn(office.Texts.First(Date().IsMatch));
        // The text must hold two numbers, the sum spent and then the cap, because both are indexed
        // below.
        float[] budget = NumbersIn(office.SalaryButton.TextAfter("薪资"));
        float[] desks = NumbersIn(office.EmployeeButton.TextAfter("员工"));
        int actionPoints = (int)NumbersIn(office.ActionPoints.Texts[0])[0];
        var level = Enum.Parse<CareerLevel>(office.CareerButton.Texts[0]);
        return new((int)date[0], (int)date[1], actionPoints, budget[0], budget[1], (int)desks[0], (int)desks[1], level);
    }

    /// <summary>
    /// Text without digits gives an empty array, and signs are ignored: "12.5/40" gives 12.5 and
    /// 40, and "-5" gives 5.
    /// </summary>
    public static float[] NumbersIn(string text) =>
        [.. Number().Matches(text).Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))];

    [GeneratedRegex(@"^\d+年\d+月$")]
    private static partial Regex Date();

    [GeneratedRegex(@"\d+(\.\d+)?")]
    private static partial Regex Number();
}
