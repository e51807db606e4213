namespace kelvaro;

/// <summary>The game's folder and file names, and its few fixed numbers.</summary>
public static class AppConst
{
    public const string WindowPath = "Prefabs/Windows/";
    public const string MissionPath = "Prefabs/Missions/";
    public const string BagPopPath = "Prefabs/BagPops/";
    public const string PurchaseFile = "Purchases_kelvaro";
    public const string SettingFile = "Settings_kelvaro";
    public const string MissionFile = "Missions_kelvaro";
    public const string BagFile = "Bags";

    /// <summary>The bag while the player is inside the fox's memory, which keeps its items apart.</summary>
    public const string BagFile2 = "Bags2";

    public const string LastSceneTag = "LastScene";
    public const int WatchAdReward = 1;

    /// <summary>The game's page in the store, which the rating buttons open.</summary>
    public static string LikeUrl => V_SDK.ServiceSettings.Current.RatingUrl;

    /// <summary>The maker's page on a game store, and on a social network.</summary>
    public static string DeveloperUrl => V_SDK.ServiceSettings.Current.DeveloperPageUrl;

    public static string SocialUrl => V_SDK.ServiceSettings.Current.SocialPageUrl;

    /// <summary>The page of the maker's other games.</summary>
    public static string MoreGameUrl => V_SDK.ServiceSettings.Current.MoreGamesUrl;
}
