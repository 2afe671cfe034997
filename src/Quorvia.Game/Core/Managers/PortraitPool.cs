namespace Quorvia.Game.Core;

/// <summary>The portraits of one group, and those of them that can be handed out next, front first.</summary>
public sealed class PortraitPool(IReadOnlyList<string> ids)
{
    public readonly List<string> AllIds = [.. ids];
    public List<string> AvailableIds = [.. ids];
}
