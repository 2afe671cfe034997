namespace Quorvia.Screens;

/// <summary>One employee's year: the place, the bar and the medal.</summary>
public sealed class AnnualResultRow : Row
{
    private static readonly Color[] Crowns = [Color.Rgb(0xE3A93C), Color.Rgb(0x9FB0C3), Color.Rgb(0xC4814E)];

    private readonly Icon _crown = new Icon("crown", 56).At(Anchor.Center);
    private readonly Label _place = new Heading("", TextSize.Body, Theme.Slate).Centered();

    public AnnualResultRow() : base(Space.S)
    {
        Card.Dress(this);
        Padding = (Space.S, Space.XS);
        Add(new Widget { _crown, _place }.Size(64), Bar.Grow(), Medal);
    }

    public UIPerformanceBar Bar { get; } = new();

    public UICoreMedal Medal { get; } = new();

    public void Setup(int index, Employee employee)
    {
        Color color = DepartmentPalettes.Instance.ColorAt(employee.department, index);
        Bar.Setup(employee, color, employee.HasPromise(PromiseType.PromoteCore));

        _crown.Active = index < Crowns.Length;
        _crown.Color = Crowns.ElementAtOrDefault(index);
        _place.Text = _crown.Active ? "" : $"{index + 1}";
        Medal.Active = false;
    }
}
