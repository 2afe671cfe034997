namespace Quorvia.Game.Views;

/// <summary>The panels that the simulation opens by itself.</summary>
public interface IPanelsView
{
    /// <summary>Opens the annual review, whose last screen starts the month-end transition.</summary>
    void ShowAnnualRankingPanel();

    /// <summary>Opens the season review, whose closing starts the month-end transition.</summary>
    void ShowPerformancePanel();

    void ShowAppointManagerPanel(Department department);

    void ShowEmpJoinPopup(Employee employee);
}
