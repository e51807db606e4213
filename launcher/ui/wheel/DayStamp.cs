using Velmora.SDK;

namespace Game;

/// <summary>The stored day on which daily allowances were last renewed: "year#month#day".</summary>
public static class DayStamp
{
    private const char Separator = '#';

    // One more than a stamp has, so that a stamp with more fields is not taken for a day.
    private const int MostFields = 4;

    /// <summary>Today's stamp if a renewal is due, and otherwise none. Days are compared field by field, not as dates.</summary>
    /// <remarks>It is asked every second, so a stamp that is still fresh is read without allocating.</remarks>
    public static string? Renew(string stored)
    {
        var today = Tools.GetDateTime(Tools.Timestamp);
        var text = stored.AsSpan();
        Span<Range> fields = stackalloc Range[MostFields];
        var isFresh = text.Split(fields, Separator) == 3
            && Field(text[fields[0]]) >= today.Year
            && Field(text[fields[1]]) >= today.Month
            && Field(text[fields[2]]) >= today.Day;
        return isFresh ? null : $"{today.Year}{Separator}{today.Month}{Separator}{today.Day}";
    }

    private static int Field(ReadOnlySpan<char> text) => int.TryParse(text, out var number) ? number : 0;
}
