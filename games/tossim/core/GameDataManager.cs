using Game;

namespace TS10;

/// <summary>The game's settings and flags, and its view of what the launcher keeps.</summary>
public static class GameDataManager
{
    public const string RoomKey = "TSNowMission";
    private const string EndingKey = "TSEndingSeen";

    /// <summary>The index of the room to continue in; 10 once the game has been finished.</summary>
    public static int NowMission
    {
        get => DataManager.GetInt(RoomKey);
        set => DataManager.SetInt(RoomKey, value);
    }

    /// <summary>
    /// The room to resume in. Where a damaged box file has lost it, the room left unsolved, as this game's settings name
    /// it, begins again.
    /// </summary>
    public static int ResumedMission =>
        DataManager.GetSetttingData(RoomKey, false) ? NowMission : Store.RoomUnderWay ?? 0;

    /// <summary>Whether the player has left the ending by its own way out; until then, entering the game shows it again.</summary>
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

    /// <summary>This game does not count its videos.</summary>
    public static int AdCount
    {
        get => 0;
        set => _ = value;
    }

    public static int Language
    {
        get => Store.m_SettingDic.GetInt(nameof(Language), Languages.NotChosen);
        set => SaveSetting(nameof(Language), $"{value}");
    }

    public static Dictionary<string, ChatIdData> m_ChatParagraphDic => Store.m_ChatParagraphDic;

    /// <summary>The speaker of each dialogue line.</summary>
    public static Dictionary<string, string> m_ChatManDic => Store.m_ChatManDic;

    private static RoomStore Store => GameManager.Instance.Store;

    /// <summary>Loads the files. A first start turns the sound on, and takes the device's language.</summary>
    public static void Init()
    {
        if (!Store.Init())
        {
            IsOpenSound = true;
        }

        if (Language == Languages.NotChosen)
        {
            Language = LanguageManager.GetNowLanguage();
        }
    }

    public static string GetSetttingData(string key, string fallback) => Store.m_SettingDic.Get(key, fallback);

    public static void SaveSetting(string key, string value) => Store.SaveSetting(key, value);

    public static bool GetOpreationData(string key) => Store.HasFlag(key);

    public static void SetOperData(string key) => Store.SetFlag(key);
}
