/*
 * Supplies the two default lists that AudioManager's parameterless constructor takes: the
 * playlist, which is played by position, and the one-shots, which are found by name.
 */
namespace Quorvia.Game.Core;

/// <summary>The game's sounds. The files are all made about equally loud; the balance between them is set here.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// The tracks can share one SoundType because nothing looks them up by it; their order here is
    /// not the playing order, as AudioManager shuffles its copy.
    /// </summary>
    public static IReadOnlyList<Sound> Playlist { get; } =
    [
        new(SoundType.BGM, "audio/music/morning-desk.ogg", 0.5f),
        new(SoundType.BGM, "audio/music/tea-break.ogg", 0.45f),
        new(SoundType.BGM, "audio/music/lights-still-on.ogg", 0.5f),
        new(SoundType.BGM, "audio/music/friday-afternoon.ogg", 0.45f),
    ];

    /// <summary>
    /// The first entry with a name wins, so names must stay unique. Award_BGM belongs here although
    /// it is music, because interrupting pieces are looked up in this list too.
    /// </summary>
    public static IReadOnlyList<Sound> OneShots { get; } =
    [
        new(SoundType.Award_BGM, "audio/music/award-night.ogg", 0.5f),
        new(SoundType.Growth_Number, "audio/effects/growth-number.ogg", 0.25f),
        new(SoundType.Growth_Performance, "audio/effects/growth-performance.ogg", 0.2f),
        new(SoundType.Promotion, "audio/effects/promotion.ogg", 0.75f),
        new(SoundType.Star, "audio/effects/star.ogg", 0.35f),
        new(SoundType.EmpJoin, "audio/effects/employee-join.ogg", 0.6f),
        new(SoundType.Button_Small, "audio/effects/button-small.ogg", 0.35f),
        new(SoundType.Button_Big, "audio/effects/button-big.ogg", 0.45f),
        new(SoundType.Swipe_Reject, "audio/effects/swipe-reject.ogg", 0.5f),
        new(SoundType.Swipe_Accept, "audio/effects/swipe-accept.ogg", 0.5f),
        new(SoundType.Award_DrumRoll, "audio/effects/award-drum-roll.ogg", 0.5f),
        new(SoundType.Award_Announce, "audio/effects/award-announce.ogg", 0.8f),
        new(SoundType.Award_Applause, "audio/effects/award-applause.ogg", 0.8f),
        new(SoundType.TimeTransition, "audio/effects/time-transition.ogg", 0.45f),
        new(SoundType.Rank_End, "audio/effects/rank-end.ogg", 0.7f),
    ];
}
