using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>One kind of promise.</summary>
public sealed class PromiseInfo
{
    public PromiseType type;
    public string promiseName = "";
    public string description = "";
    /// <summary>The months allowed for keeping it.</summary>
    public int expiration;

    [OptionalField] public bool notForNewbie;
    [OptionalField] public bool notForMature;
    [OptionalField] public bool notForVeteran;

    // A candidate's wish for the promise: the base plus each factor times the value that it names.
    [OptionalField] public int baseProbability;
    [OptionalField] public float ambitionFactor;
    [OptionalField] public float stabilityFactor;
    [OptionalField] public float argumentFactor;
    [OptionalField] public float managementFactor;
    [OptionalField] public float aptitudeFactor;
}
