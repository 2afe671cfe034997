namespace Quorvia.Game.Core;

/// <summary>How far along a career is: newcomer, mature or veteran.</summary>
public enum StageLevel
{
    新手,
    成熟,
    老手,
}
