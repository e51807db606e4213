using Velmora.Kit;

namespace Velmora.Tests;

/// <summary>Finds the words that would not fit a box in any of the box's three languages.</summary>
public static class TextFit
{
    private static readonly int[] BoxLanguages = [Languages.Chinese, Languages.English, Languages.Japanese];

    /// <returns>Each text that does not fit, after its id.</returns>
    public static List<string> Overflowing(Text box, IEnumerable<LanguageModel> rows) =>
        [.. from language in BoxLanguages
            from row in rows
            where Overflows(box, row.In(language))
            select $"{row.ID}: {row.In(language)}"];

    public static List<string> Overflowing(Text box, IEnumerable<Tipword> hints) =>
        Overflowing(box, hints.Select(hint => new LanguageModel
        {
            ID = hint.ID,
            Ch = hint.TextCN,
            En = hint.TextEN,
            Ja = hint.TextJP,
        }));

    private static bool Overflows(Text box, string text)
    {
        box.Value = text;
        return box.Overflows;
    }
}
