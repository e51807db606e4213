/*
 * Checks line breaking, shrinking, glyph coverage and the typing tween of a text. The constructor
 * gives each test a 100 by 50 box at font size 20, which holds two lines of five ideographs; tests
 * change its value or size and read back the layout, the drawn pixels or the value after stepping
 * the world.
 */
namespace Velmora.Tests;

public sealed class TextTests : IDisposable
{
    /// <summary>
    /// Height of one line at font size 20, so three lines need 75 and overflow the box of 50.
    /// </summary>
    private const float Line = 25;

    private readonly Stage _stage = new();
    private readonly Text _text;

    public TextTests()
    {
        _text = _stage.Add<Text>(0, 0, 100, 50);
        _text.FontSize = 20;
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("door", 1)]
    [InlineData("<color=#f00><b>door</b></color>", 1)]
    [InlineData("a\n\nb", 3)]
    [InlineData("locked cellar window", 3)]
    [InlineData("Unquestionably", 2)]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五。七八九十", 3)]
    public void LinesBreakAtSpacesAndIdeographsButNeverBeforeAFullStop(string words, int lines)
    {
        // With the full stop, the fifth ideograph moves down so that the mark does not start a
        // line; the six characters left then need two more lines.
        _text.Value = words;

        Assert.Equal((lines * Line, lines > 2), (_text.PreferredHeight, _text.Overflows));
    }

    [Theory]
    [InlineData("一二三四五六七八九十了。”", 100, "一二三四五|六七八九|十了。”")]
    [InlineData("一二三四五六七八九十", 100, "一二三四五|六七八九十")]
    [InlineData("一二三四五六", 100, "一二三|四五六")]
    [InlineData("一二三四五六\n七", 100, "一二三|四五六|七")]
    [InlineData("一二三四「五六七八九", 100, "一二三四|「五六|七八九")]
    [InlineData("あいうえおっかきくけこ", 100, "あいうえ|おっか|きくけこ")]
    [InlineData("The door was locked, so I knocked on it.", 365, "The door was locked, so I knocked|on it.")]
    [InlineData("The door was locked, so I knocked on it.", 200, "The door was locked,|so I knocked on it.")]
    public void MarksStayWithTheirWordsAndAParagraphEndsOnMoreThanAFewCharacters(string words, float width, string lines)
    {
        // Six ideographs would break as five and one, so they are split three and three. The lone
        // character after a newline stays, since it is a paragraph of its own.
        var text = _stage.Add<Text>(0, 0, width, 200);
        (text.FontSize, text.Value) = (20, words);

        Assert.Equal(lines, string.Join("|", text.Lines));
    }

    [Fact]
    public void ShrinkingFitsTheWordsDownToTheSmallestSize()
    {
        (_text.Value, _text.ShrinkToFit) = ("locked cellar window", true);
        Assert.False(_text.Overflows);

        // At 19 the words still need three lines, so the limit stops the shrinking before they
        // fit.
        _text.MinFontSize = 19;
        Assert.True(_text.Overflows);
    }

    [Fact]
    public void EveryScriptHasItsOwnGlyphs()
    {
        // Missing glyphs would all be drawn as the same box.
        var pictures = "AЖЯ门钥あア열쇠✓\U0010FFFD".EnumerateRunes().Select(character =>
        {
            // U+10FFFD is a private use code point expected to give the missing-glyph box, so even
            // one uncovered script would make a duplicate.
            _text.Value = character.ToString();
            using var picture = _stage.Renderer.Snapshot(_stage.World);
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(picture.Bytes));
        }).ToList();

        Assert.Distinct(pictures);
    }

    [Fact]
    public void TypingClosesOpenTagsAndScramblingEndsOnTheWords()
    {
        _text.TweenText("a<b>bc</b>d", 1).SetEase(Ease.Linear);
        _stage.World.Run(0.6f);
        // Four visible characters in one second make 2.4 at 0.6 s, so two show; tags take no time.
        Assert.Equal("a<b>b</b>", _text.Value);
        _stage.World.Run(0.5f);

        _text.TweenText("✓", 0.5f, scramble: true);
        _stage.World.Step();
        Assert.Matches("^[A-Za-z0-9]{4}$", _text.Value);
        _stage.World.Run(0.5f);
        Assert.Equal("✓", _text.Value);
    }

    /// <summary>A line types at a few characters a second, and the steps between two characters allocate nothing.</summary>
    [Fact]
    public void TypingAllocatesOnlyWhenACharacterComes()
    {
        _text.TweenText("slow words", 10).SetEase(Ease.Linear);
        // Ten characters in ten seconds come one a second, so at 1.05 s the next is still far off.
        _stage.World.Run(1.05f);
        var shown = _text.Value;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.World.Step();
        _stage.World.Step();

        Assert.Equal((shown, 0L), (_text.Value, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
