/*
 * Compares a texture made from an encoded JPEG with the same bytes decoded in one go by SkiaSharp,
 * pixel by pixel. The picture is generated and encoded here with and without colour subsampling,
 * and one case keeps only half of the bytes.
 */
using SkiaSharp;

namespace Velmora.Tests;

/// <summary>A large JPEG is decoded in bands side by side.</summary>
public sealed class JpegBandsTests
{
    /// <summary>
    /// Neither side is a multiple of 8 or 16, so the last blocks in each direction are only partly
    /// filled.
    /// </summary>
    private const int Width = 700;
    private const int Height = 645;

    [Theory]
    [InlineData(SKJpegEncoderDownsample.Downsample444, 1)]
    [InlineData(SKJpegEncoderDownsample.Downsample420, 1)]
    [InlineData(SKJpegEncoderDownsample.Downsample444, 0.5)]
    public void ALargeJpegHasThePixelsOfOneDecodedWholeEvenWhenCutOff(SKJpegEncoderDownsample downsample, double share)
    {
        var jpeg = Jpeg(downsample);
        var stored = jpeg[..(int)(jpeg.Length * share)];
        using var whole = SKBitmap.Decode(stored);

        var texture = Texture.FromEncoded(stored, Width, Height);

        var differing = Enumerable.Range(0, Width * Height).Count(index =>
        {
            var (x, y) = (index % Width, index / Width);
            var expected = whole.GetPixel(x, y);
            // Texture rows count from the bottom and bitmap rows from the top, so bitmap row 0 is
            // texture row 644.
            return texture.GetPixel(x, Height - 1 - y) != Color.FromBytes(expected.Red, expected.Green, expected.Blue, expected.Alpha);
        });
        Assert.Equal(0, differing);
    }

    /// <summary>Noise over a gradient, which leaves the encoder nothing to smooth over.</summary>
    private static byte[] Jpeg(SKJpegEncoderDownsample downsample)
    {
        // The fixed seed gives the same picture in every run.
        var dice = new Random(7);
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Dividing by 3 keeps the gradients within a byte: at most 233 across and 214 down.
        bitmap.Pixels = [.. Enumerable.Range(0, Width * Height).Select(index =>
            new SKColor((byte)(index % Width / 3), (byte)dice.Next(256), (byte)(index / Width / 3)))];
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKJpegEncoderOptions(85, downsample, default))!;
        return data.ToArray();
    }
}
