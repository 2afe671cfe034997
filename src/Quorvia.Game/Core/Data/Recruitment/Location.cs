namespace Quorvia.Game.Core;

/// <summary>Whether a candidate is local or has to travel for the interview.</summary>
public enum Location
{
    本地,
    外地,
}
