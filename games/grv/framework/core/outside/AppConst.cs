using V_SDK;

namespace GRV;

/// <summary>The pages outside the game that its buttons lead to.</summary>
public static class AppConst
{
    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    public static string AdConfigUrl => ServiceSettings.Current.PackBaseUrl + "adsdkconfig.json";

    public static void OpenLike() => Application.OpenUrl(LikeUrl);

    public static void OpenMoreGame()
    {
        Log.i(MoreGameUrl);
        Application.OpenUrl(MoreGameUrl);
    }
}
