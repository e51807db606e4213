namespace Game02;

/// <summary>The like and more-games buttons of the levels that close a part of the story.</summary>
public static class StorePages
{
    public static void OpenLike()
    {
        SoundManager.Instance.PlayButtonEffect();
        Application.OpenUrl(AppConst.LikeUrl);
    }

    public static void OpenMoreGames()
    {
        SoundManager.Instance.PlayButtonEffect();
        Application.OpenUrl(AppConst.MoreGameUrl);
    }
}
