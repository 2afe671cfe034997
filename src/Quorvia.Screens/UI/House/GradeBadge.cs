/*
 * Shows a Description as a level sprite with its word on top; Show sets both together and returns
 * the badge for chaining.
 */
namespace Quorvia.Screens;

/// <summary>A grade or a descriptive word on its coloured badge.</summary>
public sealed class GradeBadge : Image
{
    private const float NativeWidth = 140;
    private const float NativeHeight = 72;

    private readonly Label _label;

    public GradeBadge(float scale = 1)
    {
        // Badge and lettering share one scale, so the text keeps its proportion: 0.5 gives 70 by
        // 36.
        Size = new Vector2(NativeWidth, NativeHeight) * scale;
        _label = new Label("", TextSize.Body * scale, Color.White).Bold().Centered().OneLine().Margin((Space.XS, 0));
        Add(_label);
    }

    public GradeBadge Show(Description description)
    {
        Sprite = ResourceManager.Instance.GetLevelIcon(description);
        _label.Text = AbilityData.ConvertDescriptionToString(description);
        return this;
    }
}
