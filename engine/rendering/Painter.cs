using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Turns draw commands into calls on a canvas.</summary>
internal sealed class Painter(PictureCache pictures) : IDisposable
{
    private const float VeilSoftness = 6;

    private readonly SKPaint _paint = new();
    private readonly TintedPictures _tinted = new();
    private readonly CapturePictures _captures = new();

    // The captures tried ahead of the frame that shows them, which are not tried again if they could not be kept.
    private readonly HashSet<ScreenCapture> _triedAhead = new(ReferenceEqualityComparer.Instance);

    // The graphics card of the canvas being painted, asked for once a frame: the canvas looks it up at each asking.
    private GRContext? _context;
    private int _filtered;
    private int _withoutMipmaps;

    /// <summary>How many tinted copies of pictures are kept for the next frame.</summary>
    public int TintedCopies => _tinted.Count;

    /// <inheritdoc cref="TintedPictures.HasSheet"/>
    public bool HasTintedSheet => _tinted.HasSheet;

    /// <summary>How many pictures have been drawn without the mipmaps that they needed, which were still being made.</summary>
    public int DrawnWithoutMipmaps => _withoutMipmaps;

    /// <summary>How many pictures the last frame drew through a colour filter.</summary>
    public int FilteredPictures { get; private set; }

    public void Paint(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands)
    {
        var screen = canvas.TotalMatrix;
        _context = canvas.Context as GRContext;
        CopyToSheet(commands, screen);
        foreach (ref readonly var command in commands)
        {
            switch (command.Kind)
            {
                case DrawKind.BeginClip:
                    BeginClip(canvas, command, screen);
                    break;
                case DrawKind.BeginMask:
                    BeginClip(canvas, command, screen);
                    canvas.SaveLayer();
                    break;
                case DrawKind.EndClip:
                    canvas.Restore();
                    break;
                case DrawKind.EndMask:
                    PaintOne(canvas, command, screen);
                    canvas.RestoreToCount(canvas.SaveCount - 2);
                    break;
                default:
                    PaintOne(canvas, command, screen);
                    break;
            }
        }

        canvas.SetMatrix(screen);
    }

    /// <summary>
    /// Whether the commands show a capture of the screen that has not been painted into its picture for the screen's
    /// matrix, nor tried; with <paramref name="paints"/>, paints each such now, as the frame would. The frame that starts a
    /// cross-fade then paints one screen rather than two.
    /// </summary>
    public bool OwesCaptures(ReadOnlySpan<DrawCommand> commands, SKMatrix screen, GRContext context, bool paints)
    {
        var owes = false;
        foreach (ref readonly var command in commands)
        {
            owes |= OwesCapture(command, command.Source, screen, context, paints);
            if (command.Effect.Previous is { } previous)
            {
                owes |= OwesCapture(command, previous, screen, context, paints);
            }
        }

        return owes;
    }

    public void EndFrame()
    {
        _triedAhead.Clear();
        _tinted.EndFrame();
        _captures.EndFrame();
        (FilteredPictures, _filtered) = (_filtered, 0);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _tinted.Dispose();
        _captures.Dispose();
    }

    private static void BeginClip(SKCanvas canvas, in DrawCommand command, SKMatrix screen)
    {
        canvas.Save();
        canvas.SetMatrix(screen.PreConcat(command.Matrix.ToSkia()));
        canvas.ClipRect(command.Box, antialias: !command.Matrix.IsUpright());
    }

    /// <summary>
    /// Paints a command under its own matrix. Only a partly filled picture leaves a clip that needs undoing, and each command
    /// sets its matrix afresh, so the rest are painted without saving and restoring the canvas.
    /// </summary>
    private void PaintOne(SKCanvas canvas, in DrawCommand command, SKMatrix screen)
    {
        var clips = !command.Fill.IsWhole;
        if (clips)
        {
            canvas.Save();
        }

        var matrix = screen.PreConcat(command.Matrix.ToSkia());
        canvas.SetMatrix(matrix);
        ResetPaint(command);
        switch (command.Kind)
        {
            case DrawKind.Veil:
                PaintVeil(canvas, command);
                break;
            case DrawKind.Text:
                PaintText(canvas, command);
                break;
            case DrawKind.Line:
                LinePainter.Paint(canvas, (SKPoint[])command.Source!, command.Extent, _paint);
                break;
            case DrawKind.Dot:
                PaintDot(canvas, command);
                break;
            default:
                PaintPicture(canvas, command, matrix);
                break;
        }

        if (clips)
        {
            canvas.Restore();
        }
    }

    private void PaintPicture(SKCanvas canvas, in DrawCommand command, SKMatrix matrix)
    {
        var pixelsAcross = PicturePainter.PixelsAcross(matrix);
        var shown = command.Effect.Previous is null ? command : command with { Effect = command.Effect with { Previous = null } };
        PaintSource(canvas, shown, pixelsAcross);
        if (command.Effect.Previous is { } previous)
        {
            var remaining = command.Color.A * (1 - Math.Clamp(command.Effect.Progress, 0, 1));
            var mixed = shown with { Source = previous, Version = previous.Version, Color = command.Color.WithAlpha(remaining) };

            // A sliced picture scales the canvas to its pixels.
            canvas.SetMatrix(matrix);
            ResetPaint(mixed);
            PaintSource(canvas, mixed, pixelsAcross);
        }
    }

