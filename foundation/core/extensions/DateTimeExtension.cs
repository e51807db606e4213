/*
 * Converts between DateTime values and Unix timestamps in seconds or milliseconds. Both directions
 * take their unit from TicksPerUnit and their local time from the current host's zone, so a value
 * converted with matching flags comes back to the same instant, apart from fractions of the unit
 * and clock times that a zone change repeats.
 */
using System.Globalization;

public static class DataTimeExtensionConst
{
    public const string DateTimeFormatString = "yyyy-MM-dd HH:mm:ss";
    public const string DateHmFormatString = "yyyy-MM-dd HH:mm";
    public const string DateFormatString = "yyyy-MM-dd";
    public const long TiksUtc1970 = 621355968000000000;
}

/// <summary>Unix timestamps to and from dates. Local time is that of the host's time zone.</summary>
public static class DateTimeExtension
{
    private static TimeZoneInfo Zone => World.Current.Host.TimeZone;

    /// <summary>A date that is not marked as UTC counts as local time.</summary>
    public static long ToTimestamp(this DateTime dt, bool millisecond = false)
    {
        // Copying only the ticks drops the Kind, so the zone reads them as its own clock time. In
        // UTC+8, 1970-01-01 08:00 becomes 0.
        TimeSpan offset = dt.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Zone.GetUtcOffset(new DateTime(dt.Ticks));
        return (dt.Ticks - offset.Ticks - DataTimeExtensionConst.TiksUtc1970) / TicksPerUnit(millisecond);
    }

    public static DateTime? ToDateTime(this long timestamp, bool localTime = false, bool millisecond = false)
    {
        try
        {
            // The checked product throws on overflow instead of wrapping, and the catch below
            // turns that into null.
            DateTime utc = DateTime.UnixEpoch.AddTicks(checked(timestamp * TicksPerUnit(millisecond)));
            return localTime ? TimeZoneInfo.ConvertTime(new DateTimeOffset(utc), Zone).DateTime : utc;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or OverflowException)
        {
            Journal.Error($"时间戳转本地时间错误:{timestamp}");
            return null;
        }
    }

    public static DateTime? ToDateTime(this string? timestamp, bool localTime = false, bool millisecond = false) =>
        long.TryParse(timestamp, CultureInfo.InvariantCulture, out long value) ? value.ToDateTime(localTime, millisecond) : null;

    private static long TicksPerUnit(bool millisecond) => millisecond ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;
}
