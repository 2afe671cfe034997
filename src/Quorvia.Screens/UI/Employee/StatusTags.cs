/*
 * Rebuilds its marks from an employee's statuses and shows itself only if there are any, so a
 * caller that sets Active itself must do so before calling DisplayStatusTag.
 */
namespace Quorvia.Screens;

/// <summary>One mark for each status that an employee carries, with its name where there is room.</summary>
public sealed class StatusTags(bool withNames = false) : Row(withNames ? Space.S : Space.XS)
{
    private const float MarkSize = 48;

    public void DisplayStatusTag(Employee employee)
    {
        SetChildren(employee.activeStatus.Select(Mark));
        Active = Children.Count > 0;
    }

    private Widget Mark(EmployeeStatus status)
    {
        var mark = new Image(ResourceManager.Instance.GetStatusTagIcon(status)).Size(MarkSize).Named(status.ToString());
        return withNames ? new Row(Space.XS) { mark, new Label(NameOf(status), TextSize.Small, Theme.Cream).OneLine() } : mark;
    }

    /// <summary>
    /// Any status without its own case gets the last caption, so a new status needs a case here to
    /// be named correctly.
    /// </summary>
    private static string NameOf(EmployeeStatus status) => status switch
    {
        EmployeeStatus.Probation => "试用期",
        EmployeeStatus.Vacation => "休假中",
        EmployeeStatus.Worry => "担忧",
        _ => "不满",
    };
}
