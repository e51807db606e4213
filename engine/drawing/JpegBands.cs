using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// Decodes a large JPEG in bands side by side, each on its own thread. A band skips the rows above it, which takes a
/// fraction of the time of decoding them, so a picture is ready in about half the time.
/// </summary>
internal static class JpegBands
{
    private const int MostBands = 4;
    private const int LeastRowsPerBand = 160;

    /// <summary>Decodes any picture, in the format that a whole decoding would give.</summary>
    /// <returns>None when the bytes are no picture.</returns>
    public static SKBitmap? Decode(SKData data)
    {
        using var codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var info = codec.Info;
        info.ColorSpace = null;
        return Decode(codec, data, info.AlphaType == SKAlphaType.Unpremul ? info.WithAlphaType(SKAlphaType.Premul) : info);
    }

    /// <summary>Decodes any picture into pixels of this kind.</summary>
    public static SKBitmap? Decode(SKData data, SKColorType colorType, SKAlphaType alphaType)
    {
        using var codec = SKCodec.Create(data);
        return codec is null ? null : Decode(codec, data, new SKImageInfo(codec.Info.Width, codec.Info.Height, colorType, alphaType));
    }

    private static SKBitmap? Decode(SKCodec codec, SKData data, SKImageInfo format)
    {
        var bands = codec.EncodedFormat == SKEncodedImageFormat.Jpeg ? Math.Min(format.Height / LeastRowsPerBand, MostBands) : 1;
        if (bands <= 1)
        {
            return SKBitmap.Decode(codec, format);
        }

        var bitmap = new SKBitmap(format);
        var rows = (format.Height + bands - 1) / bands;
        var failed = false;
        Parallel.For(0, bands, band => failed |= !DecodeRows(data, bitmap, band * rows, rows));
        if (!failed)
        {
            return bitmap;
        }

        // A damaged picture decodes as far as it goes, as it would whole.
        bitmap.Dispose();
        using var whole = SKCodec.Create(data);
        return SKBitmap.Decode(whole, format);
    }

    /// <returns>Whether every row was decoded.</returns>
    private static bool DecodeRows(SKData data, SKBitmap bitmap, int first, int rows)
    {
        // A codec serves one thread.
        using var codec = SKCodec.Create(data);
        var format = bitmap.Info;
        var count = Math.Min(rows, format.Height - first);
        return codec.StartScanlineDecode(format) == SKCodecResult.Success
            && (first == 0 || codec.SkipScanlines(first))
            && codec.GetScanlines(bitmap.GetPixels() + (first * format.RowBytes), count, format.RowBytes) == count;
    }
}
