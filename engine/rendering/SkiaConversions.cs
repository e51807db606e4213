/*
 * Carries the engine's colours, matrices and rectangles over to Skia's types.
 */
using SkiaSharp;

namespace Velmora.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Matrix3x2 transforms row vectors and SKMatrix column vectors, so M21 lands in the first row;
    /// y is not flipped.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>The same rectangle with y down.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    /// <summary>
    /// Mirrored matrices pass too.
    /// </summary>
    public static bool IsUpright(this Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;
}
