/*
 * Wraps each call's arguments in an AnalyticsReport and sends it to the current platform's
 * analytics SDK. Where there is no SDK the report is dropped, and callers get no sign of it.
 * GameAnalysis sends its events, missions and levels through here.
 */
using V_SDK;

/// <summary>Thin forwarders to the game-analytics SDK.</summary>
public static class AnalyticsGA
{
    /// <summary>
    /// Passes an empty set of parameters, not null, because the report's Parameters are not
    /// nullable.
    /// </summary>
    public static void Event(string eventId) => OnEvent(eventId, []);

    public static void OnEvent(string actionId, Dictionary<string, object> parameters) =>
        new AnalyticsReport.Event(actionId, parameters).Send();

    public static void SetLevel(int level) => new AnalyticsReport.Level(level).Send();

    public static void OnBegin(string missionId) => new AnalyticsReport.MissionBegun(missionId).Send();

    public static void OnCompleted(string missionId) => new AnalyticsReport.MissionCompleted(missionId).Send();

    public static void OnFailed(string missionId, string failedCause) =>
        new AnalyticsReport.MissionFailed(missionId, failedCause).Send();

    public static void UseDeviceAccount() => new AnalyticsReport.AnonymousAccount(Tools.GetTkID()).Send();
}
