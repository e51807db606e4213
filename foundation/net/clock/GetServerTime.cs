/*
 * Keeps a clock base that starts as device time and is replaced once by a server time.
 * DataStandardTime sets the base and the UTC offset, then starts a cycle that waits for a network
 * and sends two HTTP queries and one NTP query. Each answer passes through Take, which retries a
 * failure or stores the time and calls CheckTime. There an agreement ends the search, while a
 * mismatch clears the answers and starts a new cycle a second later. The steps share the State
 * held by the current world.
 */
using System.Globalization;

namespace V_SDK;

/// <summary>
/// The trusted clock. It starts on the device's time and takes a server's, once, when two sources agree.
/// Read it through <see cref="Tools.GetNowTimeStamp"/>.
/// </summary>
public static class GetServerTime
{
    /// <summary>China Standard Time, in seconds from UTC.</summary>
    public const int CST_Offset = 28800;

    internal const string OffsetKey = "utcOffset";

    private const float RetrySeconds = 1;
    private const int NoError = -1;

    /// <summary>
    /// Turned on by the query cycle once a network is found and not turned off in this class,
    /// whereas HaveNetWork1 asks afresh at each read.
    /// </summary>
    public static bool HaveNetWork
    {
        get => Clock.HaveNetWork;
        set => Clock.HaveNetWork = value;
    }

    public static bool HaveNetWork1 => Network.IsReachable;

    /// <summary>The clock's base in Unix seconds; 0 before start-up.</summary>
    public static long NTPServerTime => Clock.Base;

    public static bool IsGetServerTime => Clock.IsAccepted;

    /// <summary>The device's offset from UTC in seconds, cut to whole hours.</summary>
    public static int UTC_Offset => Clock.UtcOffset;

    public static int ServerTimeErrorCode1 => NoError;

    public static int ServerTimeErrorCode2 => NoError;

    /// <summary>The number of the comparison that failed last, or -1.</summary>
    public static int ServerTimeErrorCode3 => Clock.FailedComparison;

    /// <summary>
    /// For example "-1_-1_2" after the first HTTP answer and NTP disagreed; a later agreement does
    /// not reset the last number.
    /// </summary>
    public static string ErrorCode => $"{ServerTimeErrorCode1}_{ServerTimeErrorCode2}_{ServerTimeErrorCode3}";

    private static State Clock => World.Current.State<State>();

    /// <summary>Runs once, before the first scene loads.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod() => DataStandardTime();

    public static void DataStandardTime()
    {
        // A second call must not put device time back over an accepted server time or start
        // another cycle.
        if (Clock.IsStarted)
        {
            return;
        }

        Clock.IsStarted = true;
        Clock.Base = LocalTime();
        Clock.UtcOffset = LoadUtcOffset();
        string local = Tools.GetDateTime(NTPServerTime, toLocal: true)
            .ToString(DataTimeExtensionConst.DateTimeFormatString, CultureInfo.InvariantCulture);
        Log.i($"==本地时间:== {NTPServerTime}   [{local}] 时区:{UTC_Offset} ({UTC_Offset / TimeSpan.SecondsPerHour}小时)");
        StartCycle();
    }

    /// <summary>The device's own clock, to the nearest Unix second.</summary>
    public static long LocalTime() => (long)Math.Round((Time.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds);

    /// <summary>
    /// A retry goes through HttpTimeClient again and so asks the next source in its queue, not the
    /// one that just failed.
    /// </summary>
    public static void GetHttpTime() => HttpTimeClient.GetHttpTimeAsync(result => Take(result, GetHttpTime, seconds =>
    {
        Log.i($"==={new Uri(result.url).Host} : {seconds}");
        Clock.Answers.AddHttp(seconds);
    }));

    public static void GetNtpTime() => NTPTimeClient.GetTimeAsync(result => Take(result, GetNtpTime, Clock.Answers.SetNtp));

    public static void CheckTime()
    {
        if (IsGetServerTime)
        {
            return;
        }

        (long? agreed, List<int> failed) = Clock.Answers.Compare();
        failed.ForEach(ReportMismatch);
        if (agreed != null)
        {
            // Two answers 99 seconds apart agree and the first of the pair becomes the base; 100
            // seconds apart they do not.
            Clock.Base = agreed.Value;
            SetGetTime();
        }
        else if (failed.Count > 0)
        {
            // Answers that disagree do not show which is wrong, so they are dropped together. With
            // fewer than two answers nothing has failed, and the next one is awaited instead.
            Clock.Answers.Clear();
            DelayCallAction.Instance.DelayStart(RetrySeconds, StartCycle);
        }
    }

    public static void SetGetTime()
    {
        Clock.IsAccepted = true;
        Tools.InstallDay();
    }

    /// <summary>A stored positive offset stays in force when the device changes its zone.</summary>
    private static int LoadUtcOffset()
    {
        // Zero and negative offsets are worked out again at each start. Hours drops the minutes,
        // so UTC+5:30 is stored as 5 * 3600 = 18000.
        if (Preferences.GetInt(OffsetKey) < 1)
        {
            int hours = World.Current.Host.TimeZone.GetUtcOffset(Time.UtcNow).Hours;
            Preferences.SetInt(OffsetKey, (int)(hours * TimeSpan.SecondsPerHour));
        }

        return Preferences.GetInt(OffsetKey);
    }

    private static void StartCycle() => VSDK.Instance.StartRoutine(QueryCycle());

    private static IEnumerator QueryCycle()
    {
        while (!Network.IsReachable)
        {
            yield return Wait.Frame;
        }

        HaveNetWork = true;
        // Two calls take two different sources, since HttpTimeClient moves its queue on at each
        // call.
        GetHttpTime();
        GetHttpTime();
        GetNtpTime();
    }

    private static void Take(ReqTimeResult result, Action retry, Action<long> store)
    {
        if (result.code != 0)
        {
            DelayCallAction.Instance.DelayStart(RetrySeconds, retry);
            return;
        }

        store(result.reqTime);
        CheckTime();
    }

    private static void ReportMismatch(int comparison)
    {
        Clock.FailedComparison = comparison;
        AnalyticsGA.OnEvent("服务器时间异常", new() { ["触发条件"] = comparison == 1 ? "HTTP时间对比异常" : "HTTP_NTP时间对比异常" });
    }

    private sealed class State
    {
        public TimeCrossCheck Answers { get; } = new();

        public bool IsStarted { get; set; }

        public bool HaveNetWork { get; set; }

        public long Base { get; set; }

        public bool IsAccepted { get; set; }

        public int UtcOffset { get; set; }

        public int FailedComparison { get; set; } = NoError;
    }
}
