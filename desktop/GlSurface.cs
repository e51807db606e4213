/*
 * Lets Skia paint straight into the window's framebuffer through an OpenGL context. RequestFormat
 * comes first, then the window, then TryCreate, which gives an object owning the context and
 * Skia's state but not the window. Each Present wraps the framebuffer at its current size, paints,
 * flushes and swaps.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws with OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// 32 shifted left by 20 is 33,554,432 bytes, the limit on the GPU resources Skia keeps for
    /// reuse.
    /// </summary>
    private const long ScratchBytes = 32L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        _skia.SetResourceCacheLimit(ScratchBytes);
    }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the window has no working OpenGL.</summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX answers every name with an address, and Skia would take the EGL ones for real.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // No object owns the context yet, so it is destroyed here; the window stays the caller's.
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    public void Present(Action<SKCanvas, Vector2> paint)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        // Framebuffer 0 is the window's own.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        // OpenGL counts rows from the bottom; a top-left origin would show the picture upside
        // down.
        using var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is not null)
        {
            paint(surface.Canvas, new Vector2(width, height));
            // Skia holds back its drawing commands, so they must reach OpenGL before the swap.
            _skia.Flush();
            SDL_GL_SwapWindow(_window);
        }
    }

    public void Dispose()
    {
        // Skia goes first, while the context that holds its resources still exists.
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }
}
