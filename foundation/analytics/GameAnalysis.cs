/*
 * Gives the launcher and the games one entry to analytics. Init sends the start report, then the
 * account and the game server. The other methods turn game actions into reports, sent directly or
 * through AnalyticsGA. SetUserLevel alone keeps a memory, in the launcher settings, so it reports
 * nothing where those are missing.
 */
using System.Globalization;
using V_SDK;

/// <summary>The analytics facade of the launcher and the games.</summary>
public static class GameAnalysis
{
    private const string LotteryEvent = "抽奖";
    private const string TutorialEvent = "新手引导任务";
    private const string HighestLevelKey = "KVUserLv";

    public static void Init()
    {
        string channel = Velmora.SDK.Tools.GetChannelID();
        Log.i("------------渠道----------" + channel);
        new AnalyticsReport.Start(PlatformServices.Current.Settings.AnalyticsAppId, channel).Send();
        SetAccount();
    }

    public static void SetAccount()
    {
        AnalyticsGA.UseDeviceAccount();
        new AnalyticsReport.GameServer(AndroidJavaClassMgr.Instance.GetAppVer()).Send();
    }

    /// <summary>
    /// The name serves as both event id and parameter key: "a" is sent as event "a" with a = 1.
    /// </summary>
    public static void DownEvent(string name) => AnalyticsGA.OnEvent(name, new() { [name] = 1 });

    /// <summary>
    /// Here the event id is fixed and the name is the value, so all draws gather under one event.
    /// </summary>
    public static void LuckyEvent(string name) => AnalyticsGA.OnEvent(LotteryEvent, new() { [LotteryEvent] = name });

    public static void MissionEvent(string str) => AnalyticsGA.OnEvent(TutorialEvent, new() { [TutorialEvent] = str });

    public static void OnPurchase(string item, int itemNumber, int priceInVirtualCurrency) =>
        new AnalyticsReport.ItemBought(item, itemNumber, priceInVirtualCurrency).Send();

    public static void OnReward(int gold, string reason) => new AnalyticsReport.GoldRewarded(gold, reason).Send();

    public static void OnUse(string item, int itemNumber) => new AnalyticsReport.ItemUsed(item, itemNumber).Send();

    public static void OnBegin(string id)
    {
        Log.i("开始任务:" + id);
        AnalyticsGA.OnBegin(id);
        // Each mission step goes out twice, as a mission report and as a tutorial event with the
        // id in its text.
        MissionEvent("开始任务:" + id);
    }

    public static void OnCompleted(string id)
    {
        Log.i("结束任务:" + id);
        AnalyticsGA.OnCompleted(id);
        MissionEvent("结束任务:" + id);
    }

    /// <summary>Reports each level once, and only while it is not below the highest one reported.</summary>
    public static void SetUserLevel(int level)
    {
        // The invariant culture keeps the stored key the same whatever the device's language:
        // level 7 gives "KV_7".
        string number = level.ToString(CultureInfo.InvariantCulture);
        string handledKey = "KV_" + number;
        if (PlatformServices.Current.Launcher is not { } settings || !string.IsNullOrEmpty(settings.Get(handledKey)))
        {
            return;
        }

        // With 5 stored as the highest, level 7 is reported and becomes the highest. A later 6 is
        // not reported. A level equal to the highest passes.
        if (level >= Tools.Str2Int(settings.Get(HighestLevelKey)))
        {
            AnalyticsGA.UseDeviceAccount();
            AnalyticsGA.SetLevel(level);
            settings.Set(HighestLevelKey, number);
        }

        // Outside the condition on purpose of the once-only rule: a level that was too low is
        // marked as handled too and is not looked at again.
        settings.Set(handledKey, "1");
    }

    /// <summary>Gold is not reported in this build.</summary>
    public static void CheckGoldNum()
    {
    }

    /// <summary>Progress keys are not reported in this build.</summary>
    public static void SetKVPoint(string key)
    {
    }
}
