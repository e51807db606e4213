/*
 * Reads styled text from left to right, taking either one tag or one Unicode character at each
 * step. Parse gives the visible characters with the style in force at each, and VisibleLength
 * counts them. Prefix cuts the raw text after a number of visible characters, keeping its tags
 * balanced. Both walks use TagAt and RuneAt, so their counts agree.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Engine;

/// <summary>
/// The tags that a text may hold: b, i, color=#rrggbb and size=N. Anything else in angle brackets is plain text.
/// </summary>
public static partial class RichText
{
    /// <summary>
    /// \G pins the match to the index asked for, so a tag further on is not found early. The
    /// value's quotes are optional; size without a value, or b with one, does not match and stays
    /// visible.
    /// </summary>
    [GeneratedRegex("""\G<(?:/(?<close>b|i|color|size)|(?<open>b|i)|(?<open>color|size)="?(?<value>[#\w.]+)"?)>""")]
    private static partial Regex Tag { get; }

    /// <summary>The number of characters that the text shows.</summary>
    public static int VisibleLength(string text) => Parse(text, readTags: true).Count;

    /// <summary>The first <paramref name="count"/> visible characters, with the tags that are still open closed.</summary>
    public static string Prefix(string text, int count)
    {
        var open = new Stack<string>();
        var end = 0;
        // Stops at the last wanted character, so a closing tag right after it is not copied but
        // supplied from the stack.
        while (end < text.Length && count > 0)
        {
            if (TagAt(text, end) is not { } tag)
            {
                end += RuneAt(text, end).Utf16SequenceLength;
                count--;
                continue;
            }

            end += tag.Length;
            if (tag.Groups["open"].Success)
            {
                open.Push(tag.Groups["open"].Value);
            }
            else
            {
                // Closes the newest open tag whatever its name, as Parse does; with none open it
                // changes nothing.
                open.TryPop(out _);
            }
        }

        // A stack lists its newest entry first, so the innermost tag is closed first: b, then i,
        // gives /i, then /b.
        return text[..end] + string.Concat(open.Select(name => $"</{name}>"));
    }

    internal static List<StyledCharacter> Parse(string text, bool readTags)
    {
        var characters = new List<StyledCharacter>(text.Length);
        // Holds the style that was in force before each open tag, to be restored when it closes.
        var outer = new Stack<CharacterStyle>();
        var style = default(CharacterStyle);
        for (var index = 0; index < text.Length;)
        {
            if (!readTags || TagAt(text, index) is not { } tag)
            {
                var rune = RuneAt(text, index);
                characters.Add(new StyledCharacter(rune.Value, style));
                index += rune.Utf16SequenceLength;
                continue;
            }

            index += tag.Length;
            if (tag.Groups["open"].Success)
            {
                // Pushed even if the value turns out unreadable and the style stays the same, so
                // that its closing tag still has an entry to pop.
                outer.Push(style);
                style = Apply(style, tag.Groups["open"].Value, tag.Groups["value"].Value);
            }
            else
            {
                // On an empty stack this gives the default style, which is the one already in
                // force outside all tags.
                outer.TryPop(out style);
            }
        }

        return characters;
    }

    private static CharacterStyle Apply(CharacterStyle style, string name, string value) => name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "color" when Color.TryParse(value, out var color) => style with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        _ => style,
    };

    /// <summary>
    /// The test for the bracket spares a regex match at every ordinary character.
    /// </summary>
    private static Match? TagAt(string text, int index) =>
        text[index] == '<' && Tag.Match(text, index) is { Success: true } match ? match : null;

    /// <summary>
    /// A surrogate pair is one character of two units. An unpaired half becomes the replacement
    /// character, one unit long, so the walks still advance.
    /// </summary>
    private static Rune RuneAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar;
}

/// <summary>What the tags round a character change; null keeps the text's own value.</summary>
internal readonly record struct CharacterStyle(bool Bold, bool Italic, float? Size, Color? Color);

internal readonly record struct StyledCharacter(int CodePoint, CharacterStyle Style);
