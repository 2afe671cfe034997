namespace Quorvia.Game.Config;

/// <summary>The text of one toast.</summary>
public sealed class NotificationText
{
    public NotificationType type;
    public string message = "";
}
