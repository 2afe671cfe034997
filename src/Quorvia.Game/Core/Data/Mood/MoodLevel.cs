namespace Quorvia.Game.Core;

/// <summary>Mood bands, happiest first.</summary>
public enum MoodLevel
{
    满意,
    愉快,
    平淡,
    乏味,
    厌烦,
}
