/*
 * Draws the budget as two overlapping bars against a cap, with a label at the top of each. Show
 * sets the heights and places the labels, while DrawOver adds the scale and the frame. The salary
 * bar lies in front of the total, so the part of the total that shows above it is the extra
 * spending.
 */
namespace Quorvia.Screens;

/// <summary>The salaries, and behind them all expenditure, as two bars rising towards the cap.</summary>
public sealed class BudgetGauge : Widget
{
    private const float FullHeight = 400;
    private const float BarWidth = 160;
    private const int Tenths = 10;
    private const float LabelHeight = 50;

    private readonly Box extraBar = Level(ColorCollection.expenditure_Extra).Named("extraBar");
    private readonly Box salaryBar = Level(ColorCollection.expenditure_Salary).Named("salaryBar");
    private readonly Label extraLabel = Marker(Theme.Bad);
    private readonly Label salaryLabel = Marker(Theme.Navy);

    public BudgetGauge()
    {
        Size = new Vector2(480, FullHeight);
        Add(Level(Theme.Sand.WithAlpha(0.5f)).Height(FullHeight), extraBar, salaryBar, extraLabel, salaryLabel);
    }

    public void Show(int cap, float salaries, float expenditure)
    {
        float HeightOf(float amount) => FullHeight * Bar.Share(amount, cap);

        float salaryTop = salaryBar.Height = HeightOf(salaries);
        float extraTop = extraBar.Height = HeightOf(expenditure);
        // The total gets a label only when it exceeds the salaries. The salary label then stays at
        // least one label height below it: with tops at 200 and 220, it goes to min(200, 220 - 50)
        // = 170.
        extraLabel.Active = salaries < expenditure;
        Place(extraLabel, $"总支出 <b>{expenditure:0.#}万</b>", extraTop);
        float clearOfExtra = extraLabel.Active ? Math.Min(salaryTop, extraTop - LabelHeight) : salaryTop;
        Place(salaryLabel, $"工资 <b>{salaries:0.#}万</b>", clearOfExtra);
    }

    protected override void DrawOver(Painter painter)
    {
        // Ticks run from 40 to 360 in steps of 40, and the fifth, at half height, is longer.
        for (int tenth = 1; tenth < Tenths; tenth++)
        {
            float length = tenth == Tenths / 2 ? Space.L : Space.Gap;
            painter.Fill(new Rect(0, FullHeight * tenth / Tenths, length, 3), Theme.GoldDeep);
        }

        painter.Outline(new Rect(0, 0, BarWidth, FullHeight).Inflate(4), Theme.Navy, 6, Space.S);
    }

    private static Box Level(Color color) => new Box(color, 12).Width(BarWidth).At(Anchor.BottomLeft);

    private static Label Marker(Color color) =>
        new Label("", TextSize.Note, color).OneLine().Size(300, LabelHeight).At(Anchor.BottomRight);

    /// <summary>
    /// The label is anchored at the bottom, where a negative Y moves it up. Half its height is
    /// added to centre it on the bar's top: a height of 200 gives Y = -175.
    /// </summary>
    private static void Place(Label label, string text, float height) => (label.Text, label.Y) = (text, LabelHeight / 2 - height);
}
