namespace Quorvia.Game.Views;

/// <summary>The banner that shows one toast at a time.</summary>
public interface IToastView
{
    /// <summary>
    /// Rises into place, stays and rises out again, in unscaled time and with the timings of
    /// <see cref="NotificationController"/>.
    /// </summary>
    void PlayToast(string text, int sidePadding);
}
