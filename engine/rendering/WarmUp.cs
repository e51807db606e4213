using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A graphics driver compiles a program the first time that it meets a way of drawing, which can take several frames' time.
/// These samples get that done behind the loading screen, before each frame, which then covers them: on the screen, and
/// in a picture of the card's own, as a capture of the screen is painted once for a cross-fade, which the driver draws
/// with programs of its own. Each screen filter is drawn once too, after the pictures.
/// </summary>
internal sealed class WarmUp : IDisposable
{
    private const int Side = 64;

    // Half a frame at 60 a second, leaving the loading screen the rest.
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(8);

    // The driver compiles its programs again for a picture whose sides are not powers of two, and for either side alone.
    private const int Uneven = 44;

    // Not a whole number of pixels, so that the edges are smoothed as they mostly are in play.
    private const float PartShown = 0.37f;

    // Large enough to need its mipmaps in a box of a few samples' sides.
    private const int Large = Uneven * 9;

    private static readonly SKRect Box = SKRect.Create(Side, Side);

    // Its own size, then larger, then small, which brings its mipmaps, then each size again with them. Past a few hundred
    // pixels on the screen, a filled part's clip is drawn by other programs.
    private static readonly (int Width, int[] Sides)[] DecodedSides =
    [
        (Uneven, [Uneven, Side, Side * 3, Side * 6, Side * 10, Side / 4, Uneven, Side, Side * 3, Side * 6, Side * 10]),
        (Large, [Large, Side / 4, Side, Side * 3, Large]),
    ];

    // A mask's layer is no longer a power of two across once it is wider than the card's largest of those.
    private static readonly SKRect[] MaskBoxes =
        [SKRect.Create(Side, Side), SKRect.Create(Side * 3, Side * 3), SKRect.Create(Side * 18, Side * 10)];

    private static readonly float[] LineWidths = [2, 6, 12];

    // From a sample's few dozen pixels to most of the screen.
    private static readonly Vector2 Lengthened = new(10, 5);

    // Tinted, as a switched-off dial is, and not see-through.
    private static readonly Color Dimmed = new(0.82f, 0.82f, 0.82f, 1);

    // Most pictures are drawn larger or smaller than they are stored, and off the pixel grid: they are filtered, and a veil
    // smooths its edges.
    private static readonly Matrix3x2 Stretched =
        Matrix3x2.CreateScale(1.37f, 0.73f) * Matrix3x2.CreateTranslation(PartShown, PartShown);

    private readonly Queue<DrawCommand[]> _samples;

    // Let go once every sample is drawn, so that the pictures of play have their room on the card and in the cache.
    private readonly Texture[] _pictures;

    // Drawn again once their mipmaps are made, which the driver samples with programs of their own.
    private readonly HashSet<DrawCommand[]> _lackingMipmaps = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<string> _screenFilters = new(Shaders.ScreenFilters);
    private SKSurface? _aside;
    private SKImage? _screen;
    private bool _hasCard;

    public WarmUp()
    {
        DrawCommand[][] samples = [.. Samples()];
        _samples = new(samples);
        _pictures = [.. samples.SelectMany(sample => sample).Select(command => command.Source).OfType<Texture>().Distinct()];
    }

    /// <summary>Whether samples are still to be painted on a graphics card's canvas; a canvas in memory needs none.</summary>
    public bool IsUnderway => _hasCard && IsLeft;

    private bool IsLeft => _samples.Count > 0 || _screenFilters.Count > 0;

    /// <summary>
    /// Paints samples until this frame has spent <see cref="FrameShare"/> on them: most ways of drawing compile in a moment,
    /// and one at a time they would outlast the loading screen and stall the first rooms.
    /// </summary>
    public void PaintNext(SKCanvas canvas, Painter painter)
    {
        if (!IsLeft || canvas.Context is not GRContext context)
        {
            return;
        }

        _hasCard = true;
        _aside ??= SKSurface.Create(context, budgeted: false, Format(Side, Side));
        var start = Stopwatch.GetTimestamp();
        do
        {
            PaintOne(canvas, context, painter);
        }
        while (IsLeft && Stopwatch.GetElapsedTime(start) < FrameShare);

        if (!IsLeft)
        {
            Dispose();
        }
    }

    /// <summary>How many samples were last drawn without the mipmaps that they needed.</summary>
    public int MissedMipmaps => _lackingMipmaps.Count;

