namespace Quorvia.Game.Core;

/// <summary>How a choice in a conversation is offered.</summary>
public enum OptionState
{
    Available,
    Unavailable,
    AdLocked,
    Selected,
    Unselected,
    WithInstruction,
}
