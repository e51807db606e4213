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

    /// <summary>For a button that only leads out: a box with no page set says so, so that the tap is answered.</summary>
    public static void OpenLikeButton() => OpenOrSay(LikeUrl, OpenLike);

    /// <inheritdoc cref="OpenLikeButton"/>
    public static void OpenMoreGameButton() => OpenOrSay(MoreGameUrl, OpenMoreGame);

    private static void OpenOrSay(string url, Action open)
    {
        if (string.IsNullOrEmpty(url))
        {
            UIRoot.Instance.ShowFloatingText(LanguageManager.GetText(TextID.NoStorePage));
            return;
        }

        open();
    }
}
