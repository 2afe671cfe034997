namespace Quorvia.Game.Core;

/// <summary>What is shown for a value: a fuzzy word, a letter grade or a trait word, each run in rising order.</summary>
public enum Description
{
    未知,
    平庸,
    良好,
    优秀,
    精通,
    F,
    E,
    D,
    C,
    B,
    Bplus,
    A,
    Aplus,
    S,
    Splus,
    极低,
    低,
    中,
    高,
    极高,
}
