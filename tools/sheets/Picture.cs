using System.Security.Cryptography;
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>An encoded picture, and the part of its sheet that it shows.</summary>
public sealed record Picture(SheetBox Box, float Density, bool Opaque, byte[] Encoded)
{
    private const int JpegQuality = 90;
    private const int SplitQuality = 94;

    /// <summary>Below this many pixels a lossless picture is small enough anyway.</summary>
    private const int LargePixelCount = 120_000;

    private static readonly ReadOnlyMemory<byte> ClearPixel = EncodeClearPixel();

    /// <summary>What a bundle stores of a large picture in place of <see cref="Encoded"/>.</summary>
    private byte[]? Whole { get; init; }

    /// <summary>What a small window decodes in place of a large picture.</summary>
    private byte[] Half { get; init; } = [];

    /// <summary>Stands in for a layer that cannot be drawn, so that the faults after it are still found.</summary>
    public static Picture Blank(SheetBox box) => new(box, 1, false, ClearPixel.ToArray());

    public static SKImageInfo Format(SheetBox box, float density)
    {
        var pixels = Vector2.Max(Vector2.Round(box.Size * density), Vector2.One);
        return new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>Gives the pixels of a box, which the caller paints in sheet coordinates.</summary>
    public static SKBitmap Paint(SheetBox box, float density, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(Format(box, density));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / box.Size.X, bitmap.Height / box.Size.Y);
        canvas.Translate(-box.Corner.X, -box.Corner.Y);
        paint(canvas);
        return bitmap;
    }

    public static Picture Encode(SKBitmap bitmap, SheetBox box, float density)
    {
        bool opaque = Pixels.AreOpaque(bitmap);
        using var pixels = bitmap.PeekPixels();
        using var data = opaque && bitmap.Width * bitmap.Height > LargePixelCount
            ? pixels.Encode(Jpeg(JpegQuality))
            : pixels.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 0));
        return new Picture(box, density, opaque, data!.ToArray());
    }

    public static Picture FromBytes(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var box = SheetBox.Of([reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()]);
        return new Picture(box, reader.ReadSingle(), reader.ReadBoolean(), bytes[(int)reader.BaseStream.Position..]);
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (float number in (float[])[Box.Corner.X, Box.Corner.Y, Box.Size.X, Box.Size.Y, Density])
        {
            writer.Write(number);
        }

        writer.Write(Opaque);
        writer.Write(Encoded);
        return stream.ToArray();
    }

    /// <summary>Gives a large picture the forms that are quick to decode.</summary>
    public Picture ForPlay(ContentCache cache)
    {
        var format = Format(Box, Density);
        if (format.Width * format.Height <= LargePixelCount)
        {
            return this;
        }

        string digest = Convert.ToHexString(SHA256.HashData(Encoded));
        return this with
        {
            Whole = Opaque ? null : cache.Get($"whole {digest}", () => EncodeForPlay(Density)),
            Half = Density < LayerRenderer.FullDensity ? [] : cache.Get($"halved {digest}", () => EncodeForPlay(Density / 2)),
        };
    }

    public void Draw(SKCanvas canvas, SheetBox target)
    {
        using var image = SKImage.FromEncodedData(Encoded);
        canvas.DrawImage(image, target.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>The picture as a bundle stores it.</summary>
    public BundleEntry ToEntry(string name, Vector2? pivot = null, Insets border = default)
    {
        var format = Format(Box, Density);
        var share = ((pivot ?? Box.Centre) - Box.Corner) / Box.Size;
        byte[] whole = Whole ?? Encoded;
        var header = new SpriteHeader(
            format.Width, format.Height, whole.Length, Density, Box.Corner, share with { Y = 1 - share.Y }, border);
        return new BundleEntry(AssetKind.Sprite, name, header.Before(whole, Half));
    }

    private byte[] EncodeForPlay(float density)
    {
        using var image = SKImage.FromEncodedData(Encoded);
        using var bitmap = Paint(Box, density, canvas =>
            canvas.DrawImage(image, Box.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear)));
        return Opaque ? Encode(bitmap, Box, density).Encoded : SplitPicture.Encode(bitmap, Jpeg(SplitQuality));
    }

    private static SKJpegEncoderOptions Jpeg(int quality) => new(quality, SKJpegEncoderDownsample.Downsample444, default);

    private static byte[] EncodeClearPixel()
    {
        var box = new SheetBox(Vector2.Zero, Vector2.One);
        using var bitmap = Paint(box, 1, canvas => canvas.Clear());
        return Encode(bitmap, box, 1).Encoded;
    }
}
