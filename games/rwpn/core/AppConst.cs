using V_SDK;

namespace RWPN;

/// <summary>The game's outside pages, and whether it still asks for a rating in this run of the application.</summary>
public static class AppConst
{
    public const bool IsShowAd = true;

    public static string LikeUrl => ServiceSettings.Current.RatingUrl;

    public static string MoreGameUrl => ServiceSettings.Current.MoreGamesUrl;

    public static bool IsApprise
    {
        get => World.Current.State<Rating>().IsGiven;
        set => World.Current.State<Rating>().IsGiven = value;
    }

    private sealed class Rating
    {
        public bool IsGiven { get; set; }
    }
}
