/*
 * Shows a department heading with a pooled bar for each employee added. AddBar picks the colour
 * from the number of bars in use and makes the card visible; Clear returns the bars to the pool
 * and hides it. A department without staff therefore stays hidden after Clear.
 */
namespace Quorvia.Screens;

/// <summary>The card that holds one department's bars in the season review.</summary>
public sealed class DepartmentUIEntry : Card
{
    private readonly ObjectPool<UIPerformanceBar> _barPool;

    public DepartmentUIEntry(Department department) : base(Space.XS)
    {
        Department = department;
        Padding = (Space.M, Space.Gap);
        Add(new Row(Space.S)
        {
            new Image($"Icons/Departments/{department}").Size(52),
            new Heading($"{department}部", TextSize.Body, Theme.Of(department)),
            new Divider().Grow(),
        });
        _barPool = new(() => new UIPerformanceBar(), this);
    }

    public Department Department { get; }

    /// <summary>The bars so far, in the order of the department's staff.</summary>
    public IReadOnlyList<UIPerformanceBar> Bars => _barPool.InUse;

    public UIPerformanceBar AddBar(Employee employee)
    {
        // Read before the pool hands out the new bar, so the count is that bar's own position: the
        // first gets colour 0.
        Color color = DepartmentPalettes.Instance.ColorAt(Department, Bars.Count);
        UIPerformanceBar bar = _barPool.Get();
        bar.Setup(employee, color, showPromise: false);
        Active = true;
        return bar;
    }

    public void Clear()
    {
        _barPool.ReturnAll();
        Active = false;
    }
}
