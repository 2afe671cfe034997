/*
 * Lays out the cards for abilities, personality and performance once in the constructor and
 * refills them in Populate. Cells and badges are created from the enum values, so a new enum
 * member gets its own widget without a change to the layout. The owner hands in the reveal action;
 * this tab only decides from the employee's remaining secrets whether its button can be pressed.
 */
namespace Quorvia.Screens;

/// <summary>What the player knows of an employee's abilities and personality, and the last year's performance.</summary>
public sealed class BasicInfoTab : DetailTab
{
    private readonly AbilityCell[] _abilities = [.. Enum.GetValues<AbilityType>().Select(type => new AbilityCell(type))];
    /// <summary>
    /// Keyed by trait because Populate uses the same key to pick the grade out of the employee's
    /// personalityInfo.
    /// </summary>
    private readonly Dictionary<PersonalityType, GradeBadge> _personalityIconsMap =
        Enum.GetValues<PersonalityType>().ToDictionary(type => type, _ => new GradeBadge(0.78f));

    private readonly Heading characterText = new("", TextSize.Note);
    private readonly Heading performanceText = new("", TextSize.Note, Theme.Wine);
    private readonly PerformanceLineChart performanceLineChart = new();
    private readonly AdButton ADRevealPersonalityButton;

    public BasicInfoTab(Action reveal)
    {
        ADRevealPersonalityButton = new AdButton("深入了解", reveal) { MinHeight = 80 };
        ADRevealPersonalityButton.Label.FontSize = TextSize.Small;

        Card personality = Section("smile", characterText, ADRevealPersonalityButton);
        personality.Add(new Row(justify: Align.Stretch)
        {
            _personalityIconsMap.Select(trait => new Row(gap: 12) { new Label($"{trait.Key}", TextSize.Note), trait.Value }),
        });
        Card performance = Section("trend", "近12个月绩效", performanceText).Grow();
        performance.Add(performanceLineChart.Grow());

        Add(Card.Dress(new Grid(2, Space.S, Space.XS) { _abilities }).Padding(Space.Gap), personality, performance);
    }

    public override void Populate(Employee employee)
    {
        foreach (AbilityCell ability in _abilities)
            ability.Show(employee);
        characterText.Text = "性格：" + employee.character;
        foreach ((PersonalityType type, GradeBadge grade) in _personalityIconsMap)
            grade.Show(employee.personalityInfo[type].description);

        // Nobody should sit through an ad that has nothing left to tell.
        ADRevealPersonalityButton.Enabled = employee.HasSecrets();
        // Reads back the state set just above, so text and state rest on one HasSecrets result.
        ADRevealPersonalityButton.Text = ADRevealPersonalityButton.Enabled ? "深入了解" : "了如指掌";

        // The average and the chart cover the same span, as PerformanceYear.Slots is this same
        // constant.
        performanceText.Text = $"平均绩效{employee.GetAveragePerformance(Employee.MAX_PERFORMANCE_CHART)}";
        performanceLineChart.Show(new PerformanceYear(employee));
    }
}
