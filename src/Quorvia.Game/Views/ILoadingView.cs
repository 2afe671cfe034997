namespace Quorvia.Game.Views;

/// <summary>The panel that covers the screen during start-up.</summary>
public interface ILoadingView
{
    void Show();

    /// <summary>Runs the bar to a fraction of 0..1. An empty status leaves the status line as it is.</summary>
    void SetProgress(float progress, string status);

    void Hide(Action? onComplete);
}
