using V_SDK;

namespace Wendmark;

/// <summary>The pages that the title and the chapter ends open, as the box's settings name them.</summary>
public static class AppConst
{
    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    public static string UrlPolicy => ServiceSettings.Current.PrivacyUrl;

    /// <summary>The maker's page on the store, and on the social network.</summary>
    public static string DeveloperUrl => ServiceSettings.Current.DeveloperPageUrl;

    public static string SocialUrl => ServiceSettings.Current.SocialPageUrl;

    /// <summary>Opens a page after the button's sound.</summary>
    public static void Visit(string url)
    {
        SoundManager.Instance.PlayButtonEffect();
        Application.OpenUrl(url);
    }
}
