namespace Quorvia.Game.Platform;

/// <summary>Fetches rewarded videos from an initialised ad SDK.</summary>
public interface IAdLoader
{
    void LoadRewardVideo(long placementId, string userId, Action<IRewardAd> onLoaded, Action<int, string> onFailure);
}
