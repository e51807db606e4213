using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>A way of getting drawn pixels into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Lets <paramref name="paint"/> fill a canvas of the given size in pixels, then shows it.</summary>
    void Present(Action<SKCanvas, Vector2> paint);
}
