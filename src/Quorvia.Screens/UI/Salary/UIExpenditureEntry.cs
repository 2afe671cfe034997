/*
 * Shows either an extra expense or an employee's salary as a row in the budget list. Both public
 * Setup overloads end in the private one, which sets everything the two kinds have in common.
 */
namespace Quorvia.Screens;

/// <summary>One item that counts against the salary cap.</summary>
public sealed class UIExpenditureEntry : Row
{
    private const float FaceSize = 80;

    private readonly Portrait _face = new(FaceSize);
    private readonly Icon _bill = new("document", FaceSize, ColorCollection.expenditure_Extra) { Padding = Space.XS };
    private readonly Label descriptionText = new Label("", TextSize.Body, Theme.Cream).OneLine().Grow();
    private readonly Label valueText = new Heading("", TextSize.Large);

    public UIExpenditureEntry() : base(Space.Gap)
    {
        (Color, Radius) = (Theme.NavyLight, Rounding.Row);
        Padding = (Space.S, 12, Space.M, 12);
        Add(_face, _bill, descriptionText, valueText);
    }

    public void Setup(ExtraExpenseInfo expense) => Setup($"{expense.Type}", expense.SourceName, expense.Value, isSalary: false);

    public void Setup(Employee employee)
    {
        _face.Show(employee.portraitID, employee.department);
        Setup("工资", employee.Name, employee.Salary, isSalary: true);
    }

    /// <summary>
    /// The portrait and the bill icon are switched together, because a pooled entry may have shown
    /// the other kind before. An expense can leave the old portrait in place, as it is hidden.
    /// </summary>
    private void Setup(string source, string empName, float value, bool isSalary)
    {
        (_face.Active, _bill.Active) = (isSalary, !isSalary);
        descriptionText.Text = $"{source}：{empName}";
        valueText.Text = $"{value}万";
        valueText.Color = isSalary ? ColorCollection.expenditure_Salary : ColorCollection.expenditure_Extra;
    }
}
