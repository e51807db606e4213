using Game;

namespace RWPN;

/// <summary>The game's settings, flags and clock, and its view of what the launcher keeps.</summary>
public static class GameDataManager
{
    public const string NowMissionKey = "RWPNNowMission";
    private const string EndingKey = "RWPNEndingSeen";

    /// <summary>The room to continue in; one past the last when the game is finished.</summary>
    public static int NowMission
    {
        get => DataManager.GetInt(NowMissionKey);
        set => DataManager.SetInt(NowMissionKey, value);
    }

    /// <summary>
    /// The room to resume in. Where a damaged box file has lost it, the room left unsolved, as this game's settings name
    /// it, begins again.
    /// </summary>
    public static int ResumedMission =>
        DataManager.GetSetttingData(NowMissionKey, false) ? NowMission : Store.RoomUnderWay ?? 0;

    /// <summary>Whether the player has left the ending by its end tip; until then, entering the game shows the sea again.</summary>
    public static bool EndingSeen
    {
        get => DataManager.GetInt(EndingKey) == 1;
        set => DataManager.SetInt(EndingKey, value ? 1 : 0);
    }

    public static int Gold
    {
        get => DataManager.Gold;
        set => DataManager.Gold = value;
    }

    public static bool IsOpenSound
    {
        get => DataManager.IsOpenSound;
        set => DataManager.IsOpenSound = value;
    }

    /// <summary>The videos rewarded in the present period.</summary>
    public static int AdCount
    {
        get => Store.m_SettingDic.GetInt("AdCount");
        set => SaveSetting("AdCount", $"{value}");
    }

    public static bool IsAppraise
    {
        get => GetSetttingData_bool("Appraise", false);
        set => SaveSetting("Appraise", value ? bool.TrueString : "");
    }

    /// <summary>Seconds since 1970: the stamp of the game's start, and the time that has passed since.</summary>
    public static long ServerTime
    {
        get => Clock.Stamp + (long)(Time.RealSinceStart - Clock.StampedAt);
        set => (Clock.Stamp, Clock.StampedAt) = (value, Time.RealSinceStart);
    }

    /// <summary>Whether the clock has been set; the device's clock is the only one, so it always is.</summary>
    public static bool ServerBackInfo
    {
        get => Clock.IsSet;
        set => Clock.IsSet = value;
    }

    public static bool IsShowAd => AppConst.IsShowAd;

    public static int Language => Languages.Chinese;

    public static int LastMission => Store.m_SettingDic.GetInt("LastMission", -1);

    private static RoomStore Store => GameManager.Instance.Store;

    private static GameClock Clock => World.Current.State<GameClock>();

    public static void Init()
    {
        if (!Store.Init())
        {
            IsOpenSound = true;
        }
    }

    public static void InitMissionData() => Store.InitMissionData();

    public static string GetSetttingData(string key, string fallback) => Store.m_SettingDic.Get(key, fallback);

    public static bool GetSetttingData_bool(string key, bool fallback) => Store.m_SettingDic.IsPresent(key, fallback);

    public static void SaveSetting(string key, string value) => Store.SaveSetting(key, value);

    public static bool GetOpreationData(string key) => Store.HasFlag(key);

    public static void SaveOperationData(string key) => Store.SetFlag(key);

    private sealed class GameClock
    {
        public long Stamp { get; set; }

        public float StampedAt { get; set; }

        public bool IsSet { get; set; } = true;
    }
}
