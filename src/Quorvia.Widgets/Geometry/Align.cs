namespace Quorvia.Widgets;

/// <summary>Where something stands along one axis of the room that it is given.</summary>
public enum Align
{
    /// <summary>As the container places its children.</summary>
    Auto,
    Start,
    Center,
    End,
    Stretch,
}
