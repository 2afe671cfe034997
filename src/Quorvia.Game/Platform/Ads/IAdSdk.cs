namespace Quorvia.Game.Platform;

/// <summary>An ad network's SDK. Every callback arrives on the game's thread.</summary>
public interface IAdSdk
{
    bool IsInitialized { get; }

    void RequestPermissionsIfNecessary();

    void Initialize(AdSdkOptions options, Action<string> onSuccess, Action<int, string> onFailure);

    IAdLoader CreateLoader();
}
