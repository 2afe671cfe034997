namespace Quorvia.Game.Core;

/// <summary>How a random event reaches the player.</summary>
public enum RandomEventInteraction
{
    InfoMessage,
    DelayedMessage,
    Dialogue,
}
