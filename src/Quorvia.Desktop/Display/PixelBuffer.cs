using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>Pixels that Skia draws on and SDL reads, as blue, green, red and alpha bytes.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKSurface _skia;

    public PixelBuffer(SKSizeI size, SDL_PixelFormat format)
    {
        Size = size;
        Surface = SDL_CreateSurface(size.Width, size.Height, format);
        _skia = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), Surface->pixels, Surface->pitch);
    }

    public SKSizeI Size { get; }

    public SDL_Surface* Surface { get; }

    public SKCanvas Canvas => _skia.Canvas;

    public void Dispose()
    {
        _skia.Dispose();
        SDL_DestroySurface(Surface);
    }
}
