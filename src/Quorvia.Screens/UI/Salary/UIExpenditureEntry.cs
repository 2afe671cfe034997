namespace Quorvia.Screens;

/// <summary>One item that counts against the salary cap.</summary>
public sealed class UIExpenditureEntry : Row
{
    private readonly Label descriptionText = new Label("", TextSize.Body, Theme.Cream).OneLine().Grow();
    private readonly Label valueText = new Heading("", TextSize.Body);

    public UIExpenditureEntry() : base(Space.S)
    {
        Height = 80;
        Padding = (Space.Gap, 0);
        Add(descriptionText, valueText, new Divider(Theme.NavyLight).Float(Anchor.BottomEdge));
    }

    public void Setup(string source, string empName, float value, bool isSalary)
    {
        descriptionText.Text = $"{source}：{empName}";
        valueText.Text = $"{value}万";
        valueText.Color = isSalary ? ColorCollection.expenditure_Salary : ColorCollection.expenditure_Extra;
    }
}
