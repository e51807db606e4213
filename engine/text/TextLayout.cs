using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A text broken into lines and runs. Immutable, so the draw list compares layouts by reference.</summary>
internal sealed class TextLayout
{
    // The same for every script, so that a line does not move when a fallback face joins it.
    private const float LineHeight = 1.25f;
    private const float Ascent = 0.99f;
    private const float Tolerance = 0.01f;

    // A paragraph's last line of no more characters than this is a widow.
    private const int WidowLength = 3;

    private readonly TextSettings _settings;
    private readonly float _shrink;
    private readonly bool _hasKana;
    private readonly List<StyledCharacter> _characters;
    private readonly List<TextRun> _runs = [];
    private readonly List<Range> _lines = [];

    public TextLayout(TextSettings settings, float shrink = 1)
    {
        _shrink = shrink;
        _settings = settings;
        _hasKana = settings.Value.AsSpan().ContainsAnyInRange('ぁ', 'ヺ');
        _characters = RichText.Parse(settings.Value.ReplaceLineEndings("\n"), settings.ReadTags);
        var top = 0f;
        for (var start = 0; start < _characters.Count;)
        {
            var end = SparingAWidow(start, FindLineEnd(start, out var cuts));
            CutsWord |= cuts;
            var height = AddLine(start, end, top);
            Size = Size with { Y = top + height };
            top += height * settings.LineSpacing;
            start = end;
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>True when a word was wider than a line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>The characters of each line, without the spaces at its end.</summary>
    public IEnumerable<string> Lines => _lines.Select(line => string.Concat(
        _characters.Take(line).Select(character => char.ConvertFromUtf32(character.CodePoint))));

    /// <summary>Sets the text at the largest size, down to <paramref name="minSize"/>, at which it fits the box.</summary>
    public static TextLayout ShrunkToFit(TextSettings settings, Vector2 box, float minSize)
    {
        var layout = new TextLayout(settings);
        for (var size = settings.FontSize - 1; size >= Math.Max(minSize, 1) && (layout.CutsWord || !layout.Fits(box)); size--)
        {
            layout = new TextLayout(settings, size / settings.FontSize);
        }

        return layout;
    }

    /// <summary>The leading above the first line and below the last holds no ink, so it may stick out.</summary>
    public bool Fits(Vector2 box) =>
        Size.X <= box.X + Tolerance && Size.Y - ((LineHeight - 1) * _settings.FontSize * _shrink) <= box.Y + Tolerance;

    /// <summary>
    /// Ends the line earlier if that spares the paragraph a widow, and the paragraph's last line then still fits.
    /// </summary>
    private int SparingAWidow(int start, int end)
    {
        if (EndsParagraph(end))
        {
            return end;
        }

        var paragraphEnd = FindLineEnd(end, out _);
        if (!EndsParagraph(paragraphEnd) || CountVisible(end, paragraphEnd) > WidowLength)
        {
            return end;
        }

        for (var earlier = end - 1; earlier > start; earlier--)
        {
            var isBreak = LineBreaks.AllowedBetween(_characters[earlier - 1].CodePoint, _characters[earlier].CodePoint);
            var moved = CountVisible(earlier, paragraphEnd);
            if (isBreak && (moved > WidowLength || moved >= CountVisible(start, earlier)))
            {
                return FindLineEnd(earlier, out _) == paragraphEnd ? earlier : end;
            }
        }

        return end;
    }

    private bool EndsParagraph(int end) => end == _characters.Count || _characters[end - 1].CodePoint == '\n';

    private int CountVisible(int start, int end) => Enumerable.Range(start, end - start)
        .Count(index => _characters[index].CodePoint != '\n' && !LineBreaks.IsSpace(_characters[index].CodePoint));

    /// <param name="cuts">Whether a word wider than the line had to be cut.</param>
    private int FindLineEnd(int start, out bool cuts)
    {
        cuts = false;
        var width = 0f;
        var lastBreak = start;
        for (var index = start; index < _characters.Count; index++)
        {
            var codePoint = _characters[index].CodePoint;
            if (codePoint == '\n')
            {
                return index + 1;
            }

            if (index > start && LineBreaks.AllowedBetween(_characters[index - 1].CodePoint, codePoint))
            {
                lastBreak = index;
            }

            width += AdvanceAt(index);
            if (width > _settings.WrapWidth + Tolerance && index > start && !LineBreaks.IsSpace(codePoint))
            {
                cuts = lastBreak == start;
                return lastBreak > start ? lastBreak : index;
            }
        }

        return _characters.Count;
    }

    /// <returns>The height of the line.</returns>
    private float AddLine(int start, int end, float top)
    {
        var size = Enumerable.Range(start, end - start).Max(SizeAt);
        while (end > start && (_characters[end - 1].CodePoint == '\n' || LineBreaks.IsSpace(_characters[end - 1].CodePoint)))
        {
            end--;
        }

        _lines.Add(start..end);
        var width = Enumerable.Range(start, end - start).Sum(AdvanceAt);
        var pen = new SKPoint(0, top + (size * Ascent));
        var visibleEnd = Math.Min(end, _settings.VisibleCount);
        while (start < visibleEnd)
        {
            start = AddRun(start, visibleEnd, width, ref pen);
        }

        Size = Size with { X = Math.Max(Size.X, width) };
        return size * LineHeight;
    }

    /// <returns>The index after the run.</returns>
    private int AddRun(int start, int lineEnd, float lineWidth, ref SKPoint pen)
    {
        var style = _characters[start].Style;
        var face = GlyphAt(start).Face;
        var glyphs = new List<ushort>();
        var positions = new List<SKPoint>();
        var index = start;
        for (; index < lineEnd && _characters[index].Style == style && GlyphAt(index).Face == face; index++)
        {
            glyphs.Add(GlyphAt(index).Id);
            positions.Add(pen);
            pen.X += AdvanceAt(index);
        }

        var italic = _settings.Italic || style.Italic;
        _runs.Add(new TextRun(face, SizeAt(start), italic, style.Color, lineWidth, [.. glyphs], [.. positions]));
        return index;
    }

    private Glyph GlyphAt(int index)
    {
        var (codePoint, style) = _characters[index];
        var bold = _settings.Bold || style.Bold;
        return Fonts.Find(new GlyphKey(codePoint == '\t' ? ' ' : codePoint, _settings.Font, bold, _hasKana));
    }

    private float SizeAt(int index) => (_characters[index].Style.Size ?? _settings.FontSize) * _shrink;

    private float AdvanceAt(int index) => (GlyphAt(index).Advance * SizeAt(index)) + _settings.LetterSpacing;
}
