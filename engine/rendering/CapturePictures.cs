using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Captures of the screen painted once into pictures of their own. A cross-fade shows two of them in every frame for a
/// second, and painting each again from its commands costs as much as two whole frames.
/// </summary>
internal sealed class CapturePictures : IDisposable
{
    private readonly Dictionary<ScreenCapture, Painted> _painted = new(ReferenceEqualityComparer.Instance);
    private readonly List<ScreenCapture> _unused = [];
    private long _frame;

    /// <summary>How many are kept.</summary>
    public int Count => _painted.Count;

    /// <summary>The capture as painted at this many pixels, if it has been.</summary>
    public SKImage? Get(ScreenCapture capture, SKSizeI pixels, GRContext? context)
    {
        if (!_painted.TryGetValue(capture, out var painted)
            || painted.Image.Width != pixels.Width || painted.Image.Height != pixels.Height
            || painted.Context != context?.Handle)
        {
            return null;
        }

        painted.LastFrame = _frame;
        return painted.Image;
    }

    public void Keep(ScreenCapture capture, SKImage image, GRContext? context)
    {
        if (_painted.Remove(capture, out var old))
        {
            old.Image.Dispose();
        }

        _painted[capture] = new Painted(image, context?.Handle ?? 0) { LastFrame = _frame };
    }

    /// <summary>Forgets the captures that this frame did not show.</summary>
    public void EndFrame()
    {
        foreach (var (capture, painted) in _painted)
        {
            if (painted.LastFrame != _frame)
            {
                _unused.Add(capture);
            }
        }

        foreach (var capture in _unused)
        {
            _painted.Remove(capture, out var painted);
            painted!.Image.Dispose();
        }

        _unused.Clear();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var painted in _painted.Values)
        {
            painted.Image.Dispose();
        }

        _painted.Clear();
    }

    private sealed record Painted(SKImage Image, nint Context)
    {
        public long LastFrame { get; set; }
    }
}
