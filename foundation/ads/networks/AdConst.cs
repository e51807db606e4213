/// <summary>Default ids of the ad networks. This build has no accounts with them, so the ids are empty.</summary>
public static class AdConst
{
    public const int NormalAdCd = 240;
    public const string VideoNetRewardPlaceId = "rewardedVideo";
    public const string VideoNetAdId = "";
    public const string AdMobAppId = "";
    public const string MobBannderId = "";
    public const string MobRectBannderId = "";
    public const string MobInterstitialId = "";
    public const string MobRewardAdId = "";
    public const string VungleId = "";
    public const string GDT_AppId = "";
    public const string GDT_BannerAdId = "";
    public const string GDT_CubeAdId = "";
    public const string GDT_InterestitialId = "";

    /// <summary>The default placement, then the reward placement.</summary>
    public static IReadOnlyList<string> VungleAdIds => ["", ""];
}
