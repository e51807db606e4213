/*
 * Plays at most one rewarded video per request. RewardVideoShow makes a single attempt and reports
 * whether a network had an ad. ShowRewardAd tries the named network and then a priority list,
 * while ShowRewardAdConfig plays the result of a weighted draw. Both use the same LookCount, but
 * only the draw changes it.
 */
using static V_SDK.ADTYPE;

namespace V_SDK;

/// <summary>Chooses the network for a rewarded video.</summary>
public static class AdReward
{
    public static (bool IsReady, string Names) IsRewardAdReady(ADTYPE adtype, AdNetworks networks) =>
        networks.Readiness(adtype, HasAd);

    public static bool RewardVideoShow(ADTYPE adtype, AdNetworks networks)
    {
        if (networks.Pick(adtype, HasAd) is not { } network)
        {
            return false;
        }

        network.ShowRewardAd(adtype);
        EventCenter.SendEvent(EventCenterName.PlayAd);
        return true;
    }

    public static void ShowRewardAd(LookCount lookCount, ADTYPE adtype, AdNetworks networks)
    {
        // A named network without an ad doesn't end the request; the priority list is tried next.
        if (adtype != A_Auto && RewardVideoShow(adtype, networks))
        {
            return;
        }

        List<ADTYPE> priority = Tools.IsChinese()
            ? networks.After(A_TTAd, A_GDT, A_Admob, A_VideoNetAd, A_VungleAd)
            : networks.After(A_Admob, A_FaceBook, A_VideoNetAd, A_MTGAD, A_VungleAd);

        // A network that has just played twice running goes to the back of the queue.
        if (lookCount.count > 1 && priority.Remove(lookCount.type))
        {
            // It stays in the list, so it still plays when no network ahead of it has an ad.
            priority.Add(lookCount.type);
        }

        priority.Exists(candidate => RewardVideoShow(candidate, networks));
    }

    public static void ShowRewardAdConfig(LookCount lookCount, AdNetworks networks)
    {
        bool chinese = Tools.IsChinese();
        Log.i(chinese ? "======CN 随机=======" : "======Other 随机=======");
        (ADTYPE chosen, string message) = lookCount.Draw(
            chinese ? AdRandomCtr.cn : AdRandomCtr.other,
            AdRandomCtr.oneAdPlayMaxCount,
            adtype => IsRewardAdReady(adtype, networks).IsReady,
            "观看广告类型");
        Log.i($"{message}   即将播放广告: {chosen}");
        // The priority list isn't used here. If the draw gives A_Auto, the first ready network in
        // registration order plays, and with none ready nothing happens.
        RewardVideoShow(chosen, networks);
    }

    private static bool HasAd(AdBase network) => network.IsRewardAdReady(A_Auto);
}
