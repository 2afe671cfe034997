/*
 * Shows frames through an OpenGL context that Skia draws with. RequestBuffers has to come before
 * the window is created; TryCreate then makes the context and gives it up again if it is no use.
 * Show paints the sketch on a Skia surface wrapped around the window's own framebuffer and swaps
 * the buffers. That wrapper is kept until the size changes.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvia.Desktop;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    // Skia's own CPU drawing is faster than these imitations of a graphics card.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _glContext;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    /// <summary>
    /// Null until the first Show, so that the first frame sets the swap interval whichever value it
    /// asks for.
    /// </summary>
    private bool? _verticalSync;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _glContext = glContext;
        _functions = functions;
        _skia = skia;
    }

    /// <summary>Asks for the buffers that Skia needs. It counts only for windows that are created afterwards.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the window has no OpenGL that is worth using.</summary>
    public static GlSurface? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        // This also makes the context current, which the function lookups and glGetString below
        // depend on.
        SDL_GLContextState* glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        GRGlInterface? functions = acceptSoftware || !IsSoftware() ? GRGlInterface.Create(FindFunction) : null;
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, glContext, functions, skia);

        // Only what was made here is released; the window remains the caller's to destroy.
        functions?.Dispose();
        SDL_GL_DestroyContext(glContext);
        return null;
    }

    public void Show(Sketch sketch, bool isSpoilt, bool verticalSync)
    {
        // Swapping leaves the back buffer's content undefined, so the sketch is painted for each
        // frame, spoilt or not.
        sketch.Paint(CanvasOf(sketch.Size));
        if (_verticalSync != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        _verticalSync = verticalSync;

        // Skia holds back its drawing commands; without the flush, the swap could show a frame
        // that lacks them.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>
    /// Each step needs what the later ones release: the surface uses the Skia context, that uses
    /// the function table, and all of them need the OpenGL context.
    /// </summary>
    public void Dispose()
    {
        ReleaseTarget();
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_glContext);
    }

    // GLX hands out an address for any name at all, and Skia would crash calling the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        // A renderer without a name becomes an empty string, matches nothing below and so counts
        // as hardware.
        string renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        return SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    private SKCanvas CanvasOf(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            ReleaseTarget();
            // Framebuffer 0 is the window's own. The stencil bits match those in RequestBuffers,
            // and the bottom-left origin follows OpenGL, without which the picture would be upside
            // down.
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
