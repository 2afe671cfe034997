/*
 * Creates the pointer shapes once and switches between them, calling SDL only when the wanted
 * shape changes, since InputRouter asks on each frame.
 */
namespace Quorvia.Desktop;

/// <summary>The system's pointer shapes. SDL frees them when it quits.</summary>
internal sealed unsafe class Cursors
{
    private readonly SDL_Cursor* _arrow = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT);
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* _text = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);
    private CursorShape _shown;

    public void Show(CursorShape shape)
    {
        // The field starts at the enum's zero value, so a first request for that shape leaves
        // SDL's pointer alone.
        if (shape == _shown)
            return;

        _shown = shape;
        SDL_SetCursor(shape switch
        {
            CursorShape.Hand => _hand,
            CursorShape.Text => _text,
            _ => _arrow,
        });
    }
}
