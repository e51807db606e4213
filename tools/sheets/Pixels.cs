using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Measurements of a premultiplied RGBA bitmap.</summary>
public static class Pixels
{
    private const int AlphaShift = 24;
    private const uint Solid = 0xFFu << AlphaShift;
    private const uint HalfSolid = 0x80u << AlphaShift;
    private const int SamplesPerSeam = 100;
    private const int SampleStride = 7;
    private const int SharpStep = 56;

    /// <summary>The pixels that show anything; null when none does.</summary>
    public static SheetBox? Bounds(SKBitmap bitmap)
    {
        SheetBox? bounds = null;
        for (int y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            int left = row.IndexOfAnyExcept(0u);
            if (left >= 0)
            {
                var line = SheetBox.Between(new Vector2(left, y), new Vector2(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
                bounds = bounds?.Union(line) ?? line;
            }
        }

        return bounds;
    }

    /// <summary>True when nothing shows through but the hairline seams where two smoothed shapes meet.</summary>
    public static bool AreOpaque(SKBitmap bitmap)
    {
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        if (all.ContainsAnyInRange(0u, HalfSolid))
        {
            return false;
        }

        int seams = 0;
        for (int i = 0; i < all.Length; i += SampleStride)
        {
            seams += all[i] < Solid ? 1 : 0;
        }

        return seams * SamplesPerSeam <= all.Length / SampleStride;
    }

    /// <summary>True for light, mist and shade: no sharp edge anywhere, so fewer pixels show the same.</summary>
    public static bool AreSoft(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        int row = bitmap.RowBytes;
        int pixel = bitmap.BytesPerPixel;
        for (int i = row; i < bytes.Length; i += SampleStride)
        {
            int beside = i % row < pixel ? i : i - pixel;
            if (Math.Abs(bytes[i] - bytes[beside]) > SharpStep || Math.Abs(bytes[i] - bytes[i - row]) > SharpStep)
            {
                return false;
            }
        }

        return true;
    }

    private static ReadOnlySpan<uint> Row(SKBitmap bitmap, int y)
    {
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.RowBytes));
    }
}
