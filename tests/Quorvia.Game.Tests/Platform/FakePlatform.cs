/*
 * Answers account queries, logins and compliance checks before the call returns, so a sign-in runs
 * through without waiting. Calls keeps the order of init, login, logout, checks and achievement
 * ids, while account queries and registrations leave no entry. A test sets the flags beforehand
 * and can send a further compliance code later through Report.
 */
namespace Quorvia.Game.Tests;

/// <summary>A platform that lists the calls it gets and answers as the test has set it to.</summary>
internal sealed class FakePlatform : IPlatformSdk
{
    private Action<int, string>? _onCompliance;

    public List<string> Calls { get; } = [];

    public PlatformAccount? Account { get; set; } = new("player");

    public bool QueryFails { get; set; }

    public bool LoginFails { get; set; }

    public int ComplianceCode { get; set; } = 500;

    public IAchievementListener? Listener { get; private set; }

    /// <summary>
    /// Needs RegisterComplianceCallback to have run; before that the field is null and this throws.
    /// </summary>
    public void Report(int code) => _onCompliance!(code, "");

    public void Initialize(PlatformOptions options) => Calls.Add("init");

    public void RegisterComplianceCallback(Action<int, string> onResult) => _onCompliance = onResult;

    public void RegisterAchievementListener(IAchievementListener listener) => Listener = listener;

    public void GetCurrentAccount(Action<PlatformAccount?> onResult, Action<string> onFailure)
    {
        if (QueryFails)
            onFailure("offline");
        else
            onResult(Account);
    }

    public void Login(IReadOnlyList<string> scopes, Action<PlatformAccount> onSuccess, Action<string> onFailure)
    {
        Calls.Add("login");
        if (LoginFails)
            onFailure("cancelled");
        else
            onSuccess(new PlatformAccount("newcomer"));
    }

    public void Logout() => Calls.Add("logout");

    public void StartComplianceCheck(string userIdentifier)
    {
        // Noted before the report, because the callback may itself call the platform and those
        // calls must be listed after this one.
        Calls.Add($"check {userIdentifier}");
        Report(ComplianceCode);
    }

    public void UnlockAchievement(string achievementId) => Calls.Add(achievementId);

    public void IncrementAchievement(string achievementId, int steps) => Calls.Add(achievementId);
}
