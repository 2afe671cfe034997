/*
 * Shows an employee's standing and, for ordinary staff, works as a toggle. The medal holds its own
 * selection but doesn't decide on it: a click goes to the callback given to Setup, and the screen
 * answers with SetSelected, which redraws it.
 */
namespace Quorvia.Screens;

/// <summary>The medal beside an employee's year: a toggle for staff, and a plain mark for cores and managers.</summary>
public sealed class UICoreMedal : Button
{
    private readonly Image targetImage = new Image().Size(68).At(Anchor.Top);
    private readonly Label _caption = new Label("", TextSize.Tiny).Centered().At(Anchor.Bottom);
    private EmployeeRank _rank;

    public UICoreMedal()
    {
        Size = new Vector2(104);
        Add(targetImage, _caption);
        HoverChanged += hovered => targetImage.Scale = hovered ? 1.1f : 1;
    }

    /// <summary>The employee's place in the screen's list.</summary>
    public int Index { get; private set; }

    public bool IsSelected { get; private set; }

    public void Setup(int index, Employee employee, Action<UICoreMedal> onClickCallback)
    {
        (Index, _rank) = (index, employee.rank);
        Interactable = _rank == EmployeeRank.员工;
        // Assigned, not added, so a medal set up again for another employee doesn't keep its
        // earlier callback.
        OnClick = Click.Small(() => onClickCallback(this));
        // Comes after the rank is stored, because the redraw reads it. It also drops a selection
        // left from earlier use.
        SetSelected(false);
    }

    /// <summary>
    /// Doesn't check how many medals remain; OnMedalItemClicked does that before calling.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        UpdateVisuals();
    }

    /// <summary>
    /// The rank arms come first, so the selection affects the look of ordinary staff alone.
    /// </summary>
    public void UpdateVisuals()
    {
        (string sprite, _caption.Text, _caption.Color) = _rank switch
        {
            EmployeeRank.主管 => ("Status/Manager", "主管", Theme.Muted),
            EmployeeRank.骨干 => ("Medals/CoreHeld", "骨干", Theme.Muted),
            _ when IsSelected => ("Medals/Core", "新骨干", Theme.Wine),
            _ => ("Medals/CoreOpen", "授予", Theme.GoldDeep),
        };
        targetImage.Sprite = new Sprite("Icons/" + sprite);
    }
}
