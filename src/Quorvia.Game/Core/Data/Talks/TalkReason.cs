/*
 * Holds one flat list in which a prefix groups the reasons by kind of talk, except for ChangeDept
 * and Promotion; the values are implicit, so a member inserted midway renumbers those after it.
 */
namespace Quorvia.Game.Core;

/// <summary>The reasons that the player can give in a talk.</summary>
public enum TalkReason
{
    Criticize_Decline,
    Criticize_Ranking,
    Criticize_Growth,
    Praise_Performance,
    Praise_Progress,
    Encourage_Decline,
    Encourage_Ranking,
    Demote_Ability,
    Demote_Personality,
    Demote_Dissatisfaction,
    ChangeDept,
    Promotion,
    SalaryRaise_Performance,
    SalaryRaise_Company,
    SalaryCut_HighSalary,
    SalaryCut_Performance,
    SalaryCut_Company,
    ResetRaiseRate_HighSalary,
    ResetRaiseRate_Potential,
    ResetRaiseRate_Financial,
    Train_CompanyArrange,
    Train_Leadership,
    Train_Induction,
    Train_Department,
}
