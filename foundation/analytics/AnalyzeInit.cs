/*
 * Tries the optional SDKs one after another; a skipped one logs its reason and does not stop the
 * next. TalkingData and the crash reporter start when the channel's record has an id and the
 * platform flag is set. Umeng and the beacon are merely checked, which ends in a log line or a
 * warning.
 */
using V_SDK;
using Velmora.Core;

/// <summary>Starts the optional SDKs that are both configured and built in, and says why it skips the others.</summary>
public static class AnalyzeInit
{
    public static void Init()
    {
        TalkingDataInit.Init();
        UmengInit.Init();
        BeaconAction.Init();
        InitCrashReporter();
    }

    internal static void Skip(string reason) => Log.w($"渠道 [{VSDK.ChannelName}] ==={reason}");

    private static void InitCrashReporter()
    {
        // One pattern covers a missing record, a null id and an empty id, so the branches below
        // can rely on a usable appId.
        if (AnalyzeAsset.GetConfig()?.BuglyAppID is not { Length: > 0 } appId)
        {
            Skip("AnalyzeAsset 中未发现 [Bugly] ID 跳过加载");
        }
        else if (!Platform.IsBugly)
        {
            Skip("未设置 [Bugly] 宏定义 跳过加载");
        }
        else
        {
            VSDK_Factory.InitBugly(appId, appId, false);
        }
    }
}

public static class TalkingDataInit
{
    public static void Init()
    {
        if (AnalyzeAsset.GetConfig() is not { TalkingDataAppId.Length: > 0 } asset)
        {
            AnalyzeInit.Skip("AnalyzeAsset 中未发现 TalkingData 未配置跳过加载");
            return;
        }

        if (!Platform.IsTalkingData)
        {
            AnalyzeInit.Skip("未设置 [TalkingData] 宏定义 跳过加载");
            return;
        }

        // A channel set in the record wins; the derived one is used when it is null or empty.
        string channel = string.IsNullOrEmpty(asset.TalkingDataChannel) ? DerivedChannel() : asset.TalkingDataChannel;
        // Start goes ahead of SetAccount, whose account and server reports go to the same SDK.
        new AnalyticsReport.Start(asset.TalkingDataAppId, channel).Send();
        Log.i($"=== TalkingData Init appID:{Secret.Mask(asset.TalkingDataAppId)}     Channel:{channel}");
        GameAnalysis.SetAccount();
        Log.i($"=== TalkingData SetGameServer: {Tools.GetAppVersion()} ");
    }

    private static string DerivedChannel() =>
        Tools.GetChannelID() is ChannelID.C_Other or ChannelID.C_None ? VSDK.ChannelName : Tools.GetChannelStr();
}

public static class UmengInit
{
    public static void Init()
    {
        // CheckUmeng is true when no key is set, even with no record at all. When a key is set it
        // has already shown a warning, so nothing is logged here.
        if (AnalyzeAsset.CheckUmeng(AnalyzeAsset.GetConfig()))
        {
            AnalyzeInit.Skip("AnalyzeAsset 中未发现 [友盟] 未配置跳过加载");
        }
    }
}

public static class BeaconAction
{
    public static void Init()
    {
        // Unlike the Umeng check, this needs a record to exist: without one there is no message.
        if (BeaconAsset.GetConfig() is { } asset && BeaconAsset.CheckBeacon(asset))
        {
            // ChannelRecord keeps the loaded object, so later GetConfig calls see this version
            // too.
            asset.Version = Tools.GetAppVersion();
            AnalyzeInit.Skip("未发现 [腾讯灯塔统计] 未配置跳过加载");
        }
    }

    /// <summary>The beacon SDK never starts in this build, so its events go nowhere.</summary>
    public static void Event(string actionId, Dictionary<string, string> parameters)
    {
    }
}
