/*
 * Gives the simulation static access to its screens through interfaces. Each property asks
 * Scene.Get again at every read and keeps no reference here, so what a caller receives depends on
 * the scene at that moment. A caller that stores a view gives up this fresh lookup.
 */
namespace Quorvia.Game.Views;

/// <summary>The screens of the running scene, as far as the rules may see them.</summary>
public static class View
{
    public static ILoadingView Loading => Scene.Get<ILoadingView>();

    public static IMainView Main => Scene.Get<IMainView>();

    public static IMonthEndTransitionView Transition => Scene.Get<IMonthEndTransitionView>();

    public static IPanelsView Panels => Scene.Get<IPanelsView>();

    public static ITalkPanelsView TalkPanels => Scene.Get<ITalkPanelsView>();

    public static IDialogueView Dialogue => Scene.Get<IDialogueView>();

    public static IInterviewRecordView InterviewRecord => Scene.Get<IInterviewRecordView>();

    public static ITutorialView Tutorial => Scene.Get<ITutorialView>();

    public static IAdBreakView AdBreak => Scene.Get<IAdBreakView>();

    public static IToastView Toast => Scene.Get<IToastView>();

    public static IRecruitmentView Recruitment => Scene.Get<IRecruitmentView>();
}
