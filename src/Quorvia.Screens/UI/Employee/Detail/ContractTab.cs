/*
 * Shows the terms, the experience log and a comparison with the department, all built once in the
 * constructor and refilled by Populate. Log rows are made by the pool's factory and set up from
 * the employee's entries on each call.
 */
namespace Quorvia.Screens;

/// <summary>An employee's terms and history, and how their pay and performance stand in the department.</summary>
public sealed class ContractTab : DetailTab
{
    private readonly Heading positionText = new("", TextSize.Note);
    private readonly Heading salaryContractText = new("", TextSize.Note);
    private readonly Heading stageText2 = new("", TextSize.Note);
    private readonly Heading traitText = new("", TextSize.Note);
    private readonly UIInstruction storyTextInstruction = new();
    private readonly ScrollList experienceLogScrollRect = new("故事才刚刚开始", gap: 0);
    private readonly ObjectPool<UIExperienceEntry> _experiencePool;
    private readonly DepartmentBarChart performanceSalaryBarChart = new();

    public ContractTab()
    {
        _experiencePool = new(() => new UIExperienceEntry(), experienceLogScrollRect);
        // The trait row sits inside the instruction widget, so the story that Populate hands to
        // that widget belongs to the trait's own row instead of a separate one.
        storyTextInstruction.Add(Term("特质", traitText, new Icon("book", 44, Theme.GoldDeep)));

        var terms = new Column
        {
            new Row { Term("职位", positionText).Width(340), Term("薪资", salaryContractText).Grow() },
            new Row { Term("阶段", stageText2).Width(340), storyTextInstruction.Grow() },
        };
        Card experience = Section("clock", "经历").Grow();
        experience.Add(experienceLogScrollRect);
        Card comparison = Section("chart", "部门对比", DepartmentBarChart.Legend());
        comparison.Add(performanceSalaryBarChart.Height(320));
        Add(Card.Dress(terms).Padding((Space.M, Space.XS)), experience, comparison);
    }

    public override void Populate(Employee employee)
    {
        positionText.Text = $"{employee.department} {employee.rank}";
        // The rate is a fraction, and the cast drops whatever follows the whole percent: 0.125
        // becomes 12.5 and is shown as +12%.
        string yearlyRaise = TextFormatter.Highlight($"（+{(int)(employee.increaseRate * 100)}%）");
        salaryContractText.Text = $"{employee.Salary} 万/年 {yearlyRaise}";
        stageText2.Text = $"{employee.stage}员工";
        traitText.Text = employee.trait;
        storyTextInstruction.SetupText(employee.story);
        _experiencePool.Show(employee.ExperienceLog, (row, entry) => row.Setup(entry));
        // Must follow the filling of the rows, since the bottom depends on how many there are. It
        // brings the last entry of the log into view.
        experienceLogScrollRect.ScrollToBottom();
        performanceSalaryBarChart.Show(employee);
    }

    /// <summary>
    /// The params array lets a term hold several widgets, as the trait does with its text and book
    /// icon.
    /// </summary>
    private static Row Term(string name, params Widget[] value) =>
        new Row(Space.S) { new Label(name, TextSize.Small, Theme.Slate), value }.Height(80);
}
