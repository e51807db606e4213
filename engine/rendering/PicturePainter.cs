using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Paints one picture command: plain, tinted, nine-sliced, partly filled or through a material's effect.</summary>
internal static class PicturePainter
{
    // Below half size, plain filtering starts to skip pixels.
    public const float MipmapScale = 0.45f;

    /// <param name="pixelsAcross">The screen's pixels to one of the box's units across, as <see cref="PixelsAcross"/> gives.</param>
    /// <param name="hasMipmaps">Whether the picture may be drawn through its mipmaps.</param>
    public static void Paint(
        SKCanvas canvas, in DrawCommand command, float pixelsAcross, SKImage? image, bool hasMipmaps, SKPaint paint)
    {
        Prepare(canvas, command, paint);
        if (image is null)
        {
            canvas.DrawRect(command.Box, paint);
            return;
        }

        var tint = command.Color.WithAlpha(1);
        var blurRadius = command.Effect.Blur;
        using var filter = tint == Color.White ? null : TintedPictures.Filter(tint);
        using var blur = blurRadius > 0 ? SKImageFilter.CreateBlur(blurRadius, blurRadius) : null;
        paint.ColorFilter = filter;
        paint.ImageFilter = blur;
        if (command.Effect.NeedsShader)
        {
            PaintShaded(canvas, command, pixelsAcross, image, hasMipmaps, paint);
        }
        else if (command.Border != default)
        {
            PaintSliced(canvas, command, image, paint);
        }
        else
        {
            canvas.DrawImage(image, command.Box, SamplingFor(pixelsAcross, command, image, hasMipmaps), paint);
        }
    }

    /// <summary>Paints a plain picture, untinted, from a part of a larger image.</summary>
    public static void PaintPart(
        SKCanvas canvas, in DrawCommand command, SKImage image, SKRect part, SKSamplingOptions sampling, SKPaint paint)
    {
        Prepare(canvas, command, paint);
        canvas.DrawImage(image, part, command.Box, sampling, paint);
    }

    private static void Prepare(SKCanvas canvas, in DrawCommand command, SKPaint paint)
    {
        if (!command.Fill.IsWhole)
        {
            command.Fill.Clip(canvas, command.Box);
        }

        // Smoothed edges would show as seams between upright neighbours.
        paint.IsAntialias = !command.Matrix.IsUpright();
    }

    /// <summary>Whether a picture of this many pixels across is drawn so small by the command that it needs its mipmaps.</summary>
    /// <param name="pixelsAcross">The screen's pixels to one of the box's units across.</param>
    public static bool NeedsMipmaps(float pixelsAcross, in DrawCommand command, float imageWidth) =>
        pixelsAcross * command.Box.Width / imageWidth < MipmapScale && !command.IsSettling && command.Border == default;

    /// <summary>The screen's pixels to each of the picture's across, as the command draws it.</summary>
    public static float ScaleOf(float pixelsAcross, in DrawCommand command, int imageWidth) =>
        pixelsAcross * command.Box.Width / imageWidth;

    /// <summary>The screen's pixels to one unit across, under a canvas's whole matrix.</summary>
    public static float PixelsAcross(SKMatrix matrix) => new Vector2(matrix.ScaleX, matrix.SkewY).Length();

    private static SKSamplingOptions SamplingFor(float pixelsAcross, in DrawCommand command, SKImage image, bool hasMipmaps)
    {
        var needsMipmaps = hasMipmaps && NeedsMipmaps(pixelsAcross, command, image.Width);
        return new SKSamplingOptions(SKFilterMode.Linear, needsMipmaps ? SKMipmapMode.Linear : SKMipmapMode.None);
    }

    private static void PaintSliced(SKCanvas canvas, in DrawCommand command, SKImage image, SKPaint paint)
    {
        var density = image.Width / ((Texture)command.Source!).Size.X;
        var (left, top, right, bottom) = command.Border;
        var center = SKRectI.Round(
            new SKRect(left * density, top * density, image.Width - (right * density), image.Height - (bottom * density)));
        canvas.Scale(1 / density);
        var target = SKMatrix.CreateScale(density, density).MapRect(command.Box);
        canvas.DrawImageNinePatch(image, center, target, SKFilterMode.Linear, paint);
    }

    private static void PaintShaded(
        SKCanvas canvas, in DrawCommand command, float pixelsAcross, SKImage image, bool hasMipmaps, SKPaint paint)
    {
        var (box, effect) = (command.Box, command.Effect);
        var place = SKMatrix.CreateScaleTranslation(box.Width / image.Width, box.Height / image.Height, box.Left, box.Top);
        var sampling = SamplingFor(pixelsAcross, command, image, hasMipmaps);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, place);
        using var shader = Shaders.Create(
            Shaders.Material,
            picture,
            ("box", [box.Left, box.Top, box.Width, box.Height]),
            ("haze", [effect.Haze]),
            ("scroll", [effect.HazeScroll.X % 1, effect.HazeScroll.Y % 1]),
            ("shine", [effect.Shine]));
        paint.Shader = shader;
        canvas.DrawRect(box, paint);
    }
}
