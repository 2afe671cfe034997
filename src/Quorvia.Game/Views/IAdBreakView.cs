namespace Quorvia.Game.Views;

/// <summary>The illustrated break that stands in for a rewarded video.</summary>
public interface IAdBreakView
{
    /// <param name="onSkip">Called when the player closes the break before its end.</param>
    void Show(Action onSkip);

    void SetSecondsLeft(int seconds);

    void Hide();
}
