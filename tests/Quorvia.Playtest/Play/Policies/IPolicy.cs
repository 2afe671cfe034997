namespace Quorvia.Playtest;

/// <summary>A way of playing. It knows the game only through a <see cref="Seat"/>.</summary>
public interface IPolicy
{
    /// <summary>Does the next thing, whatever is on screen.</summary>
    void Act();
}
