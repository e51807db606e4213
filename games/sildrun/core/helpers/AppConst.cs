using V_SDK;

namespace Game02;

/// <summary>The pages that the game links to. A page that is not configured opens nothing.</summary>
public static class AppConst
{
    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;
}
