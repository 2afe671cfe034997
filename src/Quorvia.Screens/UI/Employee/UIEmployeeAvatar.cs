/*
 * Shows a portrait that either lets clicks through or handles them itself. PopulateBase clears the
 * employee, OnClick and BlocksInput; PopulateDetailedly calls it first and then sets all three, so
 * their order matters. HandleClick passes the stored employee to the callback. Status marks live
 * in a layer of their own, where AddMark places each one by its angle on the rim.
 */
namespace Quorvia.Screens;

/// <summary>A portrait in its department's frame, with status marks around its rim and, if asked for, the name beneath.</summary>
public sealed class UIEmployeeAvatar : Button
{
    /// <summary>
    /// The size of a mark as a share of the portrait: on a portrait of 128 it is about 38.
    /// </summary>
    private const float MarkShare = 0.3f;
    private const float NameHeight = 56;
    private const float HoverScale = 1.05f;
    private const float HoverDuration = 0.12f;

    /// <summary>
    /// This order decides who gets the first place on the rim, and a status missing from it gets no
    /// mark. StatusAngles needs at least as many entries, since Zip stops at the shorter list.
    /// </summary>
    private static readonly EmployeeStatus[] MarkedStatuses =
        [EmployeeStatus.Probation, EmployeeStatus.Vacation, EmployeeStatus.Worry, EmployeeStatus.Unhappy];

    // Where the status marks sit, in degrees clockwise from the right. They fill these places in order.
    private static readonly float[] StatusAngles = [38, 142, 0, 180];

    private readonly float _size;
    private readonly Widget _marks = new();
    private Employee? _employee;

    public UIEmployeeAvatar(float size, bool showName = false)
    {
        _size = size;
        // The name adds height only: a size of 128 becomes 128 by 184.
        Size = new Vector2(size, showName ? size + NameHeight : size);
        Portrait = new Portrait(size).At(Anchor.Top);
        NameText = new Heading("", TextSize.Note).Centered().Literal().Height(NameHeight).At(Anchor.BottomEdge);
        NameText.Active = showName;
        Add(Portrait, NameText);

        // The layer has the portrait's size and anchor, so its centre is the portrait's centre
        // even when a name makes the avatar taller.
        Add(_marks.Size(size).At(Anchor.Top));
        BlocksInput = false;
        HoverChanged += hovered => Portrait.ScaleTo(hovered ? HoverScale : 1, HoverDuration).Unscaled();
    }

    public Portrait Portrait { get; }

    public Label NameText { get; }

    public Action<Employee>? OnAvatarSelected { get; private set; }

    /// <summary>Only shows the person: clicks pass through to whatever holds the avatar.</summary>
    public void PopulateBase(Employee employee) => ShowPerson(employee.portraitID, employee.Name, employee.department);

    public void PopulateBase(Candidate candidate) => ShowPerson(candidate.portraitID, candidate.Name, candidate.department);

    public void PopulateDetailedly(Employee employee, Action<Employee>? clickAction, bool showIcon)
    {
        PopulateBase(employee);
        (_employee, OnAvatarSelected, OnClick, BlocksInput) = (employee, clickAction, HandleClick, true);
        if (showIcon)
            ShowIcons(employee);
    }

    public void HideIcons() => _marks.DestroyChildren();

    private void ShowPerson(string portraitID, string name, Department department)
    {
        Portrait.Show(portraitID, department);
        NameText.Text = name;
        (_employee, OnClick, BlocksInput) = (null, null, false);
    }

    private void ShowIcons(Employee employee)
    {
        // Without this, each showing would add another set of marks on top of the last.
        HideIcons();
        // The two marks at 225 and 315 degrees sit at the upper left and upper right, clear of the
        // places in StatusAngles.
        if (employee.rank == EmployeeRank.主管)
            AddMark("Manager", 225);
        if (employee.IsDepartmentBestInLastSeason())
            AddMark("Best", 315);

        // Places go by position among the statuses carried, not by status: someone with Vacation
        // and Worry has them at 38 and 142 degrees, but with Worry alone it moves to 38.
        foreach ((EmployeeStatus status, float angle) in MarkedStatuses.Where(employee.activeStatus.Contains).Zip(StatusAngles))
            AddMark(status.ToString(), angle);
    }

    /// <summary>
    /// Centres the mark on a circle of half the portrait's size. For a size of 128 and 225 degrees
    /// the offset is about -45 both ways, which is up and to the left because y grows downwards.
    /// The name also picks the image, so each marked status needs one.
    /// </summary>
    private void AddMark(string name, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var mark = new Image("Icons/Status/" + name).Named(name).Size(_size * MarkShare);
        _marks.Add(mark.At(Anchor.Center, cos * _size / 2, sin * _size / 2));
    }

    private void HandleClick()
    {
        if (_employee is not { } employee)
            return;

        OnAvatarSelected?.Invoke(employee);
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
        Logger.Log($"点击员工{employee.Name}条目", LogLevel.Debug);
    }
}
