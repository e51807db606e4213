/*
 * Draws the window's icon with Skia and hands it to SDL. The SDL surface made in Apply borrows the
 * bitmap's pixels instead of copying them, so the bitmap must outlive it; SDL keeps its own copy
 * of the icon, which lets both go afterwards.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>A gold keyhole on ink blue.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const int Corner = 26;
    private const int FrameInset = 10;
    private const int FrameWidth = 4;
    private const string Keyhole = "M64 28a21 21 0 0 0-10 39.5L46 100h36l-8-32.5A21 21 0 0 0 64 28z";

    public static unsafe void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        Draw(bitmap);
        // RGBA32 names the byte order red, green, blue, alpha on any processor, which matches the
        // bitmap's Rgba8888.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        using var keyhole = SKPath.ParseSvgPathData(Keyhole);
        using var ink = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#18233f") };
        using var gold = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#e2b857"), StrokeWidth = FrameWidth };
        var square = SKRect.Create(Size, Size);
        canvas.Clear();
        canvas.DrawRoundRect(square, Corner, Corner, ink);
        canvas.DrawPath(keyhole, gold);
        // The same paint has just filled the keyhole; as a stroke it now uses the width that
        // filling ignored.
        gold.IsStroke = true;
        // The radius shrinks with the inset, 26 - 10 = 16, which keeps the frame parallel to the
        // rounded edge.
        canvas.DrawRoundRect(SKRect.Inflate(square, -FrameInset, -FrameInset), Corner - FrameInset, Corner - FrameInset, gold);
    }
}
