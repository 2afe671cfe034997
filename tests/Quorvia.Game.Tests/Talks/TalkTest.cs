namespace Quorvia.Game.Tests;

/// <summary>Base of the tests that play a talk with an employee.</summary>
public abstract class TalkTest : EvenCompanyTest
{
    protected static void Aggrieve(Employee employee, EventType grievance = EventType.UnfairTreatment) =>
        EventManager.Instance.ActivateNegativeEvent(employee, grievance);

    protected Employee Probationer()
    {
        Employee employee = Hire();
        (employee.IsOnProbation, employee.displayID, employee.ProbationLength) = (true, 0, 3);
        employee.activeStatus.Add(EmployeeStatus.Probation);
        return employee;
    }

    protected List<string> OpenLabels() => Talk.Labels().FindAll(label => Talk.StateOf(label) == OptionState.Available);

    /// <summary>Requires that one of the key's variants was a line of the talk, and that no line has a gap.</summary>
    protected void AssertSaid(string key, string? placeholder = null, string? filling = null)
    {
        IEnumerable<string> variants = DialogueDatabase.Instance.GenericTexts.VariantsOf(key)
            .Select(text => TextFormatter.Replace(text, placeholder, filling));
        Assert.True(Talk.Lines.Exists(line => variants.Contains(line.Text)), $"No {key} in:\n{Talk.Transcript}");
        Talk.AssertTextsAreComplete();
    }

    protected void AssertEnding(string line) => Assert.Equal(("", TextFormatter.Highlight(line)), Talk.Lines[^1]);
}
