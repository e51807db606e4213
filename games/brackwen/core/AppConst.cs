using V_SDK;

namespace Scrpts.Game01;

/// <summary>The two store pages that the windows open, as the box's settings name them.</summary>
public static class AppConst
{
    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    public static void OpenLike() => Application.OpenUrl(LikeUrl);

    public static void OpenMoreGame() => Application.OpenUrl(MoreGameUrl);
}
