namespace Quorvia.Game.Systems;

/// <summary>The saved inbox, held-back messages included.</summary>
public sealed class MessageData
{
    public List<Message>? messages;
}
