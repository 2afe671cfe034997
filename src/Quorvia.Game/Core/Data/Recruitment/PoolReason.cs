namespace Quorvia.Game.Core;

/// <summary>Why a candidate was left in the pool.</summary>
public enum PoolReason
{
    None,
    CancelContract,
    CancelInterview,
    InterviewRejected,
    Ignored,
}
