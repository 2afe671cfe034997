/*
 * Connects SDL and the stage in both directions. Before the game's tick, Pump empties the event
 * queue and Route turns the events into calls on the stage, with mouse positions converted to
 * canvas places. After the tick, FollowStage reads the stage's cursor and focus, and updates the
 * pointer and the input method to match.
 */
using System.Numerics;
using Quorvia.Screens;

namespace Quorvia.Desktop;

/// <summary>Hands SDL's events to the stage, and keeps the system's pointer and input method in step with it.</summary>
internal sealed unsafe class InputRouter(GameWindow window)
{
    private readonly Cursors _cursors = new();
    /// <summary>
    /// The area last given to SDL, or null while text input is stopped.
    /// </summary>
    private SDL_Rect? _textArea;

    private static WidgetStage Stage => WidgetStage.Instance;

    public void Pump()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
            Log.Guard(received, Route);
    }

    public void FollowStage()
    {
        _cursors.Show(Stage.Cursor);

        // The input method runs only while a field has focus, with its candidate list standing at that field.
        SDL_Rect? wanted = Stage.Focus is { } field ? window.ToPoints(field.Bounds) : null;
        // Compared by value, so SDL is called only when focus comes or goes or the area moves, as
        // it may when the window is resized.
        if (Nullable.Equals(wanted, _textArea))
            return;

        _textArea = wanted;
        if (wanted is { } area)
        {
            SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
            SDL_StartTextInput(window.Handle);
        }
        else
        {
            SDL_StopTextInput(window.Handle);
        }
    }

    /// <summary>
    /// Paste is tested first, or Ctrl+V would reach the debug keys as a plain v. Paste and editing
    /// keys repeat while held down; debug keys don't. Typed characters come separately, as text
    /// input events.
    /// </summary>
    private static void PressKey(SDL_KeyboardEvent key)
    {
        if (IsPaste(key))
            Stage.TypeText(SDL_GetClipboardText() ?? "");
        else if (EditKeyOf(key.key) is { } editKey)
            Stage.PressKey(editKey);
        else if (!key.repeat && (uint)key.key < char.MaxValue)
            DebugKeys.Instance.Press((char)key.key);
    }

    private static bool IsPaste(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_V => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    private void Route(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.PointerMove(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            // Other buttons fail this condition, match no later case and are ignored.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.PointerDown(PlaceOf(e.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Stage.PointerUp(PlaceOf(e.button));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Stage.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Stage.PointerLeave();
                break;
            // Mouse leave lies in this range too, but its own case above takes it, so it doesn't
            // cause a full redraw.
            case >= SDL_EventType.SDL_EVENT_WINDOW_FIRST and <= SDL_EventType.SDL_EVENT_WINDOW_LAST:
                window.IsSpoilt = true;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Stage.TypeText(e.text.GetText() ?? "");
                break;
            // Text still being composed goes to Compose; once committed, it arrives as the text
            // input above.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Stage.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    private Vector2 PlaceOf(SDL_MouseButtonEvent button) => window.ToCanvas(button.x, button.y);
}
