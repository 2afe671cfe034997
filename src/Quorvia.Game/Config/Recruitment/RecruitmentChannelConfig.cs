/*
 * Holds the channel table read from JSON and answers lookups by channel through a dictionary.
 * Deserialising fills the list and then OnLoaded builds the dictionary, so a lookup before that
 * finds nothing. ValidateData is a separate call that reads the list itself, so it also checks
 * rows that the dictionary dropped as repeats.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Quorvia.Game.Config;

/// <summary>What each recruitment channel costs and whom it brings.</summary>
public sealed class RecruitmentChannelConfig
{
    /// <summary>
    /// Json.NET passes over private fields unless they carry this attribute.
    /// </summary>
    [JsonProperty]
    private readonly List<RecruitmentChannelData> channelDataList = [];

    private Dictionary<ChannelType, RecruitmentChannelData> _channels = [];

    public ChannelInfo? GetChannelInfo(ChannelType channelType)
    {
        if (_channels.TryGetValue(channelType, out RecruitmentChannelData? row))
            return row.info;

        // An unknown channel is logged and gives null, which the caller has to handle.
        Logger.Log($"获取失败: 找不到渠道类型为 '{channelType}' 的配置信息。", LogLevel.Error);
        return null;
    }

    /// <summary>Logs repeated channels, and throws at the first one whose shares don't add up.</summary>
    public void ValidateData()
    {
        foreach (var repeated in channelDataList.CountBy(row => row.channelType).Where(count => count.Value > 1))
            Logger.Log($"配置错误: 招聘渠道 '{repeated.Key}' 被配置了多次", LogLevel.Error);

        foreach (RecruitmentChannelData row in channelDataList)
        {
            ChannelInfo info = row.info;
            RequireWhole(row.channelType, "阶段", info.newbieProbability + info.matureProbability + info.veteranProbability);
            RequireWhole(row.channelType, "资质", info.averageProbability + info.goodProbability + info.excellentProbability);
        }
    }

    [OnDeserialized]
    internal void OnLoaded(StreamingContext context) => _channels = TableRows.Index(
        channelDataList, row => row.channelType, type => $"在 channels 中发现重复的渠道类型配置: {type}。该条目已被忽略。");

    private static void RequireWhole(ChannelType channel, string shares, float sum)
    {
        // Shares are fractions: 0.2 + 0.5 + 0.3 passes within a tiny tolerance, while 0.2 + 0.5 +
        // 0.2 makes 0.9 and throws.
        if (TableRows.IsAboutOne(sum))
            return;

        Logger.Log($"配置警告: 渠道 '{channel}' 的{shares}概率总和不为1，当前为: {sum}", LogLevel.Warning);
        throw new ConfigException("配置验证失败");
    }
}