    private void PaintSource(SKCanvas canvas, in DrawCommand command, float pixelsAcross)
    {
        if (command.Source is Texture { Capture: { } capture })
        {
            PaintCapture(canvas, command, capture);
            return;
        }

        var texture = pictures.Choose(command);
        var hasMipmaps = true;
        var image = texture is null ? null : pictures.Get(command, texture, _context, pixelsAcross, out hasMipmaps);
        _withoutMipmaps += hasMipmaps ? 0 : 1;
        if (image is not null && TryPaintFromSheet(canvas, command, texture!, image, pixelsAcross))
        {
            return;
        }

        _filtered += image is not null && IsTinted(command) ? 1 : 0;
        PicturePainter.Paint(canvas, command, pixelsAcross, image, hasMipmaps, _paint);
    }

    private static bool IsTinted(in DrawCommand command) => command.Color.WithAlpha(1) != Color.White;

    /// <summary>Whether a picture may be drawn from a copy: a sliced, shaded or cross-faded one needs its own whole image.</summary>
    private static bool IsPlain(in DrawCommand command) =>
        command is { Kind: DrawKind.Picture, Source: Texture { Capture: null }, Effect.Previous: null } && command.Border == default
        && !command.Effect.NeedsShader && command.Effect.Blur <= 0;

    /// <summary>
    /// Counts the plain pictures that are about to be drawn, each in its tint, and makes the copies that they call for before
    /// the first of them is drawn.
    /// </summary>
    private void CopyToSheet(ReadOnlySpan<DrawCommand> commands, SKMatrix screen)
    {
        foreach (ref readonly var command in commands)
        {
            if (!IsPlain(command) || pictures.Choose(command) is not { } texture)
            {
                continue;
            }

            var pixelsAcross = PicturePainter.PixelsAcross(screen.PreConcat(command.Matrix.ToSkia()));
            var image = pictures.Get(command, texture, _context, pixelsAcross, out var hasMipmaps);
            var halvings = HalvingsFor(pixelsAcross, command, image);

            // A picture whose mipmaps are still being made is shrunk from them once they are there.
            if (hasMipmaps || halvings == 0)
            {
                _tinted.Note(_context, texture, image, command.Color.WithAlpha(1), halvings);
            }
        }

        _tinted.MakeNoted();
    }

    private static int HalvingsFor(float pixelsAcross, in DrawCommand command, SKImage image) => TintedPictures.HalvingsFor(
        PicturePainter.ScaleOf(pixelsAcross, command, image.Width),
        PicturePainter.NeedsMipmaps(pixelsAcross, command, image.Width));

    /// <summary>Paints a plain picture from its copy on the sheet, once there is one.</summary>
    private bool TryPaintFromSheet(SKCanvas canvas, in DrawCommand command, Texture texture, SKImage image, float pixelsAcross)
    {
        if (!_tinted.HasSheet || !IsPlain(command))
        {
            return false;
        }

        var halvings = HalvingsFor(pixelsAcross, command, image);
        if (!_tinted.TryGet(texture, command.Color.WithAlpha(1), halvings, out var sheet, out var place))
        {
            return false;
        }

        PicturePainter.PaintPart(canvas, command, sheet, place, new SKSamplingOptions(SKFilterMode.Linear), _paint);
        return true;
    }

    /// <summary>
    /// Paints the screen as it was, background and all, into the command's box: from a picture of it that is painted once,
    /// and kept once everything in it is drawn at its best.
    /// </summary>
    private void PaintCapture(SKCanvas canvas, in DrawCommand command, ScreenCapture capture)
    {
        var matrix = canvas.TotalMatrix;
        var pixels = PixelsOf(command, matrix);
        var context = canvas.Context as GRContext;
        var image = _captures.Get(capture, pixels, context);
        var isKept = image is not null;
        if (image is null && matrix.SkewX == 0 && matrix.SkewY == 0)
        {
            image = PaintOnce(capture, pixels, context, out isKept);
        }

        if (image is null)
        {
            PaintCommands(canvas, command, capture);
            return;
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(AlphaOf(command)) };
        canvas.DrawImage(image, command.Box, new SKSamplingOptions(SKFilterMode.Linear), paint);
        if (!isKept)
        {
            image.Dispose();
        }
    }

    private bool OwesCapture(in DrawCommand command, object? source, SKMatrix screen, GRContext context, bool paints)
    {
        var matrix = screen.PreConcat(command.Matrix.ToSkia());
        if (source is not Texture { Capture: { } capture } || matrix.SkewX != 0 || matrix.SkewY != 0
            || _triedAhead.Contains(capture))
        {
            return false;
        }

        var pixels = PixelsOf(command, matrix);
        if (_captures.Get(capture, pixels, context) is not null)
        {
            return false;
        }

        if (paints)
        {
            _triedAhead.Add(capture);
            var image = PaintOnce(capture, pixels, context, out var isKept);
            if (!isKept)
            {
                image?.Dispose();
            }
        }

        return true;
    }

