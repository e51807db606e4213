using System.Globalization;

namespace V_SDK;

/// <summary>The trusted clock as Unix seconds, and the dates and duration texts made from it.</summary>
public static partial class Tools
{
    private const string InstallDayKey = "velmoraInstallDay";
    private const int DaysInWeek = 7;

    public static long GetNowTimeStamp() => GetServerTime.NTPServerTime + (long)World.Current.Clock.RealTime;

    public static bool IsGetServerTime() => GetServerTime.IsGetServerTime;

    public static long GetAfterTime(int hour) => GetNowTimeStamp() + (hour * TimeSpan.SecondsPerHour);

    public static DateTime GetDateTime(long timeStamp, bool toLocal = false) =>
        timeStamp.ToDateTime(toLocal) ?? DateTime.UnixEpoch;

    public static long GetTimeStamp(DateTime dt) => dt.ToTimestamp();

    /// <summary>One second after the coming midnight.</summary>
    public static long GetNow24TimeStamp(bool isUTC_Offset = true) => Today(isUTC_Offset).AddDays(1).ToTimestamp() + 1;

    public static int GetNow24OverTimeStamp() => (int)(GetNow24TimeStamp() - GetNowTimeStamp());

    public static string GetStringTime(int offsetTime = 0) => LocalText(offsetTime, DataTimeExtensionConst.DateTimeFormatString);

    public static string GetStringTime(string format) => LocalText(0, format);

    /// <summary>The start of next Monday, a full week ahead on a Monday.</summary>
    public static long GetNextWeekMondayTime()
    {
        DateTime today = Today(shifted: true);
        int sinceMonday = (today.DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;
        return today.AddDays(DaysInWeek - sinceMonday).ToTimestamp();
    }

    public static int GetDayFormTimeStamp(long timestamp) => Math.Abs((GetDateTime(timestamp) - DateTime.UnixEpoch).Days);

    public static int GetTotalDay(bool isLocal = true) => GetDayFormTimeStamp(ShiftedNow(isLocal));

    /// <summary>Days since the first call ever.</summary>
    public static int InstallDay()
    {
        int today = GetTotalDay();
        if (Preferences.GetInt(InstallDayKey) == 0)
        {
            Preferences.SetInt(InstallDayKey, today);
        }

        return today - Preferences.GetInt(InstallDayKey);
    }

    public static string FormatTime(int seconds) => TimeSpan.FromSeconds(seconds).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>A duration below one day. The short form leaves out hours and minutes that are zero: 3605 gives "1:05".</summary>
    public static string FormatTime1(int value, bool isHMSFomart = false)
    {
        var span = TimeSpan.FromSeconds(Math.Max(value, 0));
        if (span.Hours == 0)
        {
            return $"{(isHMSFomart ? "00:" : "")}{span.Minutes:00}:{span.Seconds:00}";
        }

        return isHMSFomart || span.Minutes > 0
            ? $"{span.Hours}:{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Hours}:{span.Seconds:00}";
    }

    private static long ShiftedNow(bool shifted) => GetNowTimeStamp() + (shifted ? GetServerTime.UTC_Offset : 0);

    private static DateTime Today(bool shifted) => new(GetDateTime(ShiftedNow(shifted)).Date.Ticks, DateTimeKind.Unspecified);

    private static string LocalText(int offset, string format) =>
        GetDateTime(GetNowTimeStamp() + offset + Preferences.GetInt(GetServerTime.OffsetKey))
            .ToString(format, CultureInfo.InvariantCulture);
}
