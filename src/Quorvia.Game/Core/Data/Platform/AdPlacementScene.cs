namespace Quorvia.Game.Core;

/// <summary>The places that offer a reward for watching an ad.</summary>
public enum AdPlacementScene
{
    RevealAttribute,
    AddQuestionCount,
    GainActionPoint,
    FillCareerProgress,
    RaiseSalaryCap,
    ImprovedRecruitment,
    SkipQuestion,
}
