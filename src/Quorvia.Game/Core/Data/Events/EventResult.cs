namespace Quorvia.Game.Core;

/// <summary>What comes of an answer to a grievance.</summary>
public enum EventResult
{
    Success,
    Failure,
    Promise,
}
