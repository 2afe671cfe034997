/*
 * Names music and short effects in one enum, so a single value is enough to identify either kind.
 */
namespace Quorvia.Game.Core;

/// <summary>The music and the sound effects.</summary>
public enum SoundType
{
    BGM,
    Award_BGM,
    Growth_Number,
    Growth_Performance,
    Promotion,
    Star,
    EmpJoin,
    Button_Small,
    Button_Big,
    Swipe_Reject,
    Swipe_Accept,
    Award_DrumRoll,
    Award_Announce,
    Award_Applause,
    TimeTransition,
    Rank_End,
}
