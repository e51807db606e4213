using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Paints a line with round joints and ends. A smooth stroked path has its coverage worked out anew in every frame, which
/// costs a millisecond a line on a software card; a round-ended bar for each segment is a shape that the card draws by
/// itself, and the bars' round ends make the joints.
/// </summary>
internal static class LinePainter
{
    public static void Paint(SKCanvas canvas, SKPoint[] points, float width, SKPaint paint)
    {
        // Bars overlap at the joints, which shows through a see-through line.
        if (points.Length > 2 && paint.Color.Alpha < byte.MaxValue)
        {
            PaintStroke(canvas, points, width, paint);
            return;
        }

        for (var index = 1; index < points.Length; index++)
        {
            PaintBar(canvas, points[index - 1], points[index], width, paint);
        }
    }

    private static void PaintBar(SKCanvas canvas, SKPoint from, SKPoint to, float width, SKPaint paint)
    {
        var along = to - from;
        var length = along.Length;
        var half = width / 2;
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
        canvas.DrawRoundRect(new SKRect(-half, -half, length + half, half), half, half, paint);
        canvas.Restore();
    }

    private static void PaintStroke(SKCanvas canvas, SKPoint[] points, float width, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, false);
        using var path = builder.Detach();
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }
}
