namespace Quorvia.Game.Core;

/// <summary>Where a candidate stands between resume and contract.</summary>
public enum candidateState
{
    待面试,
    暂缓考虑,
    待回复,
    协商合同中,
    泡池子,
    被拒绝,
}
