/*
 * Holds the limits that AdManager enforces and reads the ids and the key from
 * ServiceSettings.Current at each request, so the scene has to hold those settings first.
 */
namespace Quorvia.Game.Systems;

/// <summary>The limits of rewarded ads, and the ad network's placement for each feature that offers one.</summary>
public static class AdConfig
{
    public const string MEDIA_NAME = "Quorvia（测试版）";
    public const bool DEBUG_MODE = false;
    /// <summary>
    /// Counts verified rewards, not showings: at 9 another ad may run, at 10 it is refused.
    /// </summary>
    public const int MaxDailyAds = 10;
    /// <summary>
    /// Measured from the moment an ad is shown.
    /// </summary>
    public const float AdShowCooldownSeconds = 5;
    /// <summary>
    /// Measured from the moment a reward is verified.
    /// </summary>
    public const float AdRewardCooldownSeconds = 30;
    public const int AdQuestionCountReward = 3;

    public static long MEDIA_ID => Settings.MEDIA_ID;

    public static string MEDIA_KEY => Settings.MEDIA_KEY;

    private static ServiceSettings Settings => ServiceSettings.Current;

    public static long GetPlacementId(AdPlacementScene scene) => scene switch
    {
        AdPlacementScene.RevealAttribute => Settings.REWARD_REVEAL_ATTRIBUTE_PLACEMENT_ID,
        AdPlacementScene.AddQuestionCount => Settings.REWARD_INTERVIEW_COUNT_PLACEMENT_ID,
        AdPlacementScene.GainActionPoint => Settings.REWARD_ACTION_POINT_PLACEMENT_ID,
        AdPlacementScene.FillCareerProgress => Settings.REWARD_CAREER_PROGRESS_PLACEMENT_ID,
        AdPlacementScene.RaiseSalaryCap => Settings.REWARD_SALARY_CAP_PLACEMENT_ID,
        AdPlacementScene.ImprovedRecruitment => Settings.REWARD_RECRUITMENT_VIP_PLACEMENT_ID,
        AdPlacementScene.SkipQuestion => Settings.REWARD_INTERVIEW_REVEAL_PLACEMENT_ID,
        _ => Unmapped(scene),
    };

    private static long Unmapped(AdPlacementScene scene)
    {
        // The caller still gets an id, so AdManager goes on to request a load with 0.
        Logger.Log($"[AdConfig] 未找到场景 {scene} 对应的广告位ID，将使用默认兜底ID。", LogLevel.Error);
        return 0;
    }
}
