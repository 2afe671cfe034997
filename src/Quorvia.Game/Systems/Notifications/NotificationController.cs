/*
 * Shows toasts in turn, each waiting until the time of the one before is over. EnqueueAndPlay
 * starts PlayNext only when nothing is playing; from then on PlayNext reschedules itself by a
 * delay until the queue is empty. _playingText is the text on screen and, when null, the sign that
 * this chain is idle.
 */
namespace Quorvia.Game.Systems;

/// <summary>Queues toasts and hands them to the banner one at a time.</summary>
public sealed class NotificationController : SceneObject
{
    public const float fadeInDuration = 0.5f;
    public const float stayDuration = 1;
    public const float fadeOutDuration = 0.5f;
    public const float moveDistance = 100;

    private const int LongTextLength = 13;
    private const int ShortTextPadding = 200;
    private const int LongTextPadding = 100;

    private readonly Queue<string> _messageQueue = new();
    private string? _playingText;

    public static NotificationController Instance => Scene.Get<NotificationController>();

    public void Show(NotificationType type)
    {
        if (ConfigManager.Notification.GetMessage(type) is { Length: > 0 } text)
            EnqueueAndPlay(text);
    }

    public void Show(string message) => EnqueueAndPlay(message);

    public void ShowLockedUntil(CareerLevel level) => Show($"升至{level}后解锁");

    /// <summary>Queues a text unless it is on screen or is the last one waiting.</summary>
    public void EnqueueAndPlay(string message)
    {
        if (message == _playingText)
        {
            Logger.Log($"Notification Ignored (already playing): \"{message}\"", LogLevel.Debug);
            return;
        }

        // Only the tail is compared: with A and B waiting, another A is queued again. An empty
        // queue yields null, which matches no text.
        if (message == _messageQueue.LastOrDefault())
        {
            Logger.Log($"Notification Ignored (already in queue): \"{message}\"", LogLevel.Debug);
            return;
        }

        _messageQueue.Enqueue(message);
        if (_playingText is null)
            PlayNext();
    }

    private void PlayNext()
    {
        // On an empty queue TryDequeue sets _playingText to null, which lets the next
        // EnqueueAndPlay start the chain again.
        if (!_messageQueue.TryDequeue(out _playingText))
            return;

        View.Toast.PlayToast(_playingText, _playingText.Length < LongTextLength ? ShortTextPadding : LongTextPadding);
        Tween.Delay(fadeInDuration + stayDuration + fadeOutDuration, PlayNext).For(this);
    }
}
