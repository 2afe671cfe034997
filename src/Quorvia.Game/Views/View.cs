namespace Quorvia.Game.Views;

/// <summary>The screens of the running scene, as far as the rules may see them.</summary>
public static partial class View
{
    public static ILoadingView Loading => Scene.Get<ILoadingView>();

    public static IMainView Main => Scene.Get<IMainView>();

    public static IMonthEndTransitionView Transition => Scene.Get<IMonthEndTransitionView>();

    public static IPanelsView Panels => Scene.Get<IPanelsView>();

    public static IAppointmentView Appointment => Scene.Get<IAppointmentView>();

    public static ITutorialView Tutorial => Scene.Get<ITutorialView>();

    public static IAdBreakView AdBreak => Scene.Get<IAdBreakView>();
}
