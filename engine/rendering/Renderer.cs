using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Draws worlds. Keep one for many pictures on the same kind of canvas: it holds the decoded textures.</summary>
public sealed class Renderer : IDisposable
{
    public const long DefaultCacheBytes = 64L << 20;

    /// <summary>How much may be decoded ahead of being shown.</summary>
    public const long PrefetchBytes = 40L << 20;
    private const int FastPngLevel = 1;

    /// <summary>
    /// How many times in a row a frame that shows new pictures may be put off while they move to the graphics card beside
    /// it: two refreshes late is not seen as a stall, and one upload on a software driver can take a whole frame's time.
    /// </summary>
    public const int MostHeldFrames = 2;

    // Pictures smaller than this move to the card in less time than a frame's slack.
    private const long SlowUploadBytes = 512L << 10;

    // Moving the shown pictures ahead stops once it has taken this long, so that the step around it keeps its time.
    private static readonly TimeSpan ShownUploadTime = TimeSpan.FromMilliseconds(8);

    private readonly PictureCache _pictures;
    private readonly Painter _painter;
    private readonly WarmUp _warmUp = new();
    private readonly FilterSurfaces _filterSurfaces = new();
    private readonly PicturesAhead _ahead = new();
    private readonly DecodingAhead _decodingAhead;
    private readonly List<(Texture Texture, bool Mipmapped)> _shownOffCard = [];
    private readonly Action<Texture> _startDecoding;
    private readonly Predicate<DrawCommand> _isDecoded;
    private GRContext? _context;
    private DrawList _current = new();
    private DrawList _previous = new();
    private int _held;

    // The density at which Prepare readied the capture for the next paint, which need not ready it again.
    private float? _preparedAt;

    static Renderer()
    {
        PixelMemory.GiveBackLargeBlocks();
        Fonts.OpenAhead();
    }

    public Renderer(long cacheBytes = DefaultCacheBytes)
    {
        _pictures = new PictureCache(cacheBytes) { UsesStandIns = true };
        _painter = new Painter(_pictures);
        _decodingAhead = new DecodingAhead(_pictures);
        _startDecoding = StartDecoding;
        _isDecoded = IsDecoded;
    }

    /// <summary>The memory that decoded pictures take.</summary>
    public long CachedBytes => _pictures.Bytes;

    /// <inheritdoc cref="PictureCache.Decodings"/>
    public int Decodings => _pictures.Decodings;

    /// <inheritdoc cref="PictureCache.MostDecodingAtOnce"/>
    public int MostDecodingAtOnce => _pictures.MostDecodingAtOnce;

    /// <inheritdoc cref="PictureCache.UploadsInFrames"/>
    public int UploadsInFrames => _pictures.UploadsInFrames;

    /// <inheritdoc cref="PictureCache.Waited"/>
    public TimeSpan WaitedForDecoders => _pictures.Waited;

    /// <summary>
    /// Whether the driver is still being shown the ways of drawing, a sample before each frame. Until then every capture
    /// counts as changed, so that a still loading screen goes on covering them.
    /// </summary>
    public bool IsWarmingUp => _warmUp.IsUnderway;

    /// <summary>Whether any picture is being decoded, for the frame or ahead of it.</summary>
    public bool IsDecoding => _pictures.IsDecoding;

    /// <inheritdoc cref="Painter.TintedCopies"/>
    public int TintedCopies => _painter.TintedCopies;

    /// <inheritdoc cref="Painter.HasTintedSheet"/>
    public bool HasTintedSheet => _painter.HasTintedSheet;

    /// <inheritdoc cref="Painter.DrawnWithoutMipmaps"/>
    public int DrawnWithoutMipmaps => _painter.DrawnWithoutMipmaps;

    /// <inheritdoc cref="WarmUp.MissedMipmaps"/>
    public int WarmUpMissedMipmaps => _warmUp.MissedMipmaps;

    /// <inheritdoc cref="Painter.FilteredPictures"/>
    public int FilteredPictures => _painter.FilteredPictures;

    internal DrawList Captured => _current;

    internal PictureCache Pictures => _pictures;

