/*
 * A card that starts switched on and flips with each click. The tick mark is the only store of the
 * state: IsOn reads it, and the icon's grey and the tint are derived from it. The owner hears of a
 * change through onChanged.
 */
namespace Quorvia.Screens;

/// <summary>Switches a department in or out of a job post, and says how many work there now.</summary>
public sealed class DepartmentToggle : CardButton
{
    private const float AnimationDuration = 0.25f;

    private readonly Box _tint;
    private readonly Image _icon;
    private readonly TickMark _mark = new() { IsTicked = true };
    private readonly Label countText = new("", TextSize.Small, Theme.Slate);

    public DepartmentToggle(Department department, Action onChanged)
    {
        Department = department;
        Padding = 0;
        OnClick = () =>
        {
            // Flips before reporting, so a callback that reads IsOn sees the new state.
            Flip();
            onChanged();
        };

        _tint = new Box(Theme.TintOf(department), Rounding.Card).ClickThrough();
        _icon = new Image($"Icons/Departments/{department}").Size(120);
        var face = new Column(Space.XS, Align.Center) { _icon, new Heading(department.ToString(), TextSize.Body), countText };
        Add(_tint, face.Padding(Space.Gap), _mark.At(Anchor.TopLeft, 12, 12));
    }

    public Department Department { get; }

    public bool IsOn => _mark.IsTicked;

    public void ShowCount(int employees) => countText.Text = $"现有{employees}";

    private void Flip()
    {
        // IsOn changes with this line, and the lines below rely on the new value: switching off
        // greys the icon and fades the tint to 0.
        _mark.IsTicked = !IsOn;
        _icon.Grey = !IsOn;
        // Drops a fade still running from a quick earlier click, which would pull the tint the
        // other way.
        _tint.KillTweens();
        _tint.FadeTo(IsOn ? 1 : 0, AnimationDuration).Unscaled();
    }
}
