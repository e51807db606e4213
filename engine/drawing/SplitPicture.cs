using System.Buffers;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// The stored form of a large picture with transparency: its premultiplied colours as a JPEG, and its exact alpha beside them.
/// That is much smaller than a lossless picture, and several times quicker to decode.
/// </summary>
public static class SplitPicture
{
    private const int HeaderBytes = 8;
    private const int AlphaShift = 24;
    private const int BrotliQuality = 4;
    private const int BrotliWindow = 20;

    private static ReadOnlySpan<byte> Signature => "SPLT"u8;

    /// <param name="bitmap">Premultiplied RGBA.</param>
    public static byte[] Encode(SKBitmap bitmap, SKJpegEncoderOptions options)
    {
        using var colours = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels());
        using var jpeg = colours.Encode(options)!;
        var pixels = Pixels(bitmap);
        var alpha = new byte[pixels.Length];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = (byte)(pixels[i] >> AlphaShift);
        }

        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(alpha.Length)];
        BrotliEncoder.TryCompress(alpha, packed, out var length, BrotliQuality, BrotliWindow);
        return [.. Signature, .. BitConverter.GetBytes((int)jpeg.Size), .. jpeg.Span, .. packed.AsSpan(0, length)];
    }

    internal static bool Is(SKData data) => data.Span.StartsWith(Signature);

    internal static SKBitmap? Decode(SKData data)
    {
        var jpegBytes = BitConverter.ToInt32(data.Span[Signature.Length..]);
        using var jpeg = data.Subset(HeaderBytes, (ulong)jpegBytes);
        var bitmap = JpegBands.Decode(jpeg, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (bitmap is null)
        {
            return null;
        }
        var alpha = ArrayPool<byte>.Shared.Rent(bitmap.Width * bitmap.Height);
        BrotliDecoder.TryDecompress(data.Span[(HeaderBytes + jpegBytes)..], alpha, out _);
        Join(Pixels(bitmap), alpha);
        ArrayPool<byte>.Shared.Return(alpha);
        return bitmap;
    }

    private static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    // No channel may exceed its alpha, which also wipes the JPEG's ripples from the clear parts. The stored alpha is 255.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Join(Span<uint> pixels, byte[] alpha)
    {
        const uint EveryChannel = 0x01010101;
        for (var i = 0; i < pixels.Length; i++)
        {
            var limit = Vector128.CreateScalar(alpha[i] * EveryChannel).AsByte();
            pixels[i] = Vector128.Min(Vector128.CreateScalar(pixels[i]).AsByte(), limit).AsUInt32().ToScalar();
        }
    }
}
