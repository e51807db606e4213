using SkiaSharp;
using Svg.Skia;

namespace Velmora.Tools;

/// <summary>Draws the SVG document of one layer, whose view box is <paramref name="view"/>.</summary>
public sealed class LayerRenderer(string document, SheetBox view, Place place)
{
    /// <summary>Part of the cache key: raise it when the same SVG should give another picture.</summary>
    public const int Revision = 1;

    /// <summary>
    /// Part of the cache key too: text drawn before a font was installed shows empty boxes, which must not outlive it.
    /// </summary>
    public static string Fonts => InstalledFonts.Value;

    private static readonly Lazy<string> InstalledFonts = new(() =>
        Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
            System.Text.Encoding.UTF8.GetBytes(string.Join('\n', SKFontManager.Default.FontFamilies.Order(StringComparer.Ordinal)))))[..16]);

    public const float FullDensity = 2;

    private const float SoftDensity = 1;
    private const float LargeArea = 300 * 300;

    public Picture Render(bool trim, float? density)
    {
        using var svg = new SKSvg();
        var drawing = Parse(svg);
        float chosen = density ?? FullDensity;
        using var whole = Paint(drawing, view, chosen);
        var box = trim ? Trim(whole, chosen) : view;
        using var trimmed = box == view ? null : Paint(drawing, box, chosen);
        var sharp = trimmed ?? whole;
        if (density is null && box.Area > LargeArea && !Pixels.AreOpaque(sharp) && Pixels.AreSoft(sharp))
        {
            using var soft = Paint(drawing, box, SoftDensity);
            return Picture.Encode(soft, box, SoftDensity);
        }

        return Picture.Encode(sharp, box, chosen);
    }

    private SKPicture Parse(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(document) ?? throw new FormatException("it gives no picture");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw place.Error($"the layer cannot be drawn: {error.Message}");
        }
    }

    private SKBitmap Paint(SKPicture drawing, SheetBox box, float density)
    {
        return Picture.Paint(box, density, canvas => canvas.DrawPicture(drawing, view.Corner.X, view.Corner.Y));
    }

    /// <summary>Whole units, so that layers drawn back together meet exactly.</summary>
    private SheetBox Trim(SKBitmap whole, float density)
    {
        var pixels = Pixels.Bounds(whole) ?? throw place.Error("the layer draws nothing inside its sheet");
        var corner = Vector2.Round(pixels.Corner / density, MidpointRounding.ToNegativeInfinity);
        var end = Vector2.Round(pixels.End / density, MidpointRounding.ToPositiveInfinity);
        return SheetBox.Between(view.Corner + corner, view.Corner + end);
    }
}
