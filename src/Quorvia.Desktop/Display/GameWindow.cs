/*
 * Owns the SDL window and chooses how frames reach it: through OpenGL if OpenWithGl succeeds,
 * otherwise through a CpuSurface. StartVideo must run before the constructor, and the window stays
 * hidden until Show. Each Draw asks the stage for a sketch at the current pixel size and passes it
 * to the chosen surface. ToCanvas and ToPoints convert between SDL's points and the stage's
 * canvas, by way of pixels.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>The game's one window. SDL places things in points; a dense display has several pixels to the point.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvia";

    private const float ShareOfDesktopHeight = 0.9f;
    private const int FallbackHeight = 960;
    private const int SmallestHeight = 480;
    private const int IconPixels = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IWindowSurface _surface;
    private bool _hasDrawn;

    public GameWindow()
    {
        // Both methods also set Handle, so it is valid only once this line is done.
        _surface = OpenWithGl() ?? OpenWithoutGl();
        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>Set when the system may have wiped the window, so that the next frame is shown whole.</summary>
    public bool IsSpoilt { get; set; }

    /// <summary>
    /// The main loop skips Draw while this is false, but goes on ticking the game.
    /// </summary>
    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A side is at least 1, so that no surface is asked for a buffer without pixels.
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    private CanvasFit Fit => CanvasFit.Of(PixelSize.Width, PixelSize.Height);

    private float Density => SDL_GetWindowPixelDensity(Handle);

    /// <summary>To be called before a window is made.</summary>
    public static void StartVideo()
    {
        SDL_SetAppMetadata(Title, App.Version, "quorvia");
        // The system shows the candidate list, while the unfinished text arrives as editing
        // events, which InputRouter hands to the stage.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display. Start it from a desktop session, or set DISPLAY.");
    }

    public void Show()
    {
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    /// <summary>
    /// At a density of 2, the point (100, 50) is the pixel (200, 100), and Fit then finds its place
    /// on the canvas.
    /// </summary>
    public Vector2 ToCanvas(float x, float y) => Fit.ToCanvas(new Vector2(x, y) * Density);

    public SDL_Rect ToPoints(Rect onCanvas)
    {
        // The way back from ToCanvas: canvas to pixels, then divided by the density. The casts
        // below drop fractions, so 10.7 becomes 10.
        Rect area = Fit.ToPixels(onCanvas).Transform(Matrix3x2.CreateScale(1 / Density));
        return new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
    }

    public void Draw(WidgetStage stage, bool verticalSync)
    {
        // The size is read anew for each frame, so a resize takes effect at the next Draw without
        // any handler.
        _surface.Show(stage.Sketch(PixelSize), IsSpoilt, verticalSync);
        IsSpoilt = false;

        // The benchmark and the window check take this line as the sign of the first frame.
        if (!_hasDrawn)
            Log.Info(_surface is GlSurface ? "Drawing with OpenGL." : "Drawing on the CPU.");
        _hasDrawn = true;
    }

    public void Dispose()
    {
        // The surface goes first, since its OpenGL context was made for this window.
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static int WidthFor(int height) => (int)MathF.Round(height * WidgetStage.CanvasWidth / WidgetStage.CanvasHeight);

    private static SDL_Window* CreateWindow(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        bool isKnown = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        // A usable height of 1000 gives a window 900 high. If the call failed, the bounds hold
        // nothing to go by and the fixed height is used.
        int height = isKnown ? (int)MathF.Round(desktop.h * ShareOfDesktopHeight) : FallbackHeight;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }

    private IWindowSurface? OpenWithGl()
    {
        // "cpu" skips OpenGL, "gl" accepts even a software renderer, and anything else, or
        // nothing, accepts OpenGL only if it isn't a known software one.
        string? choice = Environment.GetEnvironmentVariable("QUORVIA_RENDERER");
        if (choice == "cpu")
            return null;

        GlSurface.RequestBuffers();
        Handle = CreateWindow(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            return null;

        GlSurface? surface = GlSurface.TryCreate(Handle, acceptSoftware: choice == "gl");
        // Handle still points to the destroyed window here, until OpenWithoutGl replaces it.
        if (surface is null)
            SDL_DestroyWindow(Handle);
        return surface;
    }

    private CpuSurface OpenWithoutGl()
    {
        Handle = CreateWindow(Flags);
        if (Handle is null)
            throw new StartupException($"its window could not be opened ({SDL_GetError()}). Check the display's drivers.");

        return new CpuSurface(Handle);
    }

    private void SetIcon()
    {
        if (SpriteDrawings.Of(new Sprite("App/icon")) is not { } picture)
            return;

        using var icon = new PixelBuffer(new SKSizeI(IconPixels, IconPixels), SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // The width alone sets the scale: a picture 64 wide is drawn at twice its size.
        icon.Canvas.Scale(IconPixels / picture.CullRect.Width);
        icon.Canvas.DrawPicture(picture);
        SDL_SetWindowIcon(Handle, icon.Surface);
    }
}
