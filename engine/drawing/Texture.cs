using SkiaSharp;

namespace Velmora.Engine;

/// <summary>
/// A picture. Scripts see one pixel a unit with row 0 at the bottom, however dense the stored picture is.
/// An encoded picture costs no memory until it is drawn or its pixels are asked for.
/// </summary>
public sealed class Texture : Asset
{
    private const int BytesPerPixel = 4;

    // A picture may be drawn this much larger than it is stored before the eye notices.
    private const float Stretch = 1.12f;

    private readonly StoredBytes _encoded;
    private byte[]? _pixels;
    private Texture? _half;
    private bool? _isJpeg;

    /// <summary>Makes a transparent texture to write into.</summary>
    public Texture(int width, int height)
        : this(new Vector2(width, height), 1, default)
    {
    }

    internal Texture(Vector2 size, float density, StoredBytes encoded)
    {
        Size = size;
        Density = density;
        Width = Math.Max(1, (int)MathF.Round(size.X));
        Height = Math.Max(1, (int)MathF.Round(size.Y));
        _encoded = encoded;
    }

    /// <summary>Set on a capture of the screen, which is drawn from what the screen showed rather than from pixels.</summary>
    internal ScreenCapture? Capture { get; private init; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The exact size in units.</summary>
    public Vector2 Size { get; }

    /// <summary>Stored pixels per unit.</summary>
    public float Density { get; }

    /// <summary>Counts the calls of <see cref="Apply"/>, so that the renderer notices a changed picture.</summary>
    internal int Version { get; private set; }

    /// <summary>True while the picture is still the stored one, which any thread may decode.</summary>
    internal bool ShowsEncoded => Version == 0 && _encoded.Length > 0;

    /// <summary>True once its bundle is unloaded: it can still be drawn, but is not worth keeping decoded.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>
    /// Whether no pixel lets anything through: a JPEG has no alpha, and a large opaque picture is stored as one; a capture of
    /// the screen is drawn over black.
    /// </summary>
    internal bool IsOpaque => Capture is not null || (ShowsEncoded && (_isJpeg ??= _encoded.StartsWith(JpegSignature)));

    /// <summary>Whether it is large enough to be stored in two sizes.</summary>
    internal bool IsLarge => _half is not null;

    private static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8, 0xFF];

    private SKImageInfo PixelFormat => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private byte[] Pixels => _pixels ??= LoadPixels();

    /// <summary>
    /// What the screen shows now, to be drawn by an image (as its material's <see cref="Material.Picture"/>) at any later
    /// time. It is taken from the nodes, not from a window, so a run without one captures the same; screen filters are not
    /// part of it, and its pixels read as transparent.
    /// </summary>
    public static Texture CaptureScreen()
    {
        return Of(ScreenCapture.Take(World.Current));
    }

    internal static Texture Of(ScreenCapture capture) =>
        new(capture.ScreenSize, 1, default) { Capture = capture, Name = "screen capture" };

    /// <summary>Wraps a PNG, JPEG or WebP file of the given pixel size without decoding it.</summary>
    public static Texture FromEncoded(ReadOnlyMemory<byte> encoded, int pixelWidth, int pixelHeight, float density = 1) =>
        new(new Vector2(pixelWidth, pixelHeight) / density, density, new StoredBytes(encoded));

    /// <summary>Wraps a picture file of unknown size; null when the bytes are no picture.</summary>
    public static Texture? FromEncoded(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : FromEncoded(encoded, codec.Info.Width, codec.Info.Height);
    }

    /// <summary>Reads a pixel; a place outside the texture reads as the nearest edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>Writes a pixel, to be shown by <see cref="Apply"/>; a place outside the texture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || x >= Width || y < 0 || y >= Height)
        {
            return;
        }

        var pixel = PixelAt(x, y);
        pixel[0] = Color.ToByte(color.R);
        pixel[1] = Color.ToByte(color.G);
        pixel[2] = Color.ToByte(color.B);
        pixel[3] = Color.ToByte(color.A);
    }

    /// <summary>Takes a pixel from the same place in a texture of the same size, as it is or made transparent.</summary>
    public void CopyPixel(Texture source, int x, int y, bool transparent)
    {
        var pixel = PixelAt(x, y);
        source.PixelAt(x, y).CopyTo(pixel);
        pixel[3] = transparent ? default : pixel[3];
    }

    /// <summary>The sum of all alphas: the number of opaque pixels that the picture is worth.</summary>
    public float TotalAlpha()
    {
        var pixels = Pixels;
        var total = 0L;
        for (var i = BytesPerPixel - 1; i < pixels.Length; i += BytesPerPixel)
        {
            total += pixels[i];
        }

        return (float)total / byte.MaxValue;
    }

    /// <summary>Shows the pixels written so far.</summary>
    public void Apply() => Version++;

    /// <summary>Takes the same picture at half the density, which is decoded in a quarter of the time.</summary>
    internal void AddHalfCopy(StoredBytes encoded) => _half = new Texture(Size, Density / 2, encoded) { Name = Name };

    /// <summary>The smallest copy that is sharp at so many pixels a unit.</summary>
    internal Texture CopyFor(float density) =>
        ShowsEncoded && _half is not null && density <= _half.Density * Stretch ? _half : this;

    internal void Retire()
    {
        IsRetired = true;
        _half?.Retire();
    }

    internal SKImage CreateImage() => ShowsEncoded ? Decode() : SKImage.FromPixelCopy(PixelFormat, Pixels);

    internal SKImage Decode()
    {
        using var data = SKData.Create(_encoded.Length);
        _encoded.ReadInto(data.Span);
        using var bitmap = (SplitPicture.Is(data) ? SplitPicture.Decode(data) : JpegBands.Decode(data))
            ?? throw new InvalidDataException("A picture cannot be decoded.");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.AsSpan((((Height - 1 - y) * Width) + x) * BytesPerPixel, BytesPerPixel);

    private byte[] LoadPixels()
    {
        if (_encoded.Length == 0)
        {
            return new byte[Width * Height * BytesPerPixel];
        }

        // The half-size copy is a quarter of the work to decode, and still as fine as one pixel a unit.
        using var image = _half is { ShowsEncoded: true, Density: >= 1 } half ? half.Decode() : Decode();
        using var scaled = new SKBitmap(PixelFormat);
        using var target = scaled.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear));
        return scaled.Bytes;
    }
}
