/*
 * Gives tests a Skia canvas drawn through OpenGL. The constructor starts a virtual display, points
 * SDL at it, and builds a hidden window, a GL context and a Skia surface, each resting on the one
 * before. Tests draw on Canvas and read back with PixelAt.
 */
using SDL;
using SkiaSharp;
using Velmora.Tools;
using static SDL.SDL3;

namespace Velmora.Tests;

/// <summary>A canvas on the graphics card of a virtual display, which draws with software OpenGL as the benchmark does.</summary>
internal sealed unsafe class GraphicsCard : IDisposable
{
    private readonly VirtualDisplay _display = new(Host.StandardScreen, hasOpenGl: true);
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private readonly SKSurface _surface;

    public GraphicsCard()
    {
        // SDL chooses its video driver and display in SDL_Init, so both settings must come first.
        SDL_setenv_unsafe("DISPLAY", _display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        // The window only carries the GL context; drawing goes to the separate surface of
        // StandardScreen's size.
        _window = SDL_CreateWindow("card", 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _gl = SDL_GL_CreateContext(_window);
        Assert.True(_gl is not null, SDL_GetError());
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _context = GRContext.CreateGl(functions);
        var size = Host.StandardScreen;
        _surface = SKSurface.Create(_context, budgeted: true, new SKImageInfo((int)size.X, (int)size.Y));
    }

    public SKCanvas Canvas => _surface.Canvas;

    public SKColor PixelAt(int x, int y)
    {
        // Skia queues its drawing, so it is flushed before the read.
        _context.Flush();
        using var bitmap = new SKBitmap(1, 1);
        _surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, x, y);
        return bitmap.GetPixel(0, 0);
    }

    public void Dispose()
    {
        // Skia's objects free GL resources, so they go while the context still exists.
        _surface.Dispose();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
        SDL_Quit();
        _display.Dispose();
    }
}