    public void Dispose()
    {
        _aside?.Dispose();
        _screen?.Dispose();
        (_aside, _screen) = (null, null);
        foreach (var picture in _pictures)
        {
            picture.Retire();
        }
    }

    // The driver compiles as the sample is flushed, so that each is timed whole.
    private void PaintOne(SKCanvas canvas, GRContext context, Painter painter)
    {
        if (_samples.TryDequeue(out var sample))
        {
            var withoutMipmaps = painter.DrawnWithoutMipmaps;
            PaintOnBoth(canvas, target => painter.Paint(target, sample));
            if (painter.DrawnWithoutMipmaps == withoutMipmaps)
            {
                _lackingMipmaps.Remove(sample);
            }
            else if (_lackingMipmaps.Add(sample))
            {
                // At the back of the queue, by which time the mipmaps have been made.
                _samples.Enqueue(sample);
            }
        }
        else if (_screenFilters.TryDequeue(out var filter))
        {
            PaintFilter(canvas, context, filter);
        }

        context.Flush();
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void PaintOnBoth(SKCanvas canvas, Action<SKCanvas> paint)
    {
        paint(canvas);
        if (_aside is not null)
        {
            _aside.Canvas.Clear();
            paint(_aside.Canvas);
        }
    }

    /// <summary>A filter draws a picture of the screen made on the card, whose sides are seldom powers of two.</summary>
    private void PaintFilter(SKCanvas canvas, GRContext context, string filter)
    {
        if (_screen is null)
        {
            using var screen = SKSurface.Create(context, budgeted: true, Format(Uneven, Uneven));
            if (screen is null)
            {
                return;
            }

            screen.Canvas.Clear(SKColors.Gray);
            _screen = screen.Snapshot();
        }

        var pass = new FilterPass(filter, PartShown, PartShown);
        PaintOnBoth(canvas, target => pass.Paint(target, _screen, new Vector2(Side, Side)));
    }

    private static IEnumerable<DrawCommand[]> Samples()
    {
        var plain = new DrawCommand(DrawKind.Picture, Matrix3x2.Identity, Box, Color.White);
        var picture = plain with { Source = new Texture(Side, Side) };
        var small = picture with { Box = SKRect.Create(Side / 4, Side / 4) };
        var sliced = picture with { Border = new Insets(1, 1, 1, 1) };
        var ring = picture with { Fill = new PartialFill(FillMethod.Radial, Edge.Top, Clockwise: true, PartShown) };
        var bar = picture with { Fill = new PartialFill(FillMethod.Horizontal, Edge.Left, Clockwise: true, PartShown) };
        var hazy = picture with { Effect = new PictureEffect(Haze: PartShown, HazeScroll: default, Blur: 0, Shine: 0) };
        var shining = picture with { Effect = new PictureEffect(Haze: 0, HazeScroll: default, Blur: 0, Shine: PartShown) };
        var blurred = picture with { Effect = new PictureEffect(Haze: 0, HazeScroll: default, Blur: 1, Shine: 0) };
        DrawCommand[] stored =
        [
            picture with { Source = Stored(Side, Side) }, picture with { Source = Stored(Side, Uneven) },
            picture with { Source = Stored(Uneven, Side) }, picture with { Source = Stored(Uneven, Uneven) },
        ];

        // Drawn small, a picture moves to the card again with its mipmaps, which it keeps when drawn large once more. Sparks
        // and glows are added to what lies beneath them. At its own size, it is drawn without filtering.
        var storedEachWay = stored.SelectMany(kind => (DrawCommand[])
        [
            kind with { Box = OwnSize(kind) }, kind, kind with { Box = small.Box }, kind, kind with { Additive = true },
            kind with { Box = small.Box, Additive = true }, kind with { Box = OwnSize(kind) },
        ]);

        // A straight line and one with joints, thin and thick, as ropes, traces and strokes are drawn.
        var straight = plain with { Kind = DrawKind.Line, Source = new SKPoint[] { new(4, 4), new(60, 40) }, Extent = 2 };
        var bent = straight with { Source = new SKPoint[] { new(4, 60), new(30, 8), new(60, 50), new(40, 60) }, Extent = 12 };
        DrawCommand[] kinds =
        [
            picture, .. storedEachWay, picture with { Additive = true }, small, sliced, ring, bar, hazy, shining, blurred, plain,
            plain with { Kind = DrawKind.Dot }, straight, straight with { Extent = 12 }, bent, bent with { Extent = 2 },
        ];
        var variants =
            from kind in kinds
            from matrix in (Matrix3x2[])[Matrix3x2.Identity, Matrix3x2.CreateRotation(1, new Vector2(Side / 2)), Stretched]
            from color in ColorsFor(kind)
            select new[] { kind with { Matrix = matrix, Color = color } };

        // Drawn many times in a frame, a picture is drawn from a copy on a sheet, made in that frame: whole, or shrunk. The
        // copy is drawn as the sheet's, in any way; it is made in the picture's own.
        var drawnFromSheet =
            from kind in (DrawCommand[])[picture, small]
            from matrix in (Matrix3x2[])[Matrix3x2.Identity, Matrix3x2.CreateRotation(1, new Vector2(Side / 2)), Stretched]
            select kind with { Matrix = matrix };
        var copied = stored.SelectMany(kind => (DrawCommand[])[kind, kind with { Box = small.Box }]);
        var repeated =
            from kind in drawnFromSheet.Concat(copied)
            from color in (Color[])[Color.White, Color.Black.WithAlpha(0.5f)]
            select Enumerable.Repeat(kind with { Color = color }, TintedPictures.Repeated).ToArray();
        var faded = ring with { Color = Color.White.WithAlpha(0.5f) };
        return variants.Concat(repeated).Concat(DecodedSpecials([ring, faded, bar, shining, hazy, sliced]))
            .Concat(LongLines([straight, bent]))
            .Append([plain with { Kind = DrawKind.Veil, Color = Color.Black.WithAlpha(0.5f), Extent = 1 }])
            .Append([plain with { Kind = DrawKind.Veil, Matrix = Stretched, Color = Color.Black, Extent = 1 }])
            .Append([plain with { Kind = DrawKind.BeginMask }, picture, picture with { Kind = DrawKind.EndMask }]);
    }

    /// <summary>
    /// Decoded pictures, partly filled, sliced, shaded or masked, in the sizes that the driver tells apart: at its own size a
    /// picture is sampled without filtering, and through its mipmaps once it has them.
    /// </summary>
    private static IEnumerable<DrawCommand[]> DecodedSpecials(DrawCommand[] specials)
    {
        var filled =
            from special in specials
            from sizes in DecodedSides
            let decoded = special with { Source = Stored(sizes.Width, sizes.Width) }
            from side in sizes.Sides
            select new[] { decoded with { Box = SKRect.Create(side, side) } };
        return filled.Concat(MaskBoxes.Select(Masked));
    }

    /// <summary>A decoded picture drawn at its own size, masked by another shrunk or stretched to the mask's box.</summary>
    private static DrawCommand[] Masked(SKRect box)
    {
        var begin = new DrawCommand(DrawKind.BeginMask, Matrix3x2.Identity, box, Color.White);
        var ownSize = SKRect.Create(Large, Large);
        var inside = begin with { Kind = DrawKind.Picture, Box = ownSize, Source = Stored(Large, Large) };
        return [begin, inside, inside with { Kind = DrawKind.EndMask, Box = box, Source = Stored(Large, Large) }];
    }

    /// <summary>Long lines, which the driver draws by other programs than short ones.</summary>
    private static IEnumerable<DrawCommand[]> LongLines(DrawCommand[] lines) =>
        from line in lines
        let points = ((SKPoint[])line.Source!).Select(Lengthen).ToArray()
        from extent in LineWidths
        select new[] { line with { Source = points, Extent = extent } };

    private static SKPoint Lengthen(SKPoint point) => new(point.X * Lengthened.X, point.Y * Lengthened.Y);

    /// <summary>
    /// A picture's tint is a filter, and a see-through picture's alpha another step: the driver compiles each of the four
    /// ways of having them or not. A line or a box takes its colour as it is.
    /// </summary>
    private static Color[] ColorsFor(DrawCommand kind) => kind.Source is Texture
        ? [Color.White, Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.5f), Dimmed]
        : [Color.White, Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.5f)];

    private static SKRect OwnSize(in DrawCommand command)
    {
        var size = ((Texture)command.Source!).Size;
        return SKRect.Create(size.X, size.Y);
    }

    // A picture decoded from a file reaches the graphics card in another pixel order than one written in memory.
    private static Texture Stored(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.White.WithAlpha(byte.MaxValue / 2));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.FromEncoded(png.ToArray(), width, height);
    }
}
