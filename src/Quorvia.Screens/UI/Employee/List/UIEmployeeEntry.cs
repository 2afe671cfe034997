/*
 * Fills a reusable staff row in one of two layouts: SetupEmployeeList for the staff list, with
 * fewer figures for a former employee, and SetupManagerAppointment for choosing a manager. Both
 * store the person in Data through DisplayPerson, write the texts they need and use ShowOnly to
 * hide the rest. A click only hands the row to OnEntrySelected, so the owner decides what it means
 * and marks the row through SetSelected.
 */
namespace Quorvia.Screens;

/// <summary>One row of staff: an employee, a former employee, or a candidate for manager.</summary>
public sealed class UIEmployeeEntry : CardButton
{
    private const float CheckSize = 52;

    /// <summary>
    /// Lies 55 percent of the way from Paper to Sand, which tells a former employee's row apart
    /// from an active one.
    /// </summary>
    private static readonly Color FormerPaper = Color.Lerp(Theme.Paper, Theme.Sand, 0.55f);

    private readonly UIEmployeeAvatar portraitImage = new(128);
    private readonly Heading nameText = new Heading("", TextSize.Body).Literal();
    private readonly Label IDText = Note(Theme.Muted);
    private readonly Label deptText = Note(Theme.Slate).Bold();
    private readonly Label rankText = Note(Theme.Slate);
    private readonly Label salaryText = Note(Theme.Navy).Bold();
    private readonly Label performanceText = Note(Theme.Navy).Bold();
    private readonly Label leaveDateText = Note(Theme.Wine);
    private readonly StatusTags _statusTags = new();
    private readonly AbilityGrade _mainAbility = new(withIcon: true);
    private readonly AbilityGrade _subAbility = new(withIcon: true);
    private readonly AbilityGrade _management = new(withIcon: false);
    private readonly AbilityGrade _aptitude = new(withIcon: false);
    private readonly MoodGauge _mood = new(shortest: 20, longest: 250, thickness: 18, TextSize.Small);
    private readonly Box selectionCheckmark =
        new(Theme.Gold, Corners.Round) { new Icon("check", 36, Theme.Wine).At(Anchor.Center) };
    private readonly Row _salary;
    private readonly Row _performance;

    public UIEmployeeEntry()
    {
        OnClick = Click.Big(HandleClick);
        Padding = (Space.Gap, 20);
        _salary = Figure("薪资", salaryText).Width(176);
        _performance = Figure("绩效", performanceText).Width(144);
        // The mark starts hidden. The first line of the row is fixed at the same CheckSize, so the
        // line keeps its height when the mark appears.
        selectionCheckmark.Size(CheckSize).Named("selected").Inactive().ClickThrough();
        Add(new Row(Space.Gap)
        {
            portraitImage,
            new Column(gap: 10)
            {
                new Row(Space.S) { nameText, IDText, deptText, rankText, new Spacer(), _statusTags, selectionCheckmark }
                    .Height(CheckSize),
                new Row(Space.XS, justify: Align.Stretch) { _mainAbility, _subAbility, _management, _aptitude },
                new Row(Space.S, justify: Align.Stretch) { _mood, _salary, _performance, leaveDateText },
            }.Grow(),
        });
    }

    public Employee? Data { get; private set; }

    public Action<UIEmployeeEntry>? OnEntrySelected { get; set; }

    public void SetupEmployeeList(Employee data)
    {
        data.ValidateEssentialData();
        portraitImage.PopulateBase(data);
        DisplayPerson(data);
        _mood.DisplayMood(data.moodValue);
        if (data.isActive)
        {
            DisplayPosition(data);
            salaryText.Text = $"{data.Salary}万";
            ShowOnly(IDText, rankText, _mood, _salary, _performance);
            // Has to follow ShowOnly, which has just switched the tags off because they are not
            // among its arguments. DisplayStatusTag switches them on again if the employee has a
            // status; in the reverse order they would stay hidden.
            _statusTags.DisplayStatusTag(data);
        }
        else
        {
            // Department and rank share this one label, because rankText is hidden for a former
            // employee.
            deptText.Text = $"（前{data.department}{data.rank}）";
            DisplayLeaveDate(data);
            ShowOnly(_mood, leaveDateText);
        }
    }

    public void SetupManagerAppointment(Employee employee)
    {
        // Here the portrait takes its own clicks and opens the person's card, while a click
        // elsewhere on the row selects it. In the staff list PopulateBase lets clicks on the
        // portrait through to the row.
        portraitImage.PopulateDetailedly(employee, UIDetailPopup.Instance.ShowEmployee, showIcon: false);
        DisplayPerson(employee);
        DisplayPosition(employee);
        ShowOnly(IDText, rankText, _performance);
    }

    public void SetSelected(bool isSelected) => selectionCheckmark.Active = Selected = isSelected;

    private static Label Note(Color color) => new Label("", TextSize.Small, color).OneLine();

    private static Row Figure(string caption, Label value) =>
        new(Space.XS) { new Label(caption, TextSize.Tiny, Theme.Slate), value };

    /// <summary>
    /// Sets all seven optional parts, so one left visible by an earlier setup is hidden unless it
    /// is passed in. Portrait, name, department and grades are not in the array and keep their
    /// state. A new optional part must join the array, or passing it here does nothing.
    /// </summary>
    private void ShowOnly(params Widget[] parts)
    {
        foreach (Widget part in new Widget[] { IDText, rankText, _statusTags, _mood, _salary, _performance, leaveDateText })
            part.Active = parts.Contains(part);
    }

    private void DisplayPerson(Employee employee)
    {
        Data = employee;
        nameText.Text = employee.Name;
        Color = employee.isActive ? Theme.Paper : FormerPaper;
        DisplayAbilities(employee);
    }

    /// <summary>
    /// The first two grades depend on the department, so the same widget can show a different
    /// ability for the next person; the last two are fixed.
    /// </summary>
    private void DisplayAbilities(Employee employee)
    {
        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        _mainAbility.Show(employee, main);
        _subAbility.Show(employee, sub);
        _management.Show(employee, AbilityType.管理);
        _aptitude.Show(employee, AbilityType.悟性);
    }

    private void DisplayPosition(Employee employee)
    {
        deptText.Text = $"<color={ColorCollection.portraitFrameColorHexs[employee.department]}>{employee.department}部</color>";
        rankText.Text = employee.rank.ToString();
        IDText.Text = employee.GetDisplayID();
        performanceText.Text = $"{employee.GetAveragePerformance(Employee.MAX_PERFORMANCE_CHART)}";
    }

    private void DisplayLeaveDate(Employee employee)
    {
        // A missing date empties the label, so a reused row cannot keep the previous person's
        // text, and the gap is logged as an error.
        leaveDateText.Text = employee.leaveDate is { } date ? $"{date.Year}年{date.Month}月离职" : "";
        if (employee.leaveDate is null)
            Logger.Log($"离职员工{employee.Name}的离职日期为空", LogLevel.Error);
    }

    private void HandleClick()
    {
        OnEntrySelected?.Invoke(this);
        Logger.Log($"点击员工{Data?.Name}条目", LogLevel.Debug);
    }
}
