/*
 * Fetches the toast banner from the scene at each access.
 */
namespace Quorvia.Game.Views;

public static partial class View
{
    public static IToastView Toast => Scene.Get<IToastView>();
}
