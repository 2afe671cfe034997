namespace Quorvia.Screens;

/// <summary>Reveals a text character by character.</summary>
public static class TypeTextAnimation
{
    private const float ShortestDuration = 0.01f;

    /// <summary>The speed is in characters a second, tags included. Completing the tween shows the whole text.</summary>
    public static Tween TypeText(TextBlock textComponent, string fullText, float textSpeed)
    {
        textComponent.Text = fullText;
        textComponent.VisibleCharacters = 0;
        float duration = textSpeed > 0 && fullText.Length > 0 ? fullText.Length / textSpeed : ShortestDuration;
        return Tween.Count(() => 0, count => textComponent.VisibleCharacters = count, fullText.Length, duration)
            .Ease(Ease.Linear)
            .For(textComponent, TweenChannel.Text)
            .OnComplete(() => textComponent.VisibleCharacters = int.MaxValue);
    }

    /// <summary>Shows the whole text and stops the typing without running its completion actions.</summary>
    public static void CompleteType(TextBlock textComponent)
    {
        textComponent.VisibleCharacters = int.MaxValue;
        textComponent.KillTweens(TweenChannel.Text);
    }
}
