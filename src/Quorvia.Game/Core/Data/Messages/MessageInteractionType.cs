namespace Quorvia.Game.Core;

/// <summary>The buttons that an inbox message offers.</summary>
public enum MessageInteractionType
{
    InfoOnly,
    SingleConfirm,
    ConfirmCancel,
}
