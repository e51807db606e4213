using V_SDK;

namespace Carrowick;

/// <summary>The publisher's values and pages. A page that is not configured opens nothing.</summary>
public static class AppConst
{
    /// <summary>Seconds between two ordinary ads.</summary>
    public const int NormalAdCd = 240;

    public const string VideoNetRewardPlaceId = "rewardedVideo";

    public static string UrlPolicy => ServiceSettings.Current.PrivacyUrl;

    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    /// <summary>What a button that leads to a page does.</summary>
    public static void Visit(string url)
    {
        SoundManager.Click();
        Application.OpenUrl(url);
    }
}
