/*
 * Turns note text into frequencies and lengths. Read splits the text into words, ReadChord splits
 * a word into pitches and steps, and Pitch converts a name to hertz in equal temperament around
 * A4, or takes a plain number as hertz.
 */
using System.Text.RegularExpressions;

namespace Velmora.Tools;

/// <summary>A chord, a single note or a rest, lasting so many steps.</summary>
public sealed record Chord(float[] Pitches, float Steps);

/// <summary>Reads the notation of recipes, such as "A3+C4:2 - F#4".</summary>
public static partial class Notes
{
    /// <summary>
    /// A letter's index is its semitone above C, with blanks for the sharps: F is 5. The length,
    /// 12, also serves as the size of an octave.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const float ConcertPitch = 440;
    private const int ConcertSemitone = 57;

    public static List<Chord> Read(Yaml source)
    {
        var chords = source.Text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => ReadChord(word.Split(':'), source.Place))
            .ToList();
        return chords.Count > 0 ? chords : throw source.Error("expected at least one note");
    }

    /// <summary>A number of hertz, or a note.</summary>
    public static float Pitch(Yaml source)
    {
        var match = NotePattern().Match(source.Text);
        if (!match.Success)
        {
            return float.TryParse(source.Text, out var hertz) && hertz > 0
                ? hertz
                : throw source.Error($"expected hertz or a note such as F#4, not '{source.Text}'");
        }

        var shift = match.Groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        // F#4 gives 5 + 1 + 48 = 54, three semitones below A4 at 57, so about 370 hertz.
        var semitone = Scale.IndexOf(match.Groups[1].Value[0]) + shift + (Scale.Length * int.Parse(match.Groups[3].Value));
        return ConcertPitch * MathF.Pow(2, (semitone - ConcertSemitone) / (float)Scale.Length);
    }

    private static Chord ReadChord(string[] fields, Place place)
    {
        // A rest has no pitches but still takes up its steps, 1 when none are written.
        float[] pitches = fields[0] == "-" ? [] : [.. fields[0].Split('+').Select(note => Pitch(new YamlText(place, note)))];
        var steps = fields.Length > 1 ? new YamlText(place, fields[1]).Number : 1;
        return steps > 0 ? new Chord(pitches, steps) : throw place.Error("a note must last longer than nothing");
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-9])$")]
    private static partial Regex NotePattern();
}
