/*
 * Receives the platform's results for achievement calls and reports them, without retrying or
 * keeping any state. Successes are only logged. Failures are sorted by error code: login and
 * network trouble also raise a toast, the rest go to the log as errors.
 */
namespace Quorvia.Game.Platform;

/// <summary>Turns the platform's answers about achievements into log lines, and into toasts where the player can help.</summary>
public sealed class AchievementCallback : IAchievementListener
{
    private const string NotLoggedIn = "玩家未登录平台，成就上传失败。";

    /// <summary>
    /// Success codes other than these two pass without a log line.
    /// </summary>
    public void OnSuccess(AchievementSuccess code, AchievementResult result)
    {
        if (code == AchievementSuccess.Unlocked)
            Logger.Log($"成就解锁成功！成就名: {result.Name}, ID: {result.Id}");
        else if (code == AchievementSuccess.Incremented)
            Logger.Log($"成就步数增加成功！当前进度: {result.CurrentSteps}, ID: {result.Id}");
    }

    /// <summary>
    /// The error code alone picks the reaction. Cases with a toast log a warning, those without one
    /// log an error.
    /// </summary>
    public void OnFailure(string achievementId, AchievementError error, string message)
    {
        NotificationController toasts = NotificationController.Instance;
        switch (error)
        {
            case AchievementError.NotLoggedIn:
                toasts.Show("未登录平台，成就触发失败");
                Logger.Log(NotLoggedIn, LogLevel.Warning);
                break;
            // Shares its log line with the case above; only the toast tells the player that the
            // login has lapsed rather than never taken place.
            case AchievementError.AccessDenied:
                toasts.Show("平台登录失效，成就触发失败");
                Logger.Log(NotLoggedIn, LogLevel.Warning);
                break;
            case AchievementError.Network:
                // Uses a predefined notification type where the login cases pass their own text.
                toasts.Show(NotificationType.AD_NoNetwork);
                Logger.Log("网络异常，成就上传失败。", LogLevel.Warning);
                break;
            case AchievementError.NotInitialized:
                Logger.Log("成就未初始化。", LogLevel.Error);
                break;
            case AchievementError.RegionNotSupported:
                Logger.Log("区域不支持，成就上传失败。", LogLevel.Error);
                break;
            case AchievementError.InvalidRequest:
                Logger.Log("无效参数，成就上传失败。", LogLevel.Error);
                break;
            // Also catches codes that the enumeration may gain later, so no failure goes unlogged.
            default:
                Logger.Log("未知错误，成就上传失败。", LogLevel.Error);
                break;
        }
    }
}
