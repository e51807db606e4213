/*
 * Keeps the managers of unlinked ad networks callable. Create registers nothing, while the SDK
 * callbacks still set IsInitOk or send shared events through EventCenter, so listeners need not
 * know which network answered. DrevikADManager can also read its settings record and log it
 * masked.
 */
using V_SDK;
using Velmora.Core;

/// <summary>A network whose SDK is not linked into this build: creating it registers nothing.</summary>
public abstract class UnlinkedNetwork : AdBase
{
    public static void Create(ADTYPE adType, AdNetworks networks)
    {
    }
}

public sealed class VideoNetAdMgr : UnlinkedNetwork;

public sealed class VungleAdMgr : UnlinkedNetwork;

public sealed class MintegralAdMgr : UnlinkedNetwork;

public sealed class VIVOAdsMgr : UnlinkedNetwork;

public sealed class M4399Ads : UnlinkedNetwork;

public sealed class Google_AdmobAdMgr : UnlinkedNetwork
{
    public static string GetAdMobAppId() => "";
}

public sealed class TTAdsMgr : UnlinkedNetwork
{
    public void TTCallBack(string message) => Journal.Warning(message);

    public void LogCallBack(string message) => Journal.Warning(message);

    /// <summary>
    /// The message is not examined: being called at all counts as success.
    /// </summary>
    public void InitCallBack(string message) => IsInitOk = true;

    public void InterstitialClose(string message) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string message) => EventCenter.SendEvent(EventCenterName.RewardClose);

    /// <summary>
    /// Announces the reward alone; the close comes through the separate RewardClose callback.
    /// </summary>
    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);
}

public sealed class OPPOAdsMgr : UnlinkedNetwork
{
    public void InitCallBack(string message) => IsInitOk = true;

    public void InterstitialClose(string message) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    /// <summary>This network sends no close message of its own after a reward.</summary>
    public void RewardCallBack(string flag)
    {
        // Completion goes before close, so a listener that settles the result on close already
        // knows of the reward.
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        EventCenter.SendEvent(EventCenterName.RewardClose);
    }
}

public sealed class DrevikADManager : UnlinkedNetwork
{
    public static DrevikADAsset? GetDrevikADConfig()
    {
        DrevikADAsset? config = GetConfig<DrevikADAsset>(nameof(DrevikADAsset), out string json);
        // The raw text is wanted just for this log line, and it is masked because the record holds
        // account ids and a key.
        Log.i("==:" + Secret.MaskJsonTexts(json));
        return config;
    }

    public static void LoadRecommendAd()
    {
    }

    public void ReLoadReward()
    {
    }
}
