/*
 * Passes the game's analytics calls on to AnalyticsGA, BDTrackAdapter and the global GameAnalysis
 * class, and keeps no state in memory. Mission progress comes in through SetKVPoint, which looks
 * up a saved key in ProgressMilestones and sends what it finds through OnBegin or OnCompleted.
 * SetUserLevel relies on saved data to decide whether a level still has to be reported.
 */
using V_SDK;

namespace GRV;

/// <summary>What the game reports to analytics. Nothing here changes play.</summary>
public static class GameAnalysis
{
    private const string HighestLevelKey = "KVUserLv";

    public static void Init() => Log.i("------------渠道----------" + Tools.GetChannelStr());

    public static void OnBegin(string id)
    {
        Log.i("开始任务:" + id);
        AnalyticsGA.OnBegin(id);
    }

    public static void OnCompleted(string id)
    {
        Log.i("结束任务:" + id);
        AnalyticsGA.OnCompleted(id);
    }

    /// <summary>
    /// The global:: prefix picks the class of the same name outside this namespace. Without it the
    /// name would mean this class, and the method would call itself without end.
    /// </summary>
    public static void OnUse(string item, int itemNumber) => global::GameAnalysis.OnUse(item, itemNumber);

    public static void OnPurchase(string item, int itemNumber, int price) =>
        global::GameAnalysis.OnPurchase(item, itemNumber, price);

    public static void LuckyEvent(string name) => global::GameAnalysis.LuckyEvent(name);

    public static void DownEvent(string name) => global::GameAnalysis.DownEvent(name);

    public static void AdEvent(string name) => AnalyticsGA.OnEvent("广告加金币", new() { ["广告加金币"] = name });

    public static void MissionEvent(string text) => AnalyticsGA.OnEvent("关卡任务", new() { ["关卡任务"] = text });

    public static void Event_Video(string trigger) => AdvertEvent("激励广告", "RewardVideoAd", trigger);

    public static void Event_InterstitialAd(string trigger) => AdvertEvent("插页广告", "InterstitialAd", trigger);

    public static void EventBDTrack(string eventId, Dictionary<string, string> parameters) =>
        BDTrackAdapter.EventV3(eventId, parameters);

    /// <summary>The second analytics service is not part of this build.</summary>
    public static void Umeng_Event(string eventId)
    {
    }

    /// <inheritdoc cref="Umeng_Event"/>
    public static void OpenMoreGame()
    {
    }

    /// <inheritdoc cref="Umeng_Event"/>
    public static void CheckGoldNum()
    {
    }

    /// <summary>Reports a level once a day, unless a higher one has been reported.</summary>
    public static void SetUserLevel(int level)
    {
        var handledKey = "GRV_" + level;
        if (DataMgr.GetBool(handledKey))
        {
            return;
        }

        // An equal level passes too: with 5 saved, 5 and 6 are reported and 4 is not. With nothing
        // saved the limit is 0.
        if (level >= GameDataManager.GetSetttingData(HighestLevelKey, 0))
        {
            AnalyticsGA.UseDeviceAccount();
            AnalyticsGA.SetLevel(level);
            GameDataManager.SaveSetting(HighestLevelKey, $"{level}");
        }

        // Set even when the level was too low to report, so that later calls for it stop at the
        // check above.
        DataMgr.SaveBool(handledKey, true);
    }

    /// <summary>Reports the numbered missions that a saved key begins or completes.</summary>
    public static void SetKVPoint(string key, int day)
    {
        foreach (var report in ProgressMilestones.Of(day, key))
        {
            if (report.IsBegin)
            {
                OnBegin($"{report.Mission}");
            }
            else
            {
                OnCompleted($"{report.Mission}");
            }
        }
    }

    /// <summary>
    /// Sends one advert event to both services, each with its own event id and parameter name but
    /// the same trigger.
    /// </summary>
    private static void AdvertEvent(string eventId, string attributionId, string trigger)
    {
        AnalyticsGA.OnEvent(eventId, new() { ["触发方式"] = trigger });
        EventBDTrack(attributionId, new() { ["Trigger"] = trigger });
    }
}
