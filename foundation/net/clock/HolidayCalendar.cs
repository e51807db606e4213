using System.Text.Json;

/// <summary>Public holidays, and the weekend days worked to make up for them, as "yyyyMMdd".</summary>
public sealed class HolidayAndNotRestDay
{
    public List<string> holiday = [];
    public List<string> notrestday = [];
}

/// <summary>The calendar's text as it was received, and the trusted time of that.</summary>
public sealed class LocalHolidayAndNotRestDay
{
    public long getTime;
    public string msg = "";
}

/// <summary>Fetches the holiday calendar at most once a local day. A failed fetch counts as that day's.</summary>
public static class HolidayCalendar
{
    public const string Path = "/api/getHolidayDate.php";

    private const string CacheKey = nameof(HolidayAndNotRestDay);

    /// <param name="use">Gets null when there is no readable calendar.</param>
    public static void Get(long now, Action<HolidayAndNotRestDay?> use)
    {
        LocalHolidayAndNotRestDay? cached = Parse<LocalHolidayAndNotRestDay>(Preferences.GetString(CacheKey));
        if (cached != null && DateOf(cached.getTime) == DateOf(now))
        {
            use(Parse<HolidayAndNotRestDay>(cached.msg));
            return;
        }

        WWWRequest request = new Node("RequestRestTime") { Persistent = true }.AddComponent<WWWRequest>();
        request.StartRoutine(request.IRequest(V_SDK.ServiceSettings.Current.HolidayHost.TrimEnd('/') + Path, text =>
        {
            request.Node.Destroy();
            Preferences.SetString(CacheKey, ObjectJson.ToJson(new LocalHolidayAndNotRestDay { getTime = now, msg = text }));
            use(Parse<HolidayAndNotRestDay>(text));
        }));
    }

    private static DateTime DateOf(long seconds) => V_SDK.Tools.GetDateTime(seconds, toLocal: true).Date;

    private static T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return ObjectJson.FromJson<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
