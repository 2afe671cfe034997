namespace Quorvia.Game.Platform;

/// <summary>The ids, keys and tokens that the platform and the ad network issue. Keys and tokens are never logged.</summary>
public sealed class ServiceSettings
{
    public string CLIENT_ID = "";
    public string CLIENT_TOKEN = "";
    public long MEDIA_ID;
    public string MEDIA_KEY = "";
    public long REWARD_REVEAL_ATTRIBUTE_PLACEMENT_ID;
    public long REWARD_INTERVIEW_COUNT_PLACEMENT_ID;
    public long REWARD_ACTION_POINT_PLACEMENT_ID;
    public long REWARD_CAREER_PROGRESS_PLACEMENT_ID;
    public long REWARD_SALARY_CAP_PLACEMENT_ID;
    public long REWARD_RECRUITMENT_VIP_PLACEMENT_ID;
    public long REWARD_INTERVIEW_REVEAL_PLACEMENT_ID;

    public static ServiceSettings Current => Scene.Get<ServiceSettings>();

    public static ServiceSettings Read() => ConfigReader.Read<ServiceSettings>("services");
}
