/*
 * Fetches the conversation panel's views from the running scene at each access.
 */
namespace Quorvia.Game.Views;

public static partial class View
{
    public static IDialogueView Dialogue => Scene.Get<IDialogueView>();

    public static ITalkPanelsView TalkPanels => Scene.Get<ITalkPanelsView>();
}
