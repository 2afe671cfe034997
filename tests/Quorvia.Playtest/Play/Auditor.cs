/*
 * Checks the rules of the running game on each update and throws at the first one that is broken.
 * OnUpdate remembers the month it last saw, and only when that changes does it go through the
 * staff records in CheckRecords; the other checks run on every update. Each condition goes through
 * Require, which puts its source text into the exception.
 */
using System.Runtime.CompilerServices;

namespace Quorvia.Playtest;

/// <summary>Looks in every frame for two things going on at once, and for the traces of an effect applied twice.</summary>
internal sealed class Auditor(Seat seat) : SceneObject
{
    /// <summary>
    /// Starts with the month in which the auditor is made, so the records are first checked when
    /// that month gives way to the next.
    /// </summary>
    private GameDate _month = Calendar.CurrentDate;

    private static TimeManager Calendar => TimeManager.Instance;

    private static EmployeeManager Roster => EmployeeManager.Instance;

    private static UIManager Panels => UIManager.Instance;

    protected override void OnUpdate()
    {
        if (Calendar.CurrentDate != _month)
        {
            int monthsPassed = GameDate.MonthsBetween(_month, Calendar.CurrentDate);
            _month = Calendar.CurrentDate;
            // A jump from March to May gives 2 and fails here, which shows a month that was
            // advanced twice between two updates.
            Require(monthsPassed == 1 && !Panels.HasOpenPanel);
            CheckRecords();
        }

        Require(GameManager.Instance.CurrentGlobalData.actionPoint >= 0);
        Require(Roster.ActiveEmployees.Count <= GameManager.Instance.maxEmpCount);
        // Reads as an implication: while the month is closed, the settings button must be out of
        // reach.
        Require(!Calendar.IsMonthClosed || !seat.CanTap(seat.Office.SettingButton));
        if (Panels.IsOpen(Scene.Get<UIDialoguePanel>()))
            Require(!Calendar.IsMonthClosed && Layers.Instance[Layer.Panels].Children.Count(Panels.IsOpen) == 1);
    }

    private static void CheckRecords()
    {
        Require(AreDistinct(Roster.GetAllEmployees().Select(employee => employee.internalID)));
        Require(Roster.ActiveEmployees.All(employee => employee.isActive));
        Require(Roster.FormerEmployees.All(employee => !employee.isActive));
        // Two active holders of this rank in one department would repeat its value, so this allows
        // one for each department.
        Require(AreDistinct(Roster.ActiveEmployees.Where(it => it.rank == EmployeeRank.主管).Select(it => it.department)));
        Require(Roster.ActiveEmployees.All(employee => AreDistinct(employee.PerformanceHistory.Select(record => record.Date))));
        Require(AreDistinct(BranchManager.Instance.BranchEmployees.Select(employee => employee.internalID)));
    }

    /// <summary>
    /// Add returns false for a value already in the set, so 3, 5, 3 fails at the third value. All
    /// calls share one set, and an empty sequence passes.
    /// </summary>
    private static bool AreDistinct<T>(IEnumerable<T> values) => values.All(new HashSet<T>().Add);

    /// <summary>
    /// The compiler fills in the condition from the caller's expression, so callers pass only the
    /// first argument.
    /// </summary>
    private static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string condition = "")
    {
        if (!holds)
            throw new InvalidOperationException($"It no longer holds that {condition}");
    }
}
