namespace Quorvia.Game.Core;

/// <summary>The game's calendar.</summary>
public sealed class TimeManager : SceneObject
{
    public GameDate CurrentDate;

    public static TimeManager Instance => Scene.Get<TimeManager>();
}
