/*
 * Shows at most one interstitial per request and refuses all of them until the spacing since the
 * last one has passed. InterstitialShow makes a single attempt; ShowInterstitialAd runs it over a
 * priority list, and ShowInterstitialAdConfig first draws a type by weight and then hands it to
 * ShowInterstitialAd. The time of the last play is kept in the current World and shared by these
 * paths.
 */
using static V_SDK.ADTYPE;

namespace V_SDK;

/// <summary>Chooses the network for an interstitial or full-screen video, and keeps two of them apart.</summary>
public static class AdInterstitial
{
    private const int MinimumSpacingSeconds = 6;

    /// <summary>
    /// With a last play at 100, a request at 105 is refused and one at 106 is allowed.
    /// </summary>
    private static bool IsSpacedOut => Tools.GetNowTimeStamp() - Pacing.lastPlayTime >= MinimumSpacingSeconds;

    private static State Pacing => World.Current.State<State>();

    public static (bool IsReady, string Names) IsInterAdReady(ADTYPE adtype, AdNetworks networks) =>
        IsSpacedOut ? networks.Readiness(adtype, HasAd) : (false, "");

    public static bool InterstitialShow(ADTYPE adtype, AdNetworks networks)
    {
        if (!IsSpacedOut || networks.Pick(adtype, HasAd) is not { } network)
        {
            return false;
        }

        // The time is stamped before the ad starts, so further attempts are refused from here on.
        // A full-screen video is preferred when the network has both kinds.
        Pacing.lastPlayTime = Tools.GetNowTimeStamp();
        if (network.IsFullScreenVideoAdReady())
        {
            network.ShowFullScreenVideoAd();
        }
        else
        {
            network.ShowInterstitialAd(adtype);
        }

        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowInterstitialAd(ADTYPE adtype, AdNetworks networks)
    {
        if (adtype != A_Auto && InterstitialShow(adtype, networks))
        {
            return;
        }

        // Preferred types that aren't registered are simply passed over, since Pick finds nothing
        // for them.
        List<ADTYPE> priority = Tools.IsChinese()
            ? networks.After(A_TTAd, A_Admob, A_GDT, A_VideoNetAd, A_VungleAd)
            : networks.After(A_Admob, A_GDT, A_TTAd, A_VideoNetAd, A_VungleAd);
        // Exists stops at the first attempt that succeeds.
        priority.Exists(candidate => InterstitialShow(candidate, networks));
    }

    public static void ShowInterstitialAdConfig(LookCount lookCount, AdNetworks networks)
    {
        bool chinese = Tools.IsChinese();
        // During the spacing no type counts as ready, so Draw returns A_Auto, leaves the streak
        // alone, and the call below shows nothing.
        Log.i(chinese ? "======插页 CN 随机=======" : "======插页 Other 随机=======");
        (ADTYPE chosen, string message) = lookCount.Draw(
            chinese ? AdRandomCtr.cnInterstitialAd : AdRandomCtr.otherInterstitialAd,
            AdRandomCtr.oneAdPlayMaxCountInterstitialAd,
            adtype => IsInterAdReady(adtype, networks).IsReady,
            "插页广告类型");
        Log.i($"{message}   即将播放插页广告: {chosen}");
        ShowInterstitialAd(chosen, networks);
    }

    private static bool HasAd(AdBase network) => network.IsFullScreenVideoAdReady() || network.IsInterAdReady(A_Auto);

    private sealed class State
    {
        public long lastPlayTime { get; set; }
    }
}
