/*
 * Forms the common base of the networks: readiness questions and show or hide calls go to the
 * adapter in m_IAd, and a subclass overrides what it handles itself. The static CreateObj methods
 * construct a network, start it and optionally put it in the registry. GetConfig and CheckID help
 * a network read its settings and report missing ones. Calls that play an interstitial,
 * full-screen or rewarded video also send an event naming this network before the adapter runs.
 */
using V_SDK;

/// <summary>One registered ad network. It hands every request to its adapter; without one it is never ready.</summary>
public class AdBase : IAdInterface
{
    public bool IsInitOk { get; protected set; }

    public IAdInterface? m_IAd { get; set; }

    public string AppID { get; set; } = "";

    public ADTYPE adType { get; init; }

    public static T CreateObj<T>(ADTYPE adType)
        where T : AdBase, new()
    {
        // The type is set before Init runs, so an override of Init can already read adType.
        var network = new T { adType = adType };
        network.Init();
        return network;
    }

    /// <summary>Makes a network and registers it; null when its type is taken.</summary>
    public static T? CreateObj<T>(ADTYPE adType, AdNetworks networks)
        where T : AdBase, new()
    {
        // The check comes before construction, so a taken type never has a second network built
        // and initialised.
        if (networks.ContainsKey(adType))
        {
            Log.w("== 已经创建过了:" + adType);
            return null;
        }

        // Init has finished by the time the network is added, so it can't find itself in the
        // registry during its own Init.
        T network = CreateObj<T>(adType);
        networks.Add(adType, network);
        return network;
    }

    /// <summary>Loads a network's settings record for this platform and channel, or alerts and gives null.</summary>
    public static T? GetConfig<T>(string assetName, out string jsonStr)
        where T : class
    {
        // Callers that ignore the null result still get text that parses as an empty object.
        jsonStr = "{}";
        string channel = VSDK.ChannelName;
        string path = $"VSDK/{Tools.GetPlatformName()}/{channel}/{assetName}";
        // An empty or "IOS" channel skips the load altogether. These two cases and a record that
        // can't be found each get their own warning below, and all three return null.
        if (channel is not ("" or "IOS") && BuiltInRecord.Load<T>(path) is { } record)
        {
            jsonStr = JsonUtil.ToJson(record);
            return record;
        }

        Tools.ShowWarning(channel switch
        {
            "" => $"未发现{typeof(T).Name}配置 对应的渠道名称",
            "IOS" => "渠道选择错误,当前为安卓渠道,但是你选择的是IOS渠道配置",
            _ => "没找到广告配置文件: Resources/" + path,
        });
        return null;
    }

    public static void CheckID(ADTYPE adType, params string?[]? appID)
    {
        // One missing ID is enough for the warning, and several still give just one. A null array
        // or an empty argument list passes silently. The check only warns; it doesn't stop the
        // caller.
        if (appID != null && appID.Any(string.IsNullOrEmpty))
        {
            Tools.ShowWarning($"未配置 {adType} 相关ID");
        }
    }

    /// <summary>
    /// CreateObj calls this once for each network it makes.
    /// </summary>
    public virtual void Init()
    {
    }

    public virtual void RetryInitSdk()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>
    /// The adapter serves a single network, so the requested type is replaced by A_Auto here; the
    /// rewarded and feed calls pass it on unchanged.
    /// </summary>
    public virtual bool IsBannerReady(ADTYPE adtype) => m_IAd?.IsBannerReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowBannerAd(ADTYPE adtype) => m_IAd?.ShowBannerAd(ADTYPE.A_Auto);

    public virtual void HideBannerAd() => m_IAd?.HideBannerAd();

    public virtual bool IsCubeReady(ADTYPE adtype) => m_IAd?.IsCubeReady(ADTYPE.A_Auto) ?? false;

    public virtual void ShowClueAd(ADTYPE adtype) => m_IAd?.ShowClueAd(ADTYPE.A_Auto);

    public virtual void HideClueAd() => m_IAd?.HideClueAd();

    public virtual bool IsInterAdReady(ADTYPE adtype) => m_IAd?.IsInterAdReady(ADTYPE.A_Auto) ?? false;

    public virtual bool IsInterAd_WaitTimeReady(ADTYPE adtype) => m_IAd?.IsInterAd_WaitTimeReady(adtype) ?? false;

    public virtual void ShowInterstitialAd_WaitTime(ADTYPE adtype) => m_IAd?.ShowInterstitialAd_WaitTime(adtype);

    public virtual void ShowInterstitialAd(ADTYPE adtype)
    {
        // The event carries this network's own type, not the requested one, which may be A_Auto.
        // It is sent even without an adapter, so readiness has to be checked before this call.
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowInterstitialAd(adtype);
    }

    public virtual bool IsRewardAdReady(ADTYPE adtype) => m_IAd?.IsRewardAdReady(adtype) ?? false;

    public virtual void ShowRewardAd(ADTYPE adtype)
    {
        EventCenter.SendEvent(EventCenterName.PlayVideoName, adType.ToString());
        m_IAd?.ShowRewardAd(adtype);
    }

    public virtual void ShowRewardAdConfig() => m_IAd?.ShowRewardAdConfig();

    public virtual void ShowRewardAd2() => m_IAd?.ShowRewardAd2();

    public virtual bool IsFullScreenVideoAdReady() => m_IAd?.IsFullScreenVideoAdReady() ?? false;

    public virtual void ShowFullScreenVideoAd()
    {
        EventCenter.SendEvent(EventCenterName.PlayInterstitialName, adType.ToString());
        m_IAd?.ShowFullScreenVideoAd();
    }

    public virtual void ShowExpressFeedAd(ADTYPE adtype) => m_IAd?.ShowExpressFeedAd(adtype);

    public virtual void HideExpressFeedAd() => m_IAd?.HideExpressFeedAd();

    public virtual bool IsExpressFeedReady(ADTYPE adtype) => m_IAd?.IsExpressFeedReady(adtype) ?? false;

    public virtual void OnExitGame() => m_IAd?.OnExitGame();
}
