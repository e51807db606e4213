/*
 * Serves three on-screen formats with one routine. Each static Format pairs a readiness test with
 * a start call, and the public methods apply it to the registry that the caller passes in. The
 * readiness methods answer for the type requested, while showing makes its own choice at that
 * moment and may fall back to another network.
 */
using static V_SDK.ADTYPE;

namespace V_SDK;

/// <summary>Chooses the network for the ads that stay on screen: bottom banner, square banner and feed.</summary>
public static class AdBanner
{
    private static readonly Format Banner = new(" Banner", ad => ad.IsBannerReady(A_Auto), ad => ad.ShowBannerAd(A_Auto));
    private static readonly Format Cube = new("中间方形 Banner", ad => ad.IsCubeReady(A_Auto), ad => ad.ShowClueAd(A_Auto));
    private static readonly Format Feed = new("信息流广告", ad => ad.IsExpressFeedReady(A_Auto), ad => ad.ShowExpressFeedAd(A_Auto));

    public static (bool IsReady, string Names) IsBannerReady(AdNetworks networks, ADTYPE adtype) =>
        networks.Readiness(adtype, Banner.IsReady);

    public static void ShowBannerAd(AdNetworks networks, ADTYPE adtype) => Banner.Show(networks, adtype);

    /// <summary>
    /// Each registered network is told to hide, because no record is kept of which one is on
    /// screen.
    /// </summary>
    public static void HideBannerAd(AdNetworks networks) => networks.ForEach(network => network.HideBannerAd());

    public static (bool IsReady, string Names) IsCubeBannerReady(AdNetworks networks, ADTYPE adtype) =>
        networks.Readiness(adtype, Cube.IsReady);

    public static void ShowCubeBannerAd(AdNetworks networks, ADTYPE adtype) => Cube.Show(networks, adtype);

    public static void HideCubeBannerAd(AdNetworks networks) => networks.ForEach(network => network.HideClueAd());

    public static (bool IsReady, string Names) IsExpressFeedReady(AdNetworks networks, ADTYPE adtype) =>
        networks.Readiness(adtype, Feed.IsReady);

    public static void ShowExpressFeedAd(AdNetworks networks, ADTYPE adtype) => Feed.Show(networks, adtype);

    public static void HideExpressFeedAd(AdNetworks networks) => networks.ForEach(network => network.HideExpressFeedAd());

    private sealed record Format(string Label, Func<AdBase, bool> IsReady, Action<AdBase> Start)
    {
        public void Show(AdNetworks networks, ADTYPE adtype)
        {
            // A named network with an ad ready becomes the only candidate. For A_Auto, or a named
            // network without an ad, the registered types are shuffled and the first ready one
            // wins, so the load spreads over the networks.
            bool isNamed = adtype != A_Auto && networks.Pick(adtype, IsReady) != null;
            List<ADTYPE> candidates = isNamed ? [adtype] : Tools.RandomSortList([.. networks.Keys]);
            // This stays null when no candidate is ready; then nothing is logged or started.
            AdBase? chosen = candidates.Where(networks.ContainsKey).Select(type => networks[type]).FirstOrDefault(IsReady);
            if (chosen != null)
            {
                Log.i($"======显示 {chosen.adType}{Label}");
                Start(chosen);
            }
        }
    }
}
