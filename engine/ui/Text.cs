namespace Velmora.Engine;

/// <summary>
/// Shows words, with the tags of <see cref="RichText"/>. What does not fit is still drawn: see <see cref="Overflows"/>.
/// </summary>
public class Text : Graphic, ILayoutElement
{
    /// <summary>The words.</summary>
    public string Value = "";

    /// <summary>The face; characters that it lacks come from other system fonts.</summary>
    public FontFamily Font;

    /// <summary>The size in units; the largest one, with <see cref="ShrinkToFit"/>.</summary>
    public float FontSize = 24;

    /// <summary>Sets the whole text in bold.</summary>
    public bool Bold;

    /// <summary>Slants the whole text.</summary>
    public bool Italic;

    /// <summary>Where the words lie in the rectangle.</summary>
    public Alignment Alignment = Alignment.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap = true;

    /// <summary>Makes the words smaller, down to <see cref="MinFontSize"/>, until they fit.</summary>
    public bool ShrinkToFit;

    /// <summary>The smallest size that <see cref="ShrinkToFit"/> tries.</summary>
    public float MinFontSize = 12;

    /// <summary>Off for text that a player wrote.</summary>
    public bool ReadTags = true;

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing = 1;

    /// <summary>Units added after each character.</summary>
    public float LetterSpacing;

    /// <summary>The thickness of the outline; 0 is none.</summary>
    public float OutlineWidth;

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor = Color.Black;

    private (string Prefix, string Whole, int Count)? _typing;
    private LayoutCache _shown;
    private LayoutCache _unwrapped;
    private LayoutCache _wrapped;

    /// <summary>The width that the words take without wrapping.</summary>
    public float PreferredWidth => _unwrapped.Get(SettingsFor(float.PositiveInfinity)).Size.X;

    /// <summary>The height that the words take at the present width.</summary>
    public float PreferredHeight => _wrapped.Get(SettingsFor(WrapWidth)).Size.Y;

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    /// <summary>The words of each line as drawn.</summary>
    public IEnumerable<string> Lines => Layout.Lines;

    /// <summary>True when the words as drawn do not fit the rectangle.</summary>
    public bool Overflows => !Layout.Fits(Node.Size);

    private float WrapWidth => Wrap ? Node.Size.X : float.PositiveInfinity;

    private TextLayout Layout => _shown.Get(ShownSettings, ShrinkToFit ? (Node.Size, MinFontSize) : null);

    private TextSettings ShownSettings => _typing is var (prefix, whole, count) && ReferenceEquals(prefix, Value)
        ? SettingsFor(WrapWidth) with { Value = whole, VisibleCount = count }
        : SettingsFor(WrapWidth);

    /// <summary>
    /// Shows the start of a text where it will lie once all is there, so that words do not jump while it is typed.
    /// </summary>
    internal void ShowStartOf(string whole, int count)
    {
        // Typing spans several steps a character, which need not make the same prefix anew.
        if (_typing is var (prefix, typed, typedCount) && ReferenceEquals(prefix, Value) && typed == whole && typedCount == count)
        {
            return;
        }

        Value = RichText.Prefix(whole, count);
        _typing = count > 0 ? (Value, whole, count) : null;
    }

    internal override void Draw(List<DrawCommand> commands, DrawCommand placed) => commands.Add(placed with
    {
        Kind = DrawKind.Text,
        Source = Layout,
        Point = Alignment.Share(),
        Extent = OutlineWidth,
        OutlineColor = OutlineColor,
    });

    private TextSettings SettingsFor(float wrapWidth) =>
        new(Value ?? "", Font, FontSize, Bold, Italic, ReadTags, LineSpacing, LetterSpacing, wrapWidth);

    private struct LayoutCache
    {
        private TextSettings _settings;
        private (Vector2 Box, float MinSize)? _shrink;
        private TextLayout? _layout;

        public TextLayout Get(TextSettings settings, (Vector2 Box, float MinSize)? shrink = null)
        {
            if (_layout is null || settings != _settings || shrink != _shrink)
            {
                (_settings, _shrink) = (settings, shrink);
                _layout = shrink is var (box, minSize)
                    ? TextLayout.ShrunkToFit(settings, box, minSize)
                    : new TextLayout(settings);
            }

            return _layout;
        }
    }
}
