namespace Quorvia.Game.Platform;

/// <summary>What the ads need to know of the machine.</summary>
public interface IDevice
{
    string UniqueId { get; }

    bool IsNetworkReachable { get; }

    bool HasPermission(string permission);

    void RequestPermissions(IReadOnlyList<string> permissions);
}
