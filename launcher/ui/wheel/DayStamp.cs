using Velmora.SDK;

namespace Game;

/// <summary>The stored day on which daily allowances were last renewed: "year#month#day".</summary>
public static class DayStamp
{
    /// <summary>Today's stamp if a renewal is due, and otherwise none. Days are compared field by field, not as dates.</summary>
    public static string? Renew(string stored)
    {
        var today = Tools.GetDateTime(Tools.Timestamp);
        var fields = Array.ConvertAll(stored.Split('#'), text => int.TryParse(text, out var number) ? number : 0);
        var isFresh = fields is [var year, var month, var day] && year >= today.Year && month >= today.Month && day >= today.Day;
        return isFresh ? null : $"{today.Year}#{today.Month}#{today.Day}";
    }
}
