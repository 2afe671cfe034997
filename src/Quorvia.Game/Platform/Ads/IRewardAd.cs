namespace Quorvia.Game.Platform;

/// <summary>One rewarded video, good for one showing.</summary>
public interface IRewardAd
{
    event Action? Shown;

    event Action? Clicked;

    /// <summary>Whether the reward was earned, with the network's code and message.</summary>
    event Action<bool, int, string>? RewardVerified;

    event Action? Closed;

    /// <summary>False once the ad has been shown or has expired.</summary>
    bool IsLoaded { get; }

    void Show();

    void Destroy();
}
