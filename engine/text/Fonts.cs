using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Finds the system face that has a character. The answers never change, so all worlds share them.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;
    private const float SampleSize = 24;
    private const int SampleSide = 32;

    // Latin and Cyrillic: the faces of Chinese, Japanese and Korean are large, so that opened ahead in every language they would
    // hold some 20 MB; a game in those languages opens them with its first texts.
    private const string Scripts = "Wж";

    private static readonly string[] SansNames = ["Noto Sans", "Noto Sans CJK {0}", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] SerifNames = ["Noto Serif", "Noto Serif CJK {0}", "Georgia"];
    private static readonly ConcurrentDictionary<(string Name, bool Bold), SKTypeface?> Faces = new();
    private static readonly ConcurrentDictionary<GlyphKey, Glyph> Glyphs = new();

    private static readonly Lazy<Task> Opened = new(() => Task.Factory.StartNew(
        OpenEveryFace, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    public static Glyph Find(GlyphKey key) => Glyphs.GetOrAdd(key, Measure);

    /// <summary>
    /// Opens the faces of the western scripts and draws a character of each in them, on a thread of its own: the first text in
    /// a face otherwise waits for its file to be read, 27 ms for the serif.
    /// </summary>
    public static Task OpenAhead() => Opened.Value;

    private static void OpenEveryFace()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SampleSide, SampleSide));
        using var paint = new SKPaint();
        foreach (var family in Enum.GetValues<FontFamily>())
        {
            foreach (var bold in (bool[])[false, true])
            {
                DrawEach(surface.Canvas, paint, family, bold);
            }
        }
    }

    private static void DrawEach(SKCanvas canvas, SKPaint paint, FontFamily family, bool bold)
    {
        foreach (var codePoint in Scripts.EnumerateRunes())
        {
            var glyph = Find(new GlyphKey(codePoint.Value, family, bold, Japanese: false));
            using var font = Create(glyph.Face, SampleSize);
            canvas.DrawText(codePoint.ToString(), 0, SampleSize, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>Unhinted, so that a line has the same width at every window size.</summary>
    public static SKFont Create(SKTypeface face, float size) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Edging = SKFontEdging.Antialias,
    };

    private static Glyph Measure(GlyphKey wanted)
    {
        var (codePoint, family, bold, japanese) = wanted;
        foreach (var pattern in family == FontFamily.Serif ? SerifNames : SansNames)
        {
            var name = string.Format(pattern, japanese ? "JP" : "SC");
            if (Faces.GetOrAdd((name, bold), static key => Open(key.Name, key.Bold)) is { } face
                && Measure(face, codePoint) is { Id: not 0 } glyph)
            {
                return glyph;
            }
        }

        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(bold), null, codePoint);
        return Measure(fallback ?? SKTypeface.Default, codePoint);
    }

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface? Open(string name, bool bold) => SKFontManager.Default.MatchFamily(name, StyleOf(bold));

    private static SKFontStyle StyleOf(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}

/// <summary>Chinese and Japanese share characters but write some of them differently.</summary>
internal readonly record struct GlyphKey(int CodePoint, FontFamily Family, bool Bold, bool Japanese);

/// <summary>One character in a face, with its advance at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
