namespace Quorvia.Screens;

/// <summary>One ability on the interview record: its icon, its name and as much of its grade as is known.</summary>
public sealed class AbilityNote : Row
{
    private readonly Image _icon = new Image().Size(46);
    private readonly Label _name = new Label("", TextSize.Note).Grow();
    private readonly GradeBadge _grade = new(0.76f);

    public AbilityNote() : base(12)
    {
        Height = 56;
        Add(_icon, _name, _grade);
    }

    public void Show(Candidate candidate, AbilityType type, string errorIfMissing)
    {
        Active = candidate.abilityInfo.TryGetValue(type, out AbilityData? ability);
        if (ability is null)
        {
            Logger.Log(errorIfMissing, LogLevel.Error);
            return;
        }

        _icon.Sprite = ResourceManager.Instance.GetAbilityTypeIcon(type);
        _name.Text = type.ToString();
        _grade.Show(ability.description);
    }
}
