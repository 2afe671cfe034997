/*
 * Fetches the interview record and the newcomer popup from the scene.
 */
namespace Quorvia.Game.Views;

public static partial class View
{
    public static IInterviewRecordView InterviewRecord => Scene.Get<IInterviewRecordView>();

    public static IWelcomeView Welcome => Scene.Get<IWelcomeView>();
}
