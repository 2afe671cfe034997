namespace Quorvia.Game.Config;

/// <summary>The text about one channel.</summary>
public sealed class ChannelDescription
{
    public ChannelType type;
    public string description = "";
}
