/*
 * Plays a countdown through View.AdBreak as a rewarded ad. Show starts it, and both the
 * countdown's end and the skip button lead to Close. There _isOnScreen lets only the first of them
 * raise events.
 */
namespace Quorvia.Game.Platform;

/// <summary>A break with a countdown. Sitting it out earns the reward; closing it early earns nothing.</summary>
public sealed class LocalAdBreak : SceneObject, IRewardAd
{
    public const int Seconds = 5;

    private bool _isOnScreen;

    public event Action? Shown;

    // The break links to nothing.
    public event Action? Clicked { add { } remove { } }

    public event Action<bool, int, string>? RewardVerified;

    public event Action? Closed;

    public bool IsLoaded { get; private set; } = true;

    public void Show()
    {
        IsLoaded = false;
        _isOnScreen = true;
        View.AdBreak.Show(onSkip: () => Close(ranToEnd: false));
        Shown?.Invoke();
        StartRoutine(CountDown());
    }

    protected override void OnDestroy() => TakeOffScreen();

    private IEnumerable<Wait> CountDown()
    {
        double end = Time.Unscaled + Seconds;
        for (int left = Seconds; left > 0; left--)
        {
            View.AdBreak.SetSecondsLeft(left);
            // Waiting towards a fixed end keeps delays from adding up: the first wait is 1 second,
            // and if it wakes 0.2 late the next lasts 0.8.
            yield return Wait.UnscaledSeconds((float)(end - Time.Unscaled) - (left - 1));
        }
        Close(ranToEnd: true);
    }

    private void Close(bool ranToEnd)
    {
        if (!TakeOffScreen())
            return;
        // The reward goes first because AdManager drops its reward callback when the ad closes.
        if (ranToEnd)
            RewardVerified?.Invoke(true, 0, "");
        Closed?.Invoke();
    }

    private bool TakeOffScreen()
    {
        if (!_isOnScreen)
            return false;
        _isOnScreen = false;
        View.AdBreak.Hide();
        return true;
    }
}
