/*
 * Pairs every sort key except Default with an ascending and a descending member, so one value
 * carries both the key and the direction.
 */
namespace Quorvia.Game.Core;

/// <summary>The orders of the employee list.</summary>
public enum SortType
{
    Default,
    Department_Asc,
    Department_Desc,
    Stage_Asc,
    Stage_Desc,
    Rank_Asc,
    Rank_Desc,
    JoinDate_Asc,
    JoinDate_Desc,
    Salary_Asc,
    Salary_Desc,
    SalaryIncrease_Asc,
    SalaryIncrease_Desc,
    Mood_Asc,
    Mood_Desc,
    AvgPerformance_Asc,
    AvgPerformance_Desc,
    ProfessionAbility_Asc,
    ProfessionAbility_Desc,
    Aptitude_Asc,
    Aptitude_Desc,
    Management_Asc,
    Management_Desc,
}