    private static SKSizeI PixelsOf(in DrawCommand command, SKMatrix matrix) => new(
        (int)MathF.Ceiling(Math.Abs(command.Box.Width * matrix.ScaleX)),
        (int)MathF.Ceiling(Math.Abs(command.Box.Height * matrix.ScaleY)));

    /// <param name="isKept">Whether it is kept for later frames: not while stand-ins or missing mipmaps show in it.</param>
    /// <returns>None where no surface can be had.</returns>
    private SKImage? PaintOnce(ScreenCapture capture, SKSizeI pixels, GRContext? context, out bool isKept)
    {
        isKept = false;

        // In the pixel format of the screen, so that smoothed edges come out as they do there.
        var format = context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
        var info = new SKImageInfo(pixels.Width, pixels.Height, format, SKAlphaType.Premul);
        using var surface = pixels.Width <= 0 || pixels.Height <= 0 ? null
            : context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: false, info);
        if (surface is null)
        {
            return null;
        }

        var size = capture.ScreenSize;
        var target = surface.Canvas;
        target.Clear(SKColors.Black);
        target.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        target.Translate(0, size.Y);
        var (standIns, withoutMipmaps) = (pictures.StandInsChosen, _withoutMipmaps);
        Paint(target, capture.Commands);
        var image = surface.Snapshot();
        isKept = standIns == pictures.StandInsChosen && withoutMipmaps == _withoutMipmaps;
        if (isKept)
        {
            _captures.Keep(capture, image, context);
        }

        return image;
    }

    private void PaintCommands(SKCanvas canvas, in DrawCommand command, ScreenCapture capture)
    {
        var (box, size) = (command.Box, capture.ScreenSize);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(AlphaOf(command)) };
        canvas.Save();
        canvas.ClipRect(box);
        canvas.SaveLayer(command.Color.A < 1 ? layer : null);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / size.X, box.Height / size.Y);
        canvas.Translate(0, size.Y);
        using var background = new SKPaint { Color = SKColors.Black };
        canvas.DrawRect(SKRect.Create(0, -size.Y, size.X, size.Y), background);
        Paint(canvas, capture.Commands);
        canvas.Restore();
        canvas.Restore();
    }

    private static byte AlphaOf(in DrawCommand command) => (byte)MathF.Round(command.Color.A * byte.MaxValue);

    private void ResetPaint(in DrawCommand command)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = command.Color.ToSkia();
        _paint.StrokeJoin = SKStrokeJoin.Round;
        _paint.StrokeCap = SKStrokeCap.Round;
        _paint.BlendMode = command switch
        {
            { Kind: DrawKind.EndMask } => SKBlendMode.DstIn,
            { Additive: true } => SKBlendMode.Plus,
            _ => SKBlendMode.SrcOver,
        };
    }

    private void PaintVeil(SKCanvas canvas, in DrawCommand command)
    {
        var solid = command.Color.WithAlpha(1).ToSkia();
        var rim = command.Extent + VeilSoftness;
        using var hole = SKShader.CreateRadialGradient(
            new SKPoint(command.Point.X, command.Point.Y),
            rim,
            [solid.WithAlpha(0), solid],
            [command.Extent / rim, 1],
            SKShaderTileMode.Clamp);
        _paint.Shader = command.Extent > 0 ? hole : null;
        canvas.DrawRect(command.Box, _paint);
    }

    private void PaintDot(SKCanvas canvas, in DrawCommand command)
    {
        var solid = command.Color.WithAlpha(1).ToSkia();
        var center = new SKPoint(command.Box.MidX, command.Box.MidY);
        using var glow = SKShader.CreateRadialGradient(
            center, command.Box.Width / 2, [solid, solid.WithAlpha(0)], SKShaderTileMode.Clamp);
        _paint.Shader = glow;
        canvas.DrawRect(command.Box, _paint);
    }

    private void PaintText(SKCanvas canvas, in DrawCommand command)
    {
        if (command.Extent > 0)
        {
            _paint.IsStroke = true;
            _paint.StrokeWidth = command.Extent * 2;
            PaintRuns(canvas, command, command.OutlineColor);
            _paint.IsStroke = false;
        }

        PaintRuns(canvas, command, null);
    }

    private void PaintRuns(SKCanvas canvas, in DrawCommand command, Color? outline)
    {
        var layout = (TextLayout)command.Source!;
        var box = command.Box;
        var top = box.Top + ((box.Height - layout.Size.Y) * command.Point.Y);
        foreach (var run in layout.Runs)
        {
            var color = outline ?? run.Color ?? command.Color.WithAlpha(1);
            _paint.Color = color.WithAlpha(color.A * command.Color.A).ToSkia();
            canvas.DrawText(run.Blob, box.Left + ((box.Width - run.LineWidth) * command.Point.X), top, _paint);
        }
    }
}
