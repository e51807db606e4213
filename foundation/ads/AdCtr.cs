/*
 * Owns the registry and turns each request into a call on AdBanner, AdInterstitial or AdReward,
 * which choose the network. Init fills the registry and has to run before any request can find a
 * network. For interstitials and rewarded videos, A_Config leads to a weighted draw, and other
 * types go to the named or prioritised choice. Hiding, updating and exiting reach all registered
 * networks.
 */
namespace V_SDK;

/// <summary>The registry of ad networks. It dispatches every request of the <see cref="AdManager"/>.</summary>
public sealed class AdCtr : IAdInterface
{
    /// <summary>
    /// Rewarded videos and interstitials keep separate streaks, so a run of one kind doesn't count
    /// against the cap of the other.
    /// </summary>
    private readonly LookCount lookCount = new();
    private readonly LookCount lookInterstitialCount = new();
    private readonly AdNetworks m_AdDic = [];

    public void Init()
    {
        // The order matters: an open request takes the first ready network in registration order,
        // and networks outside the preferred lists are tried in that order too.
        Google_AdmobAdMgr.Create(ADTYPE.A_Admob, m_AdDic);
        TTAdsMgr.Create(ADTYPE.A_TTAd, m_AdDic);
        VideoNetAdMgr.Create(ADTYPE.A_VideoNetAd, m_AdDic);
        VungleAdMgr.Create(ADTYPE.A_VungleAd, m_AdDic);
        DrevikADManager.Create(ADTYPE.A_DrevikAD, m_AdDic);
        MintegralAdMgr.Create(ADTYPE.A_MTGAD, m_AdDic);
        VIVOAdsMgr.Create(ADTYPE.A_VIVO, m_AdDic);
        OPPOAdsMgr.Create(ADTYPE.A_OPPO, m_AdDic);
        M4399Ads.Create(ADTYPE.A_M4399, m_AdDic);
        GDTActionTrackAdapter.Init();
        BDTrackAdapter.Init();
        Log.i("===使用了的广告:" + string.Concat(m_AdDic.Keys.Select(type => type + "  ")));
    }

    public void RegisterAd(AdBase? ad)
    {
        // Null is accepted because CreateObj returns it for a taken type. The first registration
        // wins, and Init is not called here, so the network should arrive initialised.
        if (ad != null && !m_AdDic.TryAdd(ad.adType, ad))
        {
            Log.w("==  已经创建过了:" + ad.adType);
        }
    }

    /// <summary>
    /// The registry is being enumerated here, so a network must not register another from its own
    /// Update.
    /// </summary>
    public void Update() => m_AdDic.ForEach(network => network.Update());

    public bool IsBannerReady(ADTYPE adtype) => LogWhenReady("Banner广告", AdBanner.IsBannerReady(m_AdDic, adtype));

    public void ShowBannerAd(ADTYPE adtype)
    {
        // With this check a named network that isn't ready shows nothing, whereas the square
        // banner and the feed go straight to a choice that can fall back to another network.
        if (IsBannerReady(adtype))
        {
            AdBanner.ShowBannerAd(m_AdDic, adtype);
        }
    }

    public void HideBannerAd() => AdBanner.HideBannerAd(m_AdDic);

    public bool IsCubeReady(ADTYPE adtype) => LogWhenReady(" 中间方形 Banner广告", AdBanner.IsCubeBannerReady(m_AdDic, adtype));

    public void ShowClueAd(ADTYPE adtype) => AdBanner.ShowCubeBannerAd(m_AdDic, adtype);

    public void HideClueAd() => AdBanner.HideCubeBannerAd(m_AdDic);

    public bool IsInterAdReady(ADTYPE adtype) => LogNames("插页广告", AdInterstitial.IsInterAdReady(adtype, m_AdDic));

    public void ShowInterstitialAd(ADTYPE adtype)
    {
        if (adtype == ADTYPE.A_Config)
        {
            AdInterstitial.ShowInterstitialAdConfig(lookInterstitialCount, m_AdDic);
        }
        else
        {
            AdInterstitial.ShowInterstitialAd(adtype, m_AdDic);
        }
    }

    public bool IsRewardAdReady(ADTYPE adtype) => LogNames("激励广告", AdReward.IsRewardAdReady(adtype, m_AdDic));

    /// <summary>The same answer without the log line.</summary>
    public bool IsRewardAdOk2(ADTYPE adtype) => AdReward.IsRewardAdReady(adtype, m_AdDic).IsReady;

    public void ShowRewardAd(ADTYPE adtype)
    {
        if (adtype == ADTYPE.A_Config)
        {
            ShowRewardAdConfig();
        }
        else
        {
            AdReward.ShowRewardAd(lookCount, adtype, m_AdDic);
        }
    }

    public void ShowRewardAdConfig() => AdReward.ShowRewardAdConfig(lookCount, m_AdDic);

    public void ShowRewardAd2() => ShowRewardAd(ADTYPE.A_Auto);

    public void ShowExpressFeedAd(ADTYPE adtype) => AdBanner.ShowExpressFeedAd(m_AdDic, adtype);

    public void HideExpressFeedAd() => AdBanner.HideExpressFeedAd(m_AdDic);

    public bool IsExpressFeedReady(ADTYPE adtype) => LogWhenReady(" 信息流广告", AdBanner.IsExpressFeedReady(m_AdDic, adtype));

    public void OnExitGame() => m_AdDic.ForEach(network => network.OnExitGame());

    /// <summary>
    /// Names are logged only on a positive answer. If A_GDT is asked for and only A_TTAd is ready,
    /// this logs nothing, while LogNames logs "A_TTAd," and still returns false.
    /// </summary>
    private static bool LogWhenReady(string format, (bool IsReady, string Names) answer) =>
        answer.IsReady && LogNames(format, answer);

    private static bool LogNames(string format, (bool IsReady, string Names) answer)
    {
        if (answer.Names.Length > 0)
        {
            Log.i($"======准备好了的{format}======:{answer.Names}");
        }

        return answer.IsReady;
    }
}
