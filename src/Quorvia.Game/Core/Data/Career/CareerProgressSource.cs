namespace Quorvia.Game.Core;

/// <summary>The things that move the player's career, for better or worse.</summary>
public enum CareerProgressSource
{
    CompleteInterview,
    PassUnqualifiedResume,
    ProbationReview_Unqualified,
    ProbationReview_Normal,
    ProbationReview_Good,
    ProbationReview_Excellent,
    Dismissal_Dissatisfied,
    Performance_TargetAchieved,
    Performance_TargetUnachieved,
    FamePoint,
    Guide_TargetAchieved,
    AllPassedResumeQualified,
}
