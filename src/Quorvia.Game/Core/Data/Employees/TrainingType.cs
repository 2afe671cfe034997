namespace Quorvia.Game.Core;

/// <summary>The kinds of training.</summary>
public enum TrainingType
{
    Induction,
    SelfApplication,
    CompanyArranged,
    CompanyPay,
    Department,
    Leadership,
}
