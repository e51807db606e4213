using System.Globalization;

namespace Velmora.Authentication;

/// <summary>Minors may play from 20:00 to 20:59 on holidays, and from Friday to Sunday unless that is a working day.</summary>
public static class MinorPlayTime
{
    public const int Hour = 20;

    public static bool IsPlayDay(DateTime day, HolidayAndNotRestDay? calendar)
    {
        string date = day.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        bool isWeekend = day.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        return calendar != null && (calendar.holiday.Contains(date) || (isWeekend && !calendar.notrestday.Contains(date)));
    }
}
