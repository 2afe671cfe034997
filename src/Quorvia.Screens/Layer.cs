namespace Quorvia.Screens;

/// <summary>The layers of the screen, from the back to the front.</summary>
public enum Layer
{
    Main,
    Mask,
    Panels,
    Popups,
    Tutorial,
    Transition,
    AdBreak,
    Loading,

    // Above the loading panel, because a save that can't be read is reported while it is up.
    Toasts,
    Console,
}
