using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Neighbouring glyphs of one line that share face and style, placed from the text's top left corner, y down.</summary>
internal sealed record TextRun(
    SKTypeface Face, float Size, bool Italic, Color? Color, float LineWidth, ushort[] Glyphs, SKPoint[] Positions)
{
    private const float ItalicSkew = -0.2f;

    private SKTextBlob? _blob;

    public SKTextBlob Blob => _blob ??= BuildBlob();

    private SKTextBlob BuildBlob()
    {
        using var font = Fonts.Create(Face, Size);
        font.SkewX = Italic ? ItalicSkew : 0;
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(Glyphs, font, Positions);
        return builder.Build()!;
    }
}
