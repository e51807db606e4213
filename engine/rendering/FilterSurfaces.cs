using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The off-screen surfaces that screen filters draw through, one for each filter deep, kept from frame to frame:
/// making a surface the size of the screen every frame costs more than the filter itself.
/// </summary>
internal sealed class FilterSurfaces : IDisposable
{
    private readonly List<(IntPtr Context, SKImageInfo Format, SKSurface Surface)> _surfaces = [];

    /// <summary>The surface for the filter at this depth, for a canvas on this context (none for the processor's).</summary>
    public SKSurface Get(int depth, GRRecordingContext? context, SKImageInfo format)
    {
        while (_surfaces.Count <= depth)
        {
            _surfaces.Add(default);
        }

        var (kept, keptFormat, surface) = _surfaces[depth];
        if (surface is not null && kept == (context?.Handle ?? 0) && keptFormat == format)
        {
            return surface;
        }

        surface?.Dispose();
        surface = context is null ? SKSurface.Create(format) : SKSurface.Create(context, true, format);
        _surfaces[depth] = (context?.Handle ?? 0, format, surface);
        return surface;
    }

    public void Dispose()
    {
        foreach (var (_, _, surface) in _surfaces)
        {
            surface?.Dispose();
        }

        _surfaces.Clear();
    }
}
