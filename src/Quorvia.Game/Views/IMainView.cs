namespace Quorvia.Game.Views;

/// <summary>The office screen.</summary>
public interface IMainView
{
    void UpdateMainInterfaceTotally();

    /// <summary>The full refresh without rebuilding the avatars.</summary>
    void UpdateMainInterfacePartially();

    /// <summary>The refresh of a month start, which also brings up the month's idle bubbles.</summary>
    void UpdateMainInterfaceMonthly();

    void UpdateSalary();

    /// <summary>The mark of unread branch plans on the recruitment button.</summary>
    void UpdateRecruitCornerMark(bool showRedDot);

    /// <summary>Floats a note of career progress. A value of 0 stands for the source's configured value.</summary>
    void ShowCareerProgressInfo(CareerProgressSource source, int value);

    void ClearAllCareerProgressInfo();

    /// <summary>Shows the guide period's hiring target in place of the performance panel, or the other way round.</summary>
    void ShowProbationTarget(bool show);
}