    /// <summary>Takes down what the world shows now, for <see cref="Paint"/>.</summary>
    /// <returns>Whether that differs from the capture before.</returns>
    public bool Capture(World world)
    {
        (_current, _previous) = (_previous, _current);
        _preparedAt = null;
        world.State<PicturesSwitchedOn>().SwitchedOn = _startDecoding;
        _current.Collect(world);
        _current.DropUnreadyUnderCover(_isDecoded);
        _current.MarkSettling(_previous);
        _ahead.Update(_current.Off);
        return !_current.ShowsTheSameAs(_previous) | _pictures.SharperCopiesArrived() | IsWarmingUp;
    }

    /// <summary>Starts decoding what the capture needs.</summary>
    /// <returns>
    /// Whether <see cref="Paint"/> can do its work without waiting for a decoder, and, for up to
    /// <see cref="MostHeldFrames"/> calls in a row, without moving a large picture to the graphics card: those move in
    /// <see cref="WorkAhead"/> meanwhile. A close-up opens at a tap, with no fade to hide its pictures' way there.
    /// </returns>
    public bool Prepare()
    {
        var isReady = PrepareFrame() && !IsHeldForUploads();
        _preparedAt = _pictures.Density;
        return isReady;
    }

    /// <summary>
    /// For a moment in which nothing is painted: starts decoding what is likely to be shown soon, and moves one such picture
    /// that is decoded to the graphics card, so that the frame that shows it waits for neither. A room made under a fade at
    /// its darkest leaves the picture as it was, and so gets its head start here. A sharper copy of a picture shown comes
    /// before those not shown yet.
    /// </summary>
    public void WorkAhead()
    {
        Prefetch();
        if (_held > 0 && OwesCaptures(paints: true))
        {
            return;
        }

        if (!UploadShown() && !UploadSharper())
        {
            UploadOneAhead();
        }
    }

    /// <summary>
    /// Paints the capture over the canvas's rectangle from (0, 0) to the screen's size, readying it first unless
    /// <see cref="Prepare"/> has just done so.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        _pictures.Density = canvas.TotalMatrix.ScaleX;
        _context = canvas.Context as GRContext;
        if (_preparedAt != _pictures.Density)
        {
            PrepareFrame();
        }

