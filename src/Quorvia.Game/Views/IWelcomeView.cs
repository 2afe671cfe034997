namespace Quorvia.Game.Views;

/// <summary>The popup that introduces a new colleague.</summary>
public interface IWelcomeView
{
    void ShowEmpJoinPopup(Employee employee);
}
