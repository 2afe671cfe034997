namespace Quorvia.Game.Config;

/// <summary>How people take a dismissal, by the reason that they are given.</summary>
public sealed class DismissalConfig
{
    public List<DismissalReasonConfig> reasonConfigs = [];

    public DismissalReasonConfig? GetConfigByReason(DismissalReason reason) => reasonConfigs.Find(row => row.reason == reason);
}
