using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Copies of small pictures, most with their tint applied, all on one sheet. Drawn through a colour filter, each picture is
/// drawn on its own; drawn from the sheet, pictures of any tint are drawn together, as pictures that share a texture are. A
/// copy is made before a frame is painted: for a picture drawn in the same tint as in the frame before, so that a tint that
/// changes in every frame keeps its filter, and for one that the frame draws many times, such as the cells of a board, whose
/// copies save that many filters or, untinted, join their tinted neighbours. A picture drawn small is copied shrunk, by
/// halves, to the size at which plain filtering shows it as its mipmaps would: the sheet has none, since making them again
/// for the whole sheet whenever a copy joins it took several frames' time on a software driver.
/// </summary>
internal sealed class TintedPictures : IDisposable
{
    private const int Side = 1024;

    // Larger pictures are few on a screen, and would soon fill the sheet.
    private const int Largest = 256;

    // Copies start on and span whole blocks, and a gutter of one block repeats their edges, so that no smoothed pixel of a
    // copy mixes in its neighbour's.
    private const int Block = 8;

    // Shrunk this many times, a copy of the largest picture is a pixel across.
    private const int MostHalvings = 8;

    /// <summary>How many times one frame draws a picture, in any tints, for it to be copied at once in each.</summary>
    public const int Repeated = 4;

    /// <summary>
    /// How many frames in a row the sheet may hold no copy before it is let go: it takes over 5 MB, which most rooms have no
    /// use for, and a room that does makes it again. A second, so that a board that flickers out for a moment keeps it.
    /// </summary>
    public const int EmptyFramesKept = 60;

    private readonly Dictionary<Key, Copy> _copies = [];
    private readonly List<Key> _unused = [];
    private readonly Dictionary<Texture, int> _uses = [];

    // The pictures as this pass fetched them last: fetching one again, as for a smaller copy, may let go the one before.
    private readonly Dictionary<Texture, SKImage> _images = [];
    private GRContext? _context;
    private SKSurface? _sheet;
    private SKImage? _drawn;
    private SKPointI _free;
    private int _rowHeight;
    private bool _hasDropped;
    private long _frame;
    private long _lastHeld;

    /// <summary>Whether the sheet is made, for copies on it now or a moment ago.</summary>
    public bool HasSheet => _sheet is not null;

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

    /// <summary>
    /// How many times a picture drawn at this scale is halved for its copy, which is then drawn at no less than
    /// <see cref="PicturePainter.MipmapScale"/>.
    /// </summary>
    /// <param name="isShrunk">Whether the picture would be drawn through its mipmaps.</param>
    public static int HalvingsFor(float scale, bool isShrunk)
    {
        var halvings = 0;
        while (isShrunk && halvings < MostHalvings && scale < PicturePainter.MipmapScale)
        {
            scale *= 2;
            halvings++;
        }

        return halvings;
    }

    /// <summary>Counts a picture that the frame is about to draw in this tint, halved so many times.</summary>
    /// <param name="context">The graphics card of the canvas that the frame is painted on, if it has one.</param>
    public void Note(GRContext? context, Texture texture, SKImage image, Color tint, int halvings)
    {
        if (image.Width > Largest || image.Height > Largest)
        {
            return;
        }

        if (context?.Handle != _context?.Handle)
        {
            Clear();
            _context = context;
        }

        var key = new Key(texture, texture.Version, tint, halvings);
        if (!_copies.TryGetValue(key, out var copy))
        {
            _copies[key] = copy = new Copy(_frame);
        }

        copy.LastFrame = _frame;
        _images[texture] = image;
        _uses[texture] = _uses.GetValueOrDefault(texture) + 1;
    }

    /// <summary>Makes the copies that the pictures noted for this frame call for.</summary>
    public void MakeNoted()
    {
        var made = false;
        foreach (var (key, copy) in _copies)
        {
            var isWanted = _uses.GetValueOrDefault(key.Texture) >= Repeated
                || (key.Tint != Color.White && copy.FirstFrame != _frame);
            if (copy.Place is null && copy.LastFrame == _frame && isWanted && _images.TryGetValue(key.Texture, out var image))
            {
                made |= TryMake(key, copy, image);
            }
        }

        // A picture fetched for an earlier pass may have been let go since, as the frame fetched it again to draw it small.
        _images.Clear();
        if (made)
        {
            _drawn?.Dispose();
            _drawn = _sheet!.Snapshot();
        }
    }

