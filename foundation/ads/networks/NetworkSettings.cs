// The account ids of each ad network, read by AdBase.GetConfig from VSDK/<platform>/<channel>/<record name>.

public sealed class AdmobAsset
{
    /// <summary>
    /// The initialisers in these records keep text ids from being null on a new object, before any
    /// settings are loaded into it.
    /// </summary>
    public string AdMobAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    /// <summary>
    /// The other records use this same spelling for their interstitial ids, so a search for the
    /// usual word misses them.
    /// </summary>
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
}

public sealed class TTAdAsset
{
    public string AdAppId = "";
    public string AppName = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string FeedCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

/// <summary>
/// DrevikADManager.GetDrevikADConfig passes this type's name as the record name, so renaming the
/// type changes which record is looked up.
/// </summary>
public sealed class DrevikADAsset
{
    public string UserId = "";
    public string AdAppId = "";
    public string AppKey = "";
    /// <summary>
    /// Both switches start as false, so interstitial and recommended ads are off until the settings
    /// turn them on.
    /// </summary>
    public bool HaveInterteristalAd;
    public bool HaveRecommendAd;
    public string AdmobID = "";
    /// <summary>
    /// Starts as true, unlike the two switches above, so it takes an explicit false to turn it off.
    /// </summary>
    public bool isCheckUmeng = true;
    public string GameName = "";
    public string PackageName = "";
}

/// <summary>
/// Has no placement field; the reward placement name is a constant in AdConst.
/// </summary>
public sealed class VideoNetAdAsset
{
    public string AdId = "";
}

public sealed class VivoAsset
{
    public string UnionAppId = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    /// <summary>
    /// A second interstitial id, which the M4399 and Oppo records also have; the other records have
    /// one at most.
    /// </summary>
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
}

public sealed class VungleAdAsset
{
    public string AdId = "";
    /// <summary>
    /// This id and the next match the order of AdConst.VungleAdIds: default placement first, then
    /// reward.
    /// </summary>
    public string DefaultID = "";
    public string RewardedID = "";
}

/// <summary>
/// Has no app id field, unlike the AdMob record, so code that expects one cannot treat the two
/// alike.
/// </summary>
public sealed class FBAdAsset
{
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    /// <summary>
    /// Null until set, unlike the text fields, so check it before looping over it.
    /// </summary>
    public string[]? TestDeviceID;
    public string GameName = "";
    public string PackageName = "";
}

public sealed class GDTAdAsset
{
    public string AdAppId = "";
    public string SplashCodeID = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string NativeExpressID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

public sealed class M4399Asset
{
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}

public sealed class MTGAdAsset
{
    public string AdAppId = "";
    /// <summary>
    /// Goes with AdAppId, as in DrevikADAsset; mask it in logs as that record's text is masked.
    /// </summary>
    public string AppKey = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}

public sealed class OppoAsset
{
    /// <summary>
    /// A secret and not a public id, so keep it out of logs or mask it first.
    /// </summary>
    public string AppSecret = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}
