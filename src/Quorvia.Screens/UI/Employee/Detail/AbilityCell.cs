/*
 * Builds a fixed row for one ability type and refills it from an employee on each Show call. Show
 * takes the grade from the employee's ability info, compares the type with the two abilities the
 * department requires to choose role mark and background, and looks the type up among the
 * employee's arrow states for the trend.
 */
namespace Quorvia.Screens;

/// <summary>One ability's grade and recent trend, lit up when the employee's department relies on it.</summary>
public sealed class AbilityCell : Row
{
    private const float MainLight = 0.4f;
    private const float SubLight = 0.18f;

    private readonly AbilityType _type;
    private readonly Image _icon = new Image().Size(52);
    private readonly Label _role = new("", TextSize.Tiny, Theme.Wine);
    private readonly GradeBadge _grade = new(0.86f);
    private readonly Image _arrow = new Image().Size(44);

    public AbilityCell(AbilityType type) : base(gap: 12)
    {
        _type = type;
        Name = type.ToString();
        Height = 84;
        Radius = Rounding.Row;
        Padding = (Space.S, 0, Space.XS, 0);
        Add(_icon, new Label(type.ToString(), TextSize.Body).OneLine(), _role.Bold().Grow(), _grade, _arrow);
    }

    /// <summary>The growth arrow, if one is shown.</summary>
    public Sprite? Arrow => _arrow.Sprite;

    public void Show(Employee employee)
    {
        _icon.Sprite = ResourceManager.Instance.GetAbilityTypeIcon(_type);
        _grade.Show(employee.abilityInfo[_type].description);

        (AbilityType main, AbilityType sub) = Employee.GetRequiredAbilities(employee.department);
        (_role.Text, float light) = _type == main ? ("主", MainLight) : _type == sub ? ("副", SubLight) : ("", 0);
        // An ability the department does not require gets alpha 0, which also wipes the gold left
        // by an employee shown earlier.
        Color = Theme.Gold.WithAlpha(light);

        List<AbilityArrowState> arrows = AbilityArrowSystem.Instance.GetArrowStates(employee.internalID);
        // A type without an entry counts as Normal, and Normal clears the sprite, so Arrow is null
        // in both cases.
        ArrowStatus trend = arrows.Find(arrow => arrow.type == _type)?.status ?? ArrowStatus.Normal;
        _arrow.Sprite = trend == ArrowStatus.Normal ? null : ResourceManager.Instance.GetArrowIcon(trend);
    }
}
