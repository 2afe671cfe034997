/*
 * Groups the list's filter choices by prefix: employment, department, stage, rank, and whether
 * statuses or promises are present.
 */
namespace Quorvia.Game.Core;

/// <summary>The filters of the employee list.</summary>
public enum FilterType
{
    Active,
    Former,
    Dept_Product,
    Dept_Develop,
    Dept_Design,
    Dept_Operation,
    Stage_Newbie,
    Stage_Mature,
    Stage_Senior,
    Rank_Normal,
    Rank_Core,
    Rank_Manager,
    Has_Status,
    Has_NoStatus,
    Has_Promise,
    Has_NoPromise,
}