    /// <summary>The sheet and the place on it of the picture in this tint, if a copy has been made.</summary>
    public bool TryGet(Texture texture, Color tint, int halvings, [NotNullWhen(true)] out SKImage? sheet, out SKRect place)
    {
        (sheet, place) = (null, default);
        var key = new Key(texture, texture.Version, tint, halvings);
        if (_drawn is null || !_copies.TryGetValue(key, out var copy) || copy.Place is not { } placed)
        {
            return false;
        }

        (sheet, place) = (_drawn, placed);
        return true;
    }

    /// <summary>Forgets the pictures that the frame did not draw.</summary>
    public void EndFrame()
    {
        _unused.Clear();
        _uses.Clear();
        _images.Clear();
        foreach (var (key, copy) in _copies)
        {
            if (copy.LastFrame != _frame)
            {
                _unused.Add(key);
            }
        }

        foreach (var key in _unused)
        {
            _copies.Remove(key, out var copy);
            _hasDropped |= copy!.Place is not null;
        }

        if (Count > 0)
        {
            _lastHeld = _frame;
        }
        else if (_sheet is not null && _frame - _lastHeld >= EmptyFramesKept)
        {
            LetSheetGo();
        }

        _frame++;
    }

    public void Dispose() => Clear();

    /// <summary>Multiplies every channel but alpha by the tint's.</summary>
    public static SKColorFilter Filter(Color tint) =>
        SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    private bool TryMake(Key key, Copy copy, SKImage image)
    {
        // A canvas that cannot make the sheet keeps its filters.
        if ((_sheet ??= NewSheet()) is not { } sheet)
        {
            return false;
        }

        var shrink = 1f / (1 << key.Halvings);
        var (width, height) = ((int)MathF.Ceiling(image.Width * shrink), (int)MathF.Ceiling(image.Height * shrink));
        if (Room(width, height) is not { } corner)
        {
            // Copies that are no longer drawn leave their places, which are taken again once the sheet is full.
            if (!_hasDropped)
            {
                return false;
            }

            StartSheetAgain();
            return TryMake(key, copy, image);
        }

        // Whole pixels are copied as they are; a shrunk copy is read through the picture's own mipmaps.
        var place = SKRect.Create(corner.X, corner.Y, image.Width * shrink, image.Height * shrink);
        var sampling = key.Halvings == 0 ? new SKSamplingOptions(SKFilterMode.Nearest)
            : new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var filter = key.Tint == Color.White ? null : Filter(key.Tint);
        using var edges = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling,
            SKMatrix.CreateScaleTranslation(shrink, shrink, corner.X, corner.Y));
        using var paint = new SKPaint { Shader = edges, ColorFilter = filter, BlendMode = SKBlendMode.Src };

        // The gutter repeats the edge, which smoothing then reads as it would beyond the edge of the picture itself.
        sheet.Canvas.DrawRect(SKRect.Inflate(place, Block, Block), paint);
        copy.Place = place;
        return true;
    }

    /// <summary>Where a copy of this size goes, filling the sheet in rows of whole blocks.</summary>
    private SKPointI? Room(int width, int height)
    {
        var (across, down) = (Blocks(width), Blocks(height));
        if (_free.X + across > Side)
        {
            _free = new SKPointI(0, _free.Y + _rowHeight);
            _rowHeight = 0;
        }

        if (_free.Y + down > Side)
        {
            return null;
        }

        var corner = new SKPointI(_free.X + Block, _free.Y + Block);
        _free.X += across;
        _rowHeight = Math.Max(_rowHeight, down);
        return corner;
    }

    /// <summary>The pixels that a copy takes along one side, with its gutters, in whole blocks.</summary>
    private static int Blocks(int length) => ((length + Block - 1) / Block * Block) + (Block * 2);

    private SKSurface? NewSheet()
    {
        var format = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        SKSurface? sheet = _context is null ? SKSurface.Create(format)
            : SKSurface.Create(_context, false, format, 0, GRSurfaceOrigin.TopLeft, null, shouldCreateWithMips: false);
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
        _uses.Clear();
        _images.Clear();
        LetSheetGo();
    }

    private void LetSheetGo()
    {
        _drawn?.Dispose();
        _sheet?.Dispose();
        (_drawn, _sheet, _free, _rowHeight, _hasDropped) = (null, null, default, 0, false);
    }

    private readonly record struct Key(Texture Texture, int Version, Color Tint, int Halvings);

    private sealed record Copy(long FirstFrame)
    {
        public long LastFrame { get; set; } = FirstFrame;

        public SKRect? Place { get; set; }
    }
}
