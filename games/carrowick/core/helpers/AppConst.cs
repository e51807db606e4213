using V_SDK;

namespace Carrowick;

/// <summary>The publisher's values and pages. A page that is not configured opens nothing.</summary>
public static class AppConst
{
    /// <summary>Seconds between two ordinary ads.</summary>
    public const int NormalAdCd = 240;

    public const bool AdTestMode = false;

    public const string VideoNetRewardPlaceId = "rewardedVideo";

    public const bool isPlayAd = false;

    private const string AdInfoPath = "/littlegame.php?gameid=78";

    /// <summary>Where the maker's own service at home tells an <see cref="AdInfo"/>; empty without its host.</summary>
    public static string AdUrlCN => AdInfoAt(TimeSource.OwnDomestic);

    /// <summary>The same, abroad.</summary>
    public static string AdUrl => AdInfoAt(TimeSource.OwnInternational);

    public static string UrlPolicy => ServiceSettings.Current.PrivacyUrl;

    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    private static string AdInfoAt(TimeSource service) =>
        ServiceSettings.Current.TimeHosts.GetValueOrDefault(service, "") is { Length: > 0 } host
            ? host.TrimEnd('/') + AdInfoPath
            : "";

    /// <summary>What a button that leads to a page does.</summary>
    public static void Visit(string url)
    {
        SoundManager.Click();
        Application.OpenUrl(url);
    }
}
