namespace Quorvia.Game.Config;

/// <summary>One row of the channel table.</summary>
public sealed class RecruitmentChannelData
{
    public ChannelType channelType;
    public ChannelInfo info = new();
}
