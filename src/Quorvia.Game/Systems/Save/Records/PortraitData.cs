namespace Quorvia.Game.Systems;

/// <summary>The portrait ids not handed out yet, in the order in which they come next.</summary>
public sealed class PortraitData
{
    public Dictionary<PortraitGroup, List<string>>? availablePortraitIds;
}
