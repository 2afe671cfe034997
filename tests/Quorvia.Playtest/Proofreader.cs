namespace Quorvia.Playtest;

/// <summary>Finds what the eye misses in a picture: text too small or out of its box, and targets too small to hit.</summary>
internal static class Proofreader
{
    private const float SmallestText = 24;
    private const float SmallestTarget = 80;
    private const float Slack = 0.5f;

    public static IEnumerable<string> Flaws(WidgetStage stage) =>
        stage.ShownSubtree().Select(widget => FlawOf(widget, stage)).OfType<string>().Distinct();

    private static string? FlawOf(Widget widget, WidgetStage stage) => widget switch
    {
        TextBlock { Text.Length: 0 } => null,
        TextBlock text when text.SmallestSize < SmallestText - Slack => $"“{text.PlainText}” is {text.SmallestSize:0} high",
        TextBlock text when Spills(text) => $"“{text.PlainText}” spills out of its box",
        Button button when IsSmall(button) && stage.WidgetAt(button.Bounds.Center) == button =>
            $"{button} is a target of {button.Width:0} × {button.Height:0}",
        _ => null,
    };

    private static bool IsSmall(Button button) => Math.Min(button.Width, button.Height) < SmallestTarget - Slack;

    /// <summary>Follows the places that the layout gave, up to the first painted box; motion and scrolling don't count.</summary>
    private static bool Spills(TextBlock text)
    {
        Rect place = text.Frame;
        for (Widget? holder = text.Parent; holder is not (null or ScrollView); holder = holder.Parent)
        {
            if (holder is Box { Color.A: > 0 })
                return place.Intersect(new Rect(0, 0, holder.Width, holder.Height).Inflate(Slack)).Size is var inside
                    && Vector2.Distance(inside, place.Size) > Slack;
            place = place.Shift(holder.Frame.X, holder.Frame.Y);
        }

        return false;
    }
}
