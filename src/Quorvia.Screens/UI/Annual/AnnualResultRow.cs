/*
 * Lays out one ranked employee and is filled by Setup, which hides the medal; showing it is left
 * to the row's user.
 */
namespace Quorvia.Screens;

/// <summary>One employee's year: the place, the bar and the medal.</summary>
public sealed class AnnualResultRow : Row
{
    private readonly PlaceMark _place = new(72, TextSize.Note);

    public AnnualResultRow() : base(12)
    {
        Card.Dress(this);
        Padding = (Space.S, Space.XS);
        Add(_place, Bar.Grow(), Medal);
    }

    public UIPerformanceBar Bar { get; } = new();

    public UICoreMedal Medal { get; } = new();

    /// <summary>
    /// The index counts from 0: it picks the colour within the department's palette, and index 0
    /// shows as place 1.
    /// </summary>
    public void Setup(int index, Employee employee)
    {
        Color color = DepartmentPalettes.Instance.ColorAt(employee.department, index);
        Bar.Setup(employee, color, employee.HasPromise(PromiseType.PromoteCore));
        _place.Show(index + 1);
        Medal.Active = false;
    }
}
