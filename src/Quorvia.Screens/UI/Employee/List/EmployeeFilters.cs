/*
 * Holds the filters as data and applies them to a sequence of employees. Apply hands the chosen
 * types to each group, and an employee stays only if all groups pass. Choosing 产品, 开发 and 在职 thus
 * keeps active employees of either department, and choosing nothing keeps everyone.
 */
namespace Quorvia.Screens;

/// <summary>The list's filters. Within a group any chosen filter lets an employee pass; every group must.</summary>
public static class EmployeeFilters
{
    /// <summary>
    /// A filter type that no group lists has no effect when chosen, because groups only look for
    /// their own types.
    /// </summary>
    public static readonly IReadOnlyList<Group> Groups =
    [
        new("去留", [new(FilterType.Active, "在职", it => it.isActive), new(FilterType.Former, "离职", it => !it.isActive)]),
        new("部门",
        [
            Is(FilterType.Dept_Product, Department.产品), Is(FilterType.Dept_Develop, Department.开发),
            Is(FilterType.Dept_Design, Department.设计), Is(FilterType.Dept_Operation, Department.运营),
        ]),
        new("阶段",
        [
            Is(FilterType.Stage_Newbie, StageLevel.新手), Is(FilterType.Stage_Mature, StageLevel.成熟),
            Is(FilterType.Stage_Senior, StageLevel.老手),
        ]),
        new("层级",
        [
            Is(FilterType.Rank_Normal, EmployeeRank.员工), Is(FilterType.Rank_Core, EmployeeRank.骨干),
            Is(FilterType.Rank_Manager, EmployeeRank.主管),
        ]),
        new("状态",
        [
            new(FilterType.Has_Status, "有状态", it => it.activeStatus.Count > 0),
            new(FilterType.Has_NoStatus, "无状态", it => it.activeStatus.Count == 0),
        ]),
        new("承诺",
        [
            new(FilterType.Has_Promise, "有承诺", it => it.ActivePromises.Count > 0),
            new(FilterType.Has_NoPromise, "无承诺", it => it.ActivePromises.Count == 0),
        ]),
    ];

    /// <summary>
    /// Where is lazy, so the test runs on enumeration and sees what the chosen set holds at that
    /// time.
    /// </summary>
    public static IEnumerable<Employee> Apply(IEnumerable<Employee> employees, IReadOnlySet<FilterType> chosen) =>
        employees.Where(employee => Groups.All(group => group.Passes(employee, chosen)));

    /// <summary>
    /// The label is the enum member's own name, so renaming the member changes the text as well.
    /// </summary>
    private static Filter Is(FilterType type, Department department) =>
        new(type, $"{department}", it => it.department == department);

    private static Filter Is(FilterType type, StageLevel stage) => new(type, $"{stage}", it => it.stage == stage);

    private static Filter Is(FilterType type, EmployeeRank rank) => new(type, $"{rank}", it => it.rank == rank);

    public sealed record Filter(FilterType Type, string Label, Func<Employee, bool> Matches);

    public sealed record Group(string Label, IReadOnlyList<Filter> Filters)
    {
        public bool Passes(Employee employee, IReadOnlySet<FilterType> chosen)
        {
            // Types chosen in other groups are left out here, so they cannot influence this
            // group's answer.
            List<Filter> switchedOn = [.. Filters.Where(filter => chosen.Contains(filter.Type))];
            // A group with nothing chosen sets no condition. Without the count check, Exists on
            // the empty list would be false and turn everyone away.
            return switchedOn.Count == 0 || switchedOn.Exists(filter => filter.Matches(employee));
        }
    }
}
