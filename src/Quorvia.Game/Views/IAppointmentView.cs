namespace Quorvia.Game.Views;

/// <summary>Opens the choice of a department's manager.</summary>
public interface IAppointmentView
{
    void ShowAppointManagerPanel(Department department);
}
