namespace Velmora.Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverFirst =
        "，。、！？：；）】》」』〉〕］｝〗〙〛”’…‥—・ー～〜ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ,.!?:;)]}%»";

    private const string NeverLast = "（【《「『〈〔［｛〖〘“‘([{«";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after) || IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return IsSpace(before) || before is '-' or '—' || IsIdeographic(before) || IsIdeographic(after);
    }

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    // Hangul is left out: Korean breaks at spaces.
    private static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
