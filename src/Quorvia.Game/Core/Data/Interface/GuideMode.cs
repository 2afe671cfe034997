namespace Quorvia.Game.Core;

/// <summary>What moves a tutorial step on.</summary>
public enum GuideMode
{
    ClickAnywhere,
    ClickTarget,
}
