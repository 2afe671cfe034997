namespace Quorvia.Game.Systems;

/// <summary>The last line of a talk with an employee, which now and then teaches the player something about them.</summary>
public static class TalkEnding
{
    public static string Draw(Employee employee, string plainLine)
    {
        EmployeeManager roster = EmployeeManager.Instance;
        string revealed = Rng.Rules.Value < roster.RevealEmpProb ? roster.RevealRandomAttribute(employee) : "";
        return TextFormatter.Highlight(revealed.Length > 0 ? $"（似乎对{employee.Name}的【{revealed}】更加了解了）" : plainLine);
    }
}
