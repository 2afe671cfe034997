namespace Quorvia.Game.Platform;

/// <summary>A desktop computer: it has no phone permissions to withhold, and the local ads need no network.</summary>
public sealed class LocalDevice : IDevice
{
    public string UniqueId => "local";

    public bool IsNetworkReachable => true;

    public bool HasPermission(string permission) => true;

    public void RequestPermissions(IReadOnlyList<string> permissions)
    {
    }
}
