/*
 * Arranges a portrait beside lines of text, tags and statuses, and writes one employee into them
 * on each Show. It has no field for the employee, so a change in rank, pay or status appears only
 * after another call. The detail sheet owns one header for its tabs and refills it when the
 * employee changes, not when the tab does.
 */
namespace Quorvia.Screens;

/// <summary>Who a file is about: the face, the name, the position and the statuses, on navy above every tab.</summary>
public sealed class EmployeeHeader : Row
{
    private readonly UIEmployeeAvatar portraitImageTop = new(236);
    private readonly Heading nameText = new Heading("", 60, Color.White).Literal();
    private readonly Label IDText = new Label("", TextSize.Note, Theme.Mist).OneLine();
    private readonly Tag deptText = new();
    private readonly Tag rankText = new();
    private readonly Tag stageText1 = new("", Theme.NavyLight);
    private readonly Label joinDateText = new Label("", TextSize.Small, Theme.Cream).OneLine();
    private readonly Label salaryText = new Label("", TextSize.Small, Theme.Cream).OneLine();
    private readonly StatusTags _statusTags = new(withNames: true);

    public EmployeeHeader() : base(Space.M)
    {
        Height = 264;

        // Two of the departments' colours are nearly the header's own, so whatever wears them gets a light rim.
        (deptText.BorderColor, deptText.BorderWidth) = (Theme.Cream.WithAlpha(0.6f), 2);
        // The circle of 244 less a padding of 4 on both sides leaves 236, exactly the avatar's
        // size, so the cream shows as a thin ring.
        Add(new Box(Theme.Cream, Corners.Round) { portraitImageTop }.Padding(4).Size(244),
            new Column(gap: 12, justify: Align.Center)
            {
                new Row(Space.S) { nameText, IDText },
                new Row(gap: 12) { deptText, rankText, stageText1 },
                new Row(Space.Gap) { Fact("calendar", joinDateText), Fact("coin", salaryText) },
                _statusTags,
            }.Grow());
    }

    public void Show(Employee employee)
    {
        portraitImageTop.PopulateBase(employee);
        nameText.Text = employee.Name;
        IDText.Text = employee.GetDisplayID();
        deptText.ShowInFull(employee.department);
        // Only 主管 and 骨干 have colours of their own. Any other rank, including one added later,
        // falls back to the plain navy.
        rankText.Show(employee.rank.ToString(), employee.rank switch
        {
            EmployeeRank.主管 => Theme.Gold,
            EmployeeRank.骨干 => Theme.Sky,
            _ => Theme.NavyLight,
        });
        stageText1.Text = $"{employee.stage}阶段";
        // The same length of employment gets a different prefix for someone still employed and for
        // someone who has left.
        joinDateText.Text = (employee.isActive ? "已入职" : "共任职") + employee.GetEmployLengthInMonthsString();
        salaryText.Text = $"{employee.Salary}万";
        _statusTags.DisplayStatusTag(employee);
    }

    private static Row Fact(string icon, Label text) => new(Space.XS) { new Icon(icon, 34, Theme.Gold), text };
}
