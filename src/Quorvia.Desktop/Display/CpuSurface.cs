using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>Draws in memory and copies each frame into the window.</summary>
internal sealed unsafe class CpuSurface : IWindowSurface
{
    private readonly SDL_Window* _window;
    private PixelBuffer? _buffer;

    public CpuSurface(SDL_Window* window)
    {
        _window = window;

        // Left to itself, SDL would send the pixels through the very OpenGL that was just turned down.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_buffer?.Size != size)
        {
            _buffer?.Dispose();
            _buffer = new PixelBuffer(size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        return _buffer.Canvas;
    }

    public void Present(bool verticalSync)
    {
        SDL_Surface* screen = SDL_GetWindowSurface(_window);
        if (_buffer is null || screen is null)
            return;

        SDL_BlitSurface(_buffer.Surface, null, screen, null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose() => _buffer?.Dispose();
}
