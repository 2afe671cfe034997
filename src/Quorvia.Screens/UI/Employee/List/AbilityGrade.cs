namespace Quorvia.Screens;

/// <summary>An ability's name and what the player knows of it, small enough for four to share a line.</summary>
public sealed class AbilityGrade : Row
{
    private const float BadgeScale = 0.68f;
    private const float IconSize = 36;

    private readonly Image _icon = new Image().Size(IconSize);
    private readonly Label _name = new Label("", TextSize.Tiny, Theme.Slate).OneLine();
    private readonly GradeBadge _grade = new(BadgeScale);

    public AbilityGrade(bool withIcon) : base(gap: 6)
    {
        _icon.Active = withIcon;
        Add(_icon, _name, _grade);
    }

    public void Show(Employee employee, AbilityType type)
    {
        _icon.Sprite = ResourceManager.Instance.GetAbilityTypeIcon(type);
        _name.Text = type.ToString();
        _grade.Show(employee.abilityInfo[type].description);
    }
}
