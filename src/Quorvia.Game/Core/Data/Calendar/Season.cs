namespace Quorvia.Game.Core;

/// <summary>The seasons, starting with March.</summary>
public enum Season
{
    春,
    夏,
    秋,
    冬,
}
