/*
 * Looks up toast texts by type through a dictionary that is built from the list once the table is
 * deserialized.
 */
using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>The texts of the toasts.</summary>
public sealed class NotificationConfig
{
    public List<NotificationText> notificationList = [];

    private Dictionary<NotificationType, NotificationText> _texts = [];

    public string? GetMessage(NotificationType type)
    {
        if (_texts.TryGetValue(type, out NotificationText? row))
            return row.message;

        // An unknown type is logged and yields null, so callers must cope with having no text.
        Logger.Log($"获取失败: 找不到提示类型为 '{type}' 的配置信息。", LogLevel.Error);
        return null;
    }

    /// <summary>
    /// Json.NET calls this after filling the list; an instance made with new has an empty index.
    /// </summary>
    [OnDeserialized]
    internal void OnLoaded(StreamingContext context) =>
        _texts = TableRows.Index(notificationList, row => row.type, type => $"发现重复的提示类型配置: {type}。该条目已被忽略。");
}
