using Newtonsoft.Json;

namespace Quorvia.Game.Config;

/// <summary>The thoughts that events and the player's actions give people.</summary>
public sealed class ThoughtConfig
{
    [JsonProperty]
    private readonly List<ThoughtInfo> thoughtInfos = [];

    private Dictionary<ThoughtType, ThoughtInfo>? _thoughts;

    public ThoughtInfo? GetInfo(ThoughtType type)
    {
        _thoughts ??= TableRows.Index(thoughtInfos, row => row.type, key => $"Duplicate ThoughtType in database: {key}");
        return _thoughts.GetValueOrDefault(type);
    }
}
