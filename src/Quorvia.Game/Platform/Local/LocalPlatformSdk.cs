/*
 * Answers the platform calls on the spot, so callbacks run before the call that caused them
 * returns. Login and account checks hand out the one fixed account, and the compliance check
 * reports Unrestricted to the registered callback. Both achievement calls end in Earn, which
 * checks the id against the configured names, lets Record add it to the file and then tells the
 * listener.
 */
using System.Text;

namespace Quorvia.Game.Platform;

/// <summary>A platform on the player's own machine: one account, no limits on play, achievements in the data folder.</summary>
public sealed class LocalPlatformSdk : IPlatformSdk
{
    /// <summary>
    /// PlatformSdkManager lets the player in on this code.
    /// </summary>
    private const int Unrestricted = 500;

    private static readonly PlatformAccount Account = new("local");

    private readonly Dictionary<string, string> _achievementNames = ConfigReader.Read<Dictionary<string, string>>("achievements");
    private Action<int, string>? _onCompliance;
    private IAchievementListener? _listener;
    private bool _showToasts;

    /// <summary>The ids of the achievements earned in any slot, one to a line.</summary>
    public static string AchievementFile => Path.Combine(App.DataFolder, "achievements.txt");

    public void Initialize(PlatformOptions options) => _showToasts = options.ShowAchievementToasts;

    public void RegisterComplianceCallback(Action<int, string> onResult) => _onCompliance = onResult;

    public void RegisterAchievementListener(IAchievementListener listener) => _listener = listener;

    public void GetCurrentAccount(Action<PlatformAccount?> onResult, Action<string> onFailure) => onResult(Account);

    public void Login(IReadOnlyList<string> scopes, Action<PlatformAccount> onSuccess, Action<string> onFailure) =>
        onSuccess(Account);

    public void Logout()
    {
    }

    /// <summary>
    /// Without a registered callback the result is lost, so RegisterComplianceCallback has to come
    /// first.
    /// </summary>
    public void StartComplianceCheck(string userIdentifier) => _onCompliance?.Invoke(Unrestricted, "");

    public void UnlockAchievement(string achievementId) => Earn(achievementId, AchievementSuccess.Unlocked);

    /// <summary>Every achievement of this game takes a single step.</summary>
    public void IncrementAchievement(string achievementId, int steps)
    {
        if (steps > 0)
            Earn(achievementId, AchievementSuccess.Incremented);
    }

    /// <returns>Whether it was the first time.</returns>
    private static bool Record(string id)
    {
        // A missing file means that nothing has been earned yet.
        string[] earned = File.Exists(AchievementFile) ? File.ReadAllLines(AchievementFile) : [];
        if (earned.Contains(id))
            return false;

        // The whole list is rewritten, and the empty last element ends it with a line break.
        AtomicFile.Write(AchievementFile, Encoding.UTF8.GetBytes(string.Join('\n', [.. earned, id, ""])));
        return true;
    }

    private void Earn(string id, AchievementSuccess success)
    {
        if (!_achievementNames.TryGetValue(id, out string? name))
        {
            _listener?.OnFailure(id, AchievementError.InvalidRequest, "There is no such achievement.");
            return;
        }

        try
        {
            // Record runs before the toast, so a failed write shows none. An id already on file
            // shows no toast either, but still counts as a success.
            if (Record(id) && _showToasts)
                NotificationController.Instance.Show($"成就达成：{name}");
            _listener?.OnSuccess(success, new AchievementResult(id, name, CurrentSteps: 1));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _listener?.OnFailure(id, AchievementError.Unknown, failure.Message);
        }
    }
}
