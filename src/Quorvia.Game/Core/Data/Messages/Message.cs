/*
 * Carries an inbox entry's text, timing, buttons and optional link to a person. New messages get
 * an ID from the parameterless constructor, while copies keep the source's ID. An extra value is
 * turned into JSON on creation and read back through GetAssociatedData, both with the same
 * serializer settings, which must stay matched.
 */
using Newtonsoft.Json;

namespace Quorvia.Game.Core;

/// <summary>An entry of the player's inbox.</summary>
public class Message
{
    /// <summary>The message stays hidden until this month.</summary>
    public GameDate DisplayDate;
    public MessageInteractionType InteractionType;
    public string? AssociatedEntityID;
    public AssociatedEntityType EntityType;

    public Message()
    {
        // Loading also passes through here when the message is deserialized; a saved ID then
        // replaces this one.
        ID = Rng.NewGuid().ToString();
    }

    public Message(
        MessageType type,
        string title,
        string content,
        bool isForceHandled,
        GameDate displayDate,
        MessageInteractionType interactionType,
        string? associatedEntityID = null,
        AssociatedEntityType entityType = AssociatedEntityType.None,
        object? associatedData = null,
        string? cancelNote = null,
        string? cannotCancelText = null)
        : this()
    {
        Type = type;
        Title = title;
        Content = content;
        IsForceHandled = isForceHandled;
        DisplayDate = displayDate;
        InteractionType = interactionType;
        AssociatedEntityID = associatedEntityID;
        EntityType = entityType;
        // Serialized at once, so later changes to the object passed in do not reach the message.
        // Null stays null instead of becoming the JSON text "null".
        AssociatedData = associatedData is null ? null : JsonConvert.SerializeObject(associatedData, SaveSystem.JsonSettings);
        CancelNote = cancelNote;
        CannotCancelText = cannotCancelText;
    }

    /// <summary>
    /// Does not chain to the parameterless constructor, so no new ID is drawn. A null source yields
    /// a blank message whose ID is empty.
    /// </summary>
    public Message(Message? source)
    {
        if (source is null)
            return;

        ID = source.ID;
        Type = source.Type;
        Title = source.Title;
        Content = source.Content;
        IsForceHandled = source.IsForceHandled;
        DisplayDate = source.DisplayDate;
        InteractionType = source.InteractionType;
        AssociatedEntityID = source.AssociatedEntityID;
        EntityType = source.EntityType;
        AssociatedData = source.AssociatedData;
        CancelNote = source.CancelNote;
        CannotCancelText = source.CannotCancelText;
    }

    public string ID { get; set; } = "";

    public MessageType Type { get; set; }

    public string Title { get; set; } = "";

    public string Content { get; set; } = "";

    /// <summary>The month cannot end until the message is answered.</summary>
    public bool IsForceHandled { get; set; }

    public string? CancelNote { get; set; }

    /// <summary>When set, cancelling is refused with this text.</summary>
    public string? CannotCancelText { get; set; }

    /// <summary>One extra value that the message's action needs, as JSON.</summary>
    public string? AssociatedData { get; set; }

    /// <summary>
    /// Limited to enums. Missing data is logged and gives the member numbered 0, which a caller
    /// cannot tell from a stored 0; malformed JSON throws instead.
    /// </summary>
    public T GetAssociatedData<T>()
        where T : struct, Enum
    {
        if (!string.IsNullOrEmpty(AssociatedData))
            return JsonConvert.DeserializeObject<T>(AssociatedData, SaveSystem.JsonSettings);

        Logger.Log("AssociatedData解析错误", LogLevel.Error);
        return default;
    }
}
