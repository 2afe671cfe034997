namespace Quorvia.Game.Platform;

/// <summary>A game-distribution platform's SDK. Every callback arrives on the game's thread.</summary>
public interface IPlatformSdk
{
    void Initialize(PlatformOptions options);

    /// <summary>The callback gets each result of the age-compliance check, also during play: a code and a message.</summary>
    void RegisterComplianceCallback(Action<int, string> onResult);

    void RegisterAchievementListener(IAchievementListener listener);

    void GetCurrentAccount(Action<PlatformAccount?> onResult, Action<string> onFailure);

    /// <summary>A cancelled login counts as a failure.</summary>
    void Login(IReadOnlyList<string> scopes, Action<PlatformAccount> onSuccess, Action<string> onFailure);

    void Logout();

    void StartComplianceCheck(string userIdentifier);

    void UnlockAchievement(string achievementId);

    void IncrementAchievement(string achievementId, int steps);
}
