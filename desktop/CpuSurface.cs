/*
 * Paints each picture into a bitmap in ordinary memory, then converts it into the window's own
 * surface and shows it. The bitmap is kept between calls and replaced only when the window's pixel
 * size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap _frame = new();

    public void Present(Action<SKCanvas, Vector2> paint)
    {
        // Asked for anew on each call, because resizing the window invalidates the surface SDL
        // gave before.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            throw new WindowException();
        }

        if (_frame.Width != target->w || _frame.Height != target->h)
        {
            _frame.Dispose();
            _frame = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using var canvas = new SKCanvas(_frame);
        paint(canvas, new Vector2(_frame.Width, _frame.Height));
        // Both row lengths are passed because either side may pad its rows.
        SDL_ConvertPixels(
            _frame.Width, _frame.Height, SDL_PIXELFORMAT_BGRA32, _frame.GetPixels(), _frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _frame.Dispose();
}
