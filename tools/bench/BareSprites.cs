/*
 * Replays the picture commands of a captured frame onto a Skia canvas and skips other kinds;
 * Dispose frees only the paint, not the frame or the cache passed in.
 */
using SkiaSharp;

namespace Velmora.Bench;

/// <summary>The pictures of one frame without the engine: no tints, texts, masks or effects, one call each.</summary>
internal sealed class BareSprites(DrawList frame, PictureCache pictures) : IDisposable
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new();

    public void Paint(SKCanvas canvas)
    {
        canvas.Translate(0, frame.ScreenSize.Y);
        var screen = canvas.TotalMatrix;
        foreach (var command in frame.Commands)
        {
            // Starts from the saved screen matrix each time, so one command's transform does not
            // carry into the next.
            canvas.SetMatrix(screen.PreConcat(command.Matrix.ToSkia()));
            // An image takes only the alpha from this colour; the rectangle drawn when there is no
            // image takes all of it.
            _paint.Color = command.Color.ToSkia();
            if (command.Kind == DrawKind.Picture && pictures.Get(command, canvas, out _) is { } image)
            {
                canvas.DrawImage(image, command.Box, Sampling, _paint);
            }
            else if (command.Kind == DrawKind.Picture)
            {
                canvas.DrawRect(command.Box, _paint);
            }
        }
    }

    public void Dispose() => _paint.Dispose();
}