        _preparedAt = null;
        _held = 0;
        _shownOffCard.Clear();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(_current.ScreenSize.X, _current.ScreenSize.Y));
        _warmUp.PaintNext(canvas, _painter);
        PaintThrough(canvas, _current.Filters);
        canvas.Restore();

        // A frame under a cover costs little, and the room being made beneath it is the next to be shown.
        if (_current.IsCovered)
        {
            UploadOneAhead();
        }

        _painter.EndFrame();
        _pictures.EndFrame();
    }

    /// <summary>Captures and paints a single picture, with everything at its best.</summary>
    public void Draw(World world, SKCanvas canvas)
    {
        _current.Collect(world);
        _preparedAt = null;
        _pictures.UsesStandIns = false;
        try
        {
            Paint(canvas);
        }
        finally
        {
            _pictures.UsesStandIns = true;
        }
    }

    /// <summary>The world's screen as a picture, at so many pixels a unit.</summary>
    public SKBitmap Snapshot(World world, float scale = 1)
    {
        var size = Vector2.Round(world.Host.ScreenSize * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        Draw(world, canvas);
        return bitmap;
    }

    public void SavePng(World world, string path, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Snapshot(world, scale);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, FastPngLevel));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _warmUp.Dispose();
        _filterSurfaces.Dispose();
        _pictures.Dispose();
    }

    private bool PrepareFrame()
    {
        var isReady = Prepare(_current.Commands);
        Prefetch();
        return isReady;
    }

    /// <summary>
    /// Whether the frame is put off once more, because it shows large pictures that are not on the card yet: a close-up's,
    /// or those of a room that a cross-fade brings in from a capture, which would otherwise move inside its first frame.
    /// </summary>
    private bool IsHeldForUploads()
    {
        _shownOffCard.Clear();
        if (_context is null || _held >= MostHeldFrames)
        {
            return false;
        }

        FindOffCard(_current.Commands);
        var isHeld = _shownOffCard.Count > 0 || OwesCaptures(paints: false);
        _held = isHeld ? _held + 1 : 0;
        return isHeld;
    }

    /// <summary>
    /// Whether the frame shows a capture of the screen, as a cross-fade begins, that is yet to be painted into its picture;
    /// with <paramref name="paints"/>, paints it, so that the frame held for it paints only itself. Through screen filters
    /// the capture is painted at other sizes, and is left to the frame; so is one under a cover, whose captures are made
    /// anew at each step until their pictures are ready.
    /// </summary>
    private bool OwesCaptures(bool paints) => _context is not null && _current.Filters.IsEmpty && !_current.IsCovered
        && _painter.OwesCaptures(
            _current.Commands, SKMatrix.CreateScale(_pictures.Density, _pictures.Density), _context, paints);

    private void FindOffCard(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            FindOffCard(command, command.Source);
            if (command.Effect.Previous is { } previous)
            {
                FindOffCard(command, previous);
            }
        }
    }

    private void FindOffCard(in DrawCommand command, object? source)
    {
        if (source is Texture { Capture: { } capture })
        {
            FindOffCard(capture.Commands);
        }
        else if (source is Texture && _pictures.Choose(command with { Source = source }) is { } texture
            && PictureCache.BytesOf(texture) >= SlowUploadBytes && _pictures.IsWaitingForCard(texture))
        {
            var pixelsAcross = _pictures.Density * Vector2.TransformNormal(Vector2.UnitX, command.Matrix).Length();
            var mipmapped = PicturePainter.NeedsMipmaps(pixelsAcross, command, texture.Size.X * texture.Density);
            _shownOffCard.Add((texture, mipmapped));
        }
    }

    /// <summary>Moves the pictures that hold the frame back to the graphics card, for a while.</summary>
    /// <returns>Whether any moved.</returns>
    private bool UploadShown()
    {
        if (_context is null)
        {
            return false;
        }

        var start = Stopwatch.GetTimestamp();
        var moved = false;
        foreach (var (texture, mipmapped) in _shownOffCard)
        {
            moved |= _pictures.UploadAhead(texture, _context, mipmapped);
            if (moved && Stopwatch.GetElapsedTime(start) >= ShownUploadTime)
            {
                break;
            }
        }

        return moved;
    }

    private bool UploadSharper() => _context is not null && _pictures.UploadSharperAhead(_context);

    /// <summary>Moves one picture that is decoded ahead to the graphics card, on an accelerated canvas.</summary>
    private void UploadOneAhead()
    {
        if (_context is null)
        {
            return;
        }

        foreach (var texture in _decodingAhead.ToUpload)
        {
            if (_pictures.UploadAhead(texture, _context))
            {
                return;
            }
        }
    }

    private bool Prepare(ReadOnlySpan<DrawCommand> commands)
    {
        var isReady = true;
        foreach (ref readonly var command in commands)
        {
            isReady &= PrepareSource(command);
            if (command.Effect.Previous is { } previous)
            {
                isReady &= PrepareSource(command with { Source = previous });
            }
        }

        return isReady;
    }

    private bool PrepareSource(in DrawCommand command) => command.Source is Texture { Capture: { } capture }
        ? Prepare(capture.Commands)
        : _pictures.Choose(command) is not { } texture || _pictures.Request(texture);

    /// <summary>Starts decoding the command's picture unless that has been done.</summary>
    private bool IsDecoded(DrawCommand command) => _pictures.Choose(command) is not { } texture || _pictures.Request(texture);

    /// <summary>
    /// For a picture switched on in the middle of a step. The copy that stands in is what the next frame waits for; the sharp
    /// one follows while the decoders have room.
    /// </summary>
    private void StartDecoding(Texture picture)
    {
        if (!picture.ShowsEncoded)
        {
            return;
        }

        var sharp = picture.CopyFor(_pictures.Density);
        _pictures.Request(sharp.CopyFor(0));
        _pictures.RequestAhead(sharp, DecodingAhead.MostDecoding);
    }

    private void Prefetch() => _decodingAhead.Look(_current.Hidden, _ahead);

    private void PaintThrough(SKCanvas canvas, ReadOnlySpan<FilterPass> filters)
    {
        var size = _current.ScreenSize;
        if (filters.IsEmpty)
        {
            canvas.Clear(SKColors.Black);
            canvas.Translate(0, size.Y);
            _painter.Paint(canvas, _current.Commands);
            return;
        }

        var density = canvas.TotalMatrix.ScaleX;
        var format = new SKImageInfo((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        var surface = _filterSurfaces.Get(filters.Length - 1, canvas.Context, format);
        var saved = surface.Canvas.Save();
        surface.Canvas.Scale(format.Width / size.X, format.Height / size.Y);
        PaintThrough(surface.Canvas, filters[..^1]);
        surface.Canvas.RestoreToCount(saved);
        using var picture = surface.Snapshot();
        filters[^1].Paint(canvas, picture, size);
    }
}
