namespace Quorvia.Engine;

/// <summary>The current runtime's sources of chance, kept apart so that an animation can never change a game's course.</summary>
public static class Rng
{
    public static RandomSource Rules => Runtime.Current.RulesRandom;

    /// <summary>For what is only seen or heard.</summary>
    public static RandomSource Looks => Runtime.Current.LooksRandom;

    public static Guid NewGuid() => Runtime.Current.IdRandom.NextGuid();
}
