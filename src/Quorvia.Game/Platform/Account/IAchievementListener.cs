namespace Quorvia.Game.Platform;

/// <summary>Hears how the platform answered a call about an achievement.</summary>
public interface IAchievementListener
{
    void OnSuccess(AchievementSuccess code, AchievementResult result);

    void OnFailure(string achievementId, AchievementError error, string message);
}
