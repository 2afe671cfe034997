namespace Quorvia.Game.Views;

/// <summary>The timeline between two months. Once it has faded in, it calls <see cref="TimeManager.AdvanceMonth"/>.</summary>
public interface IMonthEndTransitionView
{
    void Show();
}
