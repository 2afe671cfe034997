namespace Quorvia.Game.Systems;

/// <summary>The last line of a talk with an employee, which now and then teaches the player something about them.</summary>
public static class TalkEnding
{
    /// <param name="employee">Nothing more is learnt about someone whom the talk has dismissed.</param>
    /// <param name="plainLine">Shown when there is neither a result nor an insight.</param>
    /// <param name="result">What the talk has achieved, if that needs saying.</param>
    public static string Draw(Employee employee, string plainLine, string result = "")
    {
        EmployeeManager roster = EmployeeManager.Instance;
        bool hasInsight = Rng.Rules.Value < roster.RevealEmpProb && employee.isActive;
        string revealed = hasInsight ? roster.RevealRandomAttribute(employee) : "";
        string insight = revealed.Length > 0 ? $"似乎对{employee.Name}的【{revealed}】更加了解了" : "";
        string news = $"{result}\n{insight}".Trim('\n');
        return TextFormatter.Highlight(news.Length > 0 ? $"（{news}）" : plainLine);
    }
}
