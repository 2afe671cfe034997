/*
 * Carries four whole-number interview settings, each 0 until it is set.
 */
namespace Quorvia.Game.Systems;

/// <summary>The saved interview tuning.</summary>
public sealed class InterviewData
{
    public int reducePassEffect_10;
    public int reducePassEffect_20;
    public int reducePassEffect_30;
    public int promiseEffectOnHiringRate;
}
