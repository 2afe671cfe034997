namespace Quorvia.Game.Core;

/// <summary>The places that resumes come from.</summary>
public enum ChannelType
{
    Platform_Normal,
    Platform_Advanced,
    Campus_Normal,
    Campus_Advanced,
    Headhunter_Normal,
    Headhunter_Advanced,
}
