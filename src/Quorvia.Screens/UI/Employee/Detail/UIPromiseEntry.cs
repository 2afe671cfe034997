/*
 * Fills one row with a promise's description, or empty text if it has no info, and a tag for the
 * months left.
 */
namespace Quorvia.Screens;

/// <summary>An open promise and the time left to keep it.</summary>
public sealed class UIPromiseEntry : Row
{
    private const int UrgentMonths = 2;

    private readonly Label contentText = new("", TextSize.Note);
    private readonly Tag expirationText = new();

    public UIPromiseEntry() : base(Space.S)
    {
        (Color, Radius, Padding) = (Theme.Cream, Rounding.Row, (Space.Gap, Space.S));
        Add(contentText.Grow(), expirationText);
    }

    public void Setup(Promise promise)
    {
        int monthsLeft = promise.GetTimeLeft();
        contentText.Text = promise.GetInfo()?.description ?? "";
        // The limit itself is urgent: 2 months left gives wine, 3 gives slate.
        expirationText.Show($"剩余{monthsLeft}个月", monthsLeft <= UrgentMonths ? Theme.Wine : Theme.Slate);
    }
}
