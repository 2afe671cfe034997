using System.Runtime.CompilerServices;

namespace Quorvia.Playtest;

/// <summary>Looks for what an effect applied twice, or a screen left open, would leave behind.</summary>
internal sealed class Auditor(Seat seat)
{
    private int? _month;

    private static EmployeeManager Roster => EmployeeManager.Instance;

    public void Check()
    {
        int month = TimeManager.Instance.CurrentDate.ToTotalMonths();
        if (month != _month)
        {
            Require(_month is null || month == _month + 1);
            Require(_month is null || !UIManager.Instance.HasOpenPanel);
            CheckRecords();
        }

        _month = month;
        Require(GameManager.Instance.CurrentGlobalData.actionPoint >= 0);
        Require(Roster.ActiveEmployees.Count <= GameManager.Instance.maxEmpCount);
        Require(!TimeManager.Instance.IsMonthClosed || !seat.CanTap(seat.Office.SettingButton));
        Require(!TimeManager.Instance.IsMonthClosed || seat.Screen.Parts<UIDialoguePanel>().TrueForAll(talk => !talk.Interactable));
    }

    private static void CheckRecords()
    {
        Require(AreDistinct(Roster.GetAllEmployees().Select(employee => employee.internalID)));
        Require(Roster.ActiveEmployees.All(employee => employee.isActive));
        Require(Roster.FormerEmployees.All(employee => !employee.isActive));
        Require(AreDistinct(Roster.ActiveEmployees.Where(it => it.rank == EmployeeRank.主管).Select(it => it.department)));
        Require(Roster.ActiveEmployees.All(employee => AreDistinct(employee.PerformanceHistory.Select(record => record.Date))));
    }

    private static bool AreDistinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);

    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string condition = "")
    {
        if (!holds)
            throw new InvalidOperationException($"It no longer holds that {condition}");
    }
}
