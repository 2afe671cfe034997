namespace Quorvia.Game.Config;

/// <summary>What the recruitment screen says about each channel.</summary>
public sealed class ChannelDescConfig
{
    public List<ChannelDescription> channelDescriptions = [];

    public string GetDescription(ChannelType type) =>
        channelDescriptions.Find(row => row.type == type)?.description ?? throw new ArgumentException("招聘渠道描述查询错误");
}
