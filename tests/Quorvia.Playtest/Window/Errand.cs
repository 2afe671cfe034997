namespace Quorvia.Playtest;

/// <summary>What is to be played in the real window; see <see cref="Errands"/>.</summary>
internal enum Errand
{
    FoundAndHire,
    LookAround,
    TourAndEndMonth,
}
