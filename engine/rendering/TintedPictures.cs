using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Copies of small pictures with their tint applied, all on one sheet. Drawn through a colour filter, each picture is drawn
/// on its own; drawn from the sheet, pictures of any tint are drawn together, as pictures that share a texture are. A copy
/// is made at the end of the second frame in a row that draws the picture in that tint, so that a tint that changes in
/// every frame keeps its filter instead.
/// </summary>
internal sealed class TintedPictures : IDisposable
{
    private const int Side = 1024;

    // Larger pictures are few on a screen, and would soon fill the sheet.
    private const int Largest = 256;

    // A smoothed copy reads a pixel beyond its edge, and one more where it is drawn at half size.
    private const int Gutter = 2;

    private readonly Dictionary<Key, Copy> _copies = [];
    private readonly List<Key> _unused = [];
    private GRContext? _context;
    private SKSurface? _sheet;
    private SKImage? _drawn;
    private SKPointI _free;
    private int _rowHeight;
    private bool _hasDropped;
    private long _frame;

    /// <summary>How many copies are on the sheet.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var copy in _copies.Values)
            {
                count += copy.Place is null ? 0 : 1;
            }

            return count;
        }
    }

    /// <summary>The sheet and the place on it of the picture in this tint, if a copy has been made.</summary>
    public bool TryGet(SKCanvas canvas, SKImage image, Color tint, [NotNullWhen(true)] out SKImage? sheet, out SKRect place)
    {
        (sheet, place) = (null, default);
        if (image.Width > Largest || image.Height > Largest)
        {
            return false;
        }

        var context = canvas.Context as GRContext;
        if (context?.Handle != _context?.Handle)
        {
            Clear();
            _context = context;
        }

        var key = new Key(image, tint);
        if (!_copies.TryGetValue(key, out var copy))
        {
            _copies[key] = new Copy(_frame) { LastFrame = _frame };
            return false;
        }

        copy.LastFrame = _frame;
        if (copy.Place is not { } placed || _drawn is null)
        {
            return false;
        }

        (sheet, place) = (_drawn, placed);
        return true;
    }

    /// <summary>Copies the pictures drawn in the same tint as in the frame before, and forgets those not drawn.</summary>
    public void EndFrame()
    {
        var made = false;
        _unused.Clear();
        foreach (var (key, copy) in _copies)
        {
            if (copy.LastFrame != _frame)
            {
                _unused.Add(key);
            }
            else if (copy.Place is null && copy.FirstFrame != _frame)
            {
                made |= TryMake(key, copy);
            }
        }

        foreach (var key in _unused)
        {
            _copies.Remove(key, out var copy);
            _hasDropped |= copy!.Place is not null;
        }

        if (made)
        {
            _drawn?.Dispose();
            _drawn = _sheet!.Snapshot();
        }

        _frame++;
    }

    public void Dispose() => Clear();

    /// <summary>Multiplies every channel but alpha by the tint's.</summary>
    public static SKColorFilter Filter(Color tint) =>
        SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    private bool TryMake(Key key, Copy copy)
    {
        // A canvas that cannot make the sheet keeps its filters.
        var (image, tint) = key;
        if ((_sheet ??= NewSheet()) is not { } sheet)
        {
            return false;
        }

        if (Room(image.Width, image.Height) is not { } corner)
        {
            // Copies that are no longer drawn leave their places, which are taken again once the sheet is full.
            if (!_hasDropped)
            {
                return false;
            }

            StartSheetAgain();
            return TryMake(key, copy);
        }

        var place = SKRect.Create(corner.X, corner.Y, image.Width, image.Height);
        using var filter = Filter(tint);
        using var edges = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest),
            SKMatrix.CreateTranslation(corner.X, corner.Y));
        using var paint = new SKPaint { Shader = edges, ColorFilter = filter, BlendMode = SKBlendMode.Src };

        // The gutter repeats the edge, which smoothing then reads as it would beyond the edge of the picture itself.
        sheet.Canvas.DrawRect(SKRect.Inflate(place, Gutter, Gutter), paint);
        copy.Place = place;
        return true;
    }

    /// <summary>Where a copy of this size goes, filling the sheet in rows.</summary>
    private SKPointI? Room(int width, int height)
    {
        if (_free.X + width + (Gutter * 2) > Side)
        {
            _free = new SKPointI(0, _free.Y + _rowHeight);
            _rowHeight = 0;
        }

        if (_free.Y + height + (Gutter * 2) > Side)
        {
            return null;
        }

        var corner = new SKPointI(_free.X + Gutter, _free.Y + Gutter);
        _free.X += width + (Gutter * 2);
        _rowHeight = Math.Max(_rowHeight, height + (Gutter * 2));
        return corner;
    }

    private SKSurface? NewSheet()
    {
        var format = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        SKSurface? sheet = _context is null ? SKSurface.Create(format) : SKSurface.Create(_context, false, format);
        sheet?.Canvas.Clear(SKColors.Transparent);
        return sheet;
    }

    private void StartSheetAgain()
    {
        foreach (var copy in _copies.Values)
        {
            copy.Place = null;
        }

        _sheet?.Canvas.Clear(SKColors.Transparent);
        (_free, _rowHeight, _hasDropped) = (default, 0, false);
    }

    private void Clear()
    {
        _copies.Clear();
        _drawn?.Dispose();
        _sheet?.Dispose();
        (_drawn, _sheet, _free, _rowHeight) = (null, null, default, 0);
    }

    private readonly record struct Key(SKImage Image, Color Tint);

    private sealed record Copy(long FirstFrame)
    {
        public long LastFrame { get; set; }

        public SKRect? Place { get; set; }
    }
}
