using V_SDK;

namespace Wendmark;

/// <summary>The pages that the title opens, as the box's settings name them.</summary>
public static class AppConst
{
    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    public static string UrlPolicy => ServiceSettings.Current.PrivacyUrl;
}
