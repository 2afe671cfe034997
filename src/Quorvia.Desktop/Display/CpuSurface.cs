/*
 * Draws frames in memory and copies them to the window without OpenGL. Show has a Retoucher bring
 * the PixelBuffer up to date with the sketch, then TryCopy blits the areas it reports into SDL's
 * window surface. Buffer and retoucher last from frame to frame, and since the retoucher draws on
 * the buffer's canvas, a new buffer needs a new retoucher.
 */
using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>Keeps the frame in memory, paints what has changed and copies that into the window.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private PixelBuffer? _buffer;
    private Retoucher? _retoucher;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;

        // Left to itself, SDL would send the pixels through the very OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public void Show(Sketch sketch, bool isSpoilt, bool verticalSync)
    {
        // On the first call the missing buffer's size is null, which differs from any size, so
        // this also creates the first buffer.
        if (_buffer?.Size != sketch.Size)
        {
            _buffer?.Dispose();
            _buffer = new PixelBuffer(sketch.Size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _retoucher = null;
        }
        if (_retoucher is null || isSpoilt)
            _retoucher = new Retoucher(_buffer.Canvas);

        SDL_Rect[] changes = [.. _retoucher.Show(sketch).Select(ToSdl)];
        // After a failed copy the window lacks these changes, so the next call starts with a new
        // retoucher.
        if (changes.Length > 0 && !TryCopy(_buffer, changes))
            _retoucher = null;
    }

    public void Dispose() => _buffer?.Dispose();

    private static SDL_Rect ToSdl(SKRectI area) => new() { x = area.Left, y = area.Top, w = area.Width, h = area.Height };

    private bool TryCopy(PixelBuffer buffer, SDL_Rect[] areas)
    {
        // Fetched for each copy, because SDL invalidates the window's surface when the window is
        // resized.
        SDL_Surface* screen = SDL_GetWindowSurface(_window);
        if (screen is null)
            return false;

        fixed (SDL_Rect* first = areas)
        {
            for (int i = 0; i < areas.Length; i++)
                SDL_BlitSurface(buffer.Surface, first + i, screen, first + i);
            return SDL_UpdateWindowSurfaceRects(_window, first, areas.Length);
        }
    }
}
