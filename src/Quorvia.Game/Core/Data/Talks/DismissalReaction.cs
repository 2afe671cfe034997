namespace Quorvia.Game.Core;

/// <summary>How an employee takes a dismissal.</summary>
public enum DismissalReaction
{
    Stay_Prove,
    Stay_Improve,
    Stay_Reduction,
    Stay_Concession,
    BegToStay,
    Accept,
    Dis_Disagree,
    Dis_Newcomer,
    Dis_Old,
    Dis_Argument,
    Promised,
}
