/*
 * Pins the small text helpers: filling placeholders, wording a rate, stamping log lines and
 * reading colours. Missing or unreadable input gives a fallback, such as white for a bad colour,
 * instead of an exception.
 */
namespace Quorvia.Game.Tests;

public sealed class TextUtilityTests : ContentTest
{
    /// <summary>
    /// The employee's own name wins over a custom text for {name}, yet a {name} inside the inserted
    /// text is filled as well. An empty text leaves its placeholder standing.
    /// </summary>
    [Theory]
    [InlineData("{name}说{pronoun_he}要{what}", "{what}", "和{name}的主管谈谈", "苏晴说她要和苏晴的主管谈谈")]
    [InlineData("{name}要{what}", "{what}", "", "苏晴要{what}")]
    [InlineData("{name}", "{name}", "别人", "苏晴")]
    [InlineData(null, null, null, "")]
    public void Placeholders_are_filled_in_order(string? template, string? placeholder, string? text, string filled)
    {
        var employee = new Employee { Name = "苏晴", gender = Gender.女 };
        var candidate = new Candidate { Name = "苏晴", gender = Gender.女 };

        Assert.Equal(filled, TextFormatter.Replace(template, employee, placeholder, text));
        Assert.Equal(filled, TextFormatter.Replace(template, candidate, placeholder, text));
    }

    /// <summary>
    /// 10 is exactly one tenth, while 10.5 already counts as nearly two. Just above 50 the wording
    /// changes to more than half.
    /// </summary>
    [Theory]
    [InlineData(0f, "")]
    [InlineData(10f, "一成")]
    [InlineData(10.5f, "近两成")]
    [InlineData(50f, "近五成")]
    [InlineData(50.1f, "超过一半")]
    public void A_rate_is_rounded_up_to_tenths(float rate, string phrase) =>
        Assert.Equal(phrase, StringConvertor.GetRateString(rate));

    [Fact]
    public void The_logger_drops_debug_lines_and_stamps_the_others()
    {
        // Cleared so that the comparison below sees the lines of this loop alone.
        Logged.Clear();

        foreach (LogLevel level in Enum.GetValues<LogLevel>())
            Logger.Log(new GameDate(2, 3), level);

        Assert.Equal([LogType.Info, LogType.Warning, LogType.Error], Logged.Select(entry => entry.Type));
        Assert.All(Logged, entry => Assert.Matches(@"^\[\d\d:\d\d:\d\d\] 第2年3月$", entry.Message));
    }

    [Fact]
    public void A_bad_colour_turns_white()
    {
        Assert.Equal(Color.White, ColorCollection.HexToColor("#12"));
        Assert.Single(Complaints);
    }
}
