namespace Scrpts.Game01;

/// <summary>Everything that the game remembers. Each change rewrites its whole file at once.</summary>
public static partial class GameDataManager
{
    public const string SettingFileName = "Setting_BW";
    public const string ProgressFileName = "Misssion_BW";
    public const string BagFileName = "BagData_BW";
    public const string TipFileName = "TipConsume_BW";

    private const int Unset = -1;
    private const string SettingsDamaged = "设置存档损坏！";
    private const string ProgressDamaged = "关卡存档损坏！";

    /// <summary>The wallet that all games share.</summary>
    public static int Gold
    {
        get => Game.DataManager.Gold;
        set => Game.DataManager.Gold = value;
    }

    /// <summary>The box's one sound switch.</summary>
    public static bool IsOpenSound
    {
        get => Game.DataManager.IsOpenSound;
        set => Game.DataManager.IsOpenSound = value;
    }

    /// <summary>The level to resume in; -1 before any.</summary>
    public static int LastMission
    {
        get => Settings.GetInt("LastMission", Unset, Unset, (int)MissionName.Mission9);
        set => Settings.Set("LastMission", value);
    }

    public static int Language
    {
        get => Settings.GetInt("Language", Unset);
        set => Settings.Set("Language", value);
    }

    /// <summary>Set by every flag saved and every item moved; the HUD clears it as it restarts its idle count.</summary>
    public static bool SaveTime
    {
        get => Data.SaveTime;
        set => Data.SaveTime = value;
    }

    /// <summary>Set while a window covers the level, which stops the idle count.</summary>
    public static bool OtherOpen
    {
        get => Data.OtherOpen;
        set => Data.OtherOpen = value;
    }

    private static Store Data => World.Current.State<Store>();

    private static SaveDictionary Settings => Data.Settings;

    public static void Init()
    {
        InitSettingData();
        InitBagItemDic();
        InitChatsData();
        InitTipData();
    }

    /// <summary>Settings that were damaged, or are gone while the progress shows play, are taken back from the progress.</summary>
    public static void InitSettingData()
    {
        if (!Settings.Load())
        {
            SettingsRecovery.FromProgress(Settings, new SaveDictionary(ProgressFileName, ProgressDamaged, ReportProgressDamage));
        }
    }

    /// <summary>Whether the setting holds anything but the empty text.</summary>
    public static bool GetSetttingData(string key, bool fallback) => Settings.IsPresent(key, fallback);

    public static string GetSetttingData(string key, string fallback) => Settings.Get(key, fallback);

    public static void SaveSetting(string key, string value) => Settings.Set(key, value);

    public static bool GetQuidData(string key) => Settings.IsFlag(key);

    public static void SaveQuidData(string key)
    {
        Log.i("SaveQuidData" + key);
        Settings.SetFlag(key);
    }

    private static void ReportDamage(string message, TextID words) =>
        DamageNotice.Show<UIRoot>(message, () => LanguageManager.Instance.GetText(words));

    private static void ReportProgressDamage(string message) => ReportDamage(message, TextID.ProgressDamaged);

    private sealed class Store
    {
        public SaveDictionary Settings { get; } = new(SettingFileName, SettingsDamaged, message => ReportDamage(message, TextID.SettingsDamaged));

        public SaveDictionary Progress { get; } = new(ProgressFileName, ProgressDamaged, ReportProgressDamage);

        public SaveList<string> Bag { get; } = new(BagFileName, "道具存档信息损坏！", message => ReportDamage(message, TextID.BagDamaged));

        public SaveFile HintFile { get; } = new(TipFileName);

        /// <summary>Each level's own file; the level that was entered first shares the game-wide one.</summary>
        public Dictionary<MissionName, SaveDictionary>? Levels { get; set; }

        public MissionName Current { get; set; }

        public bool SaveTime { get; set; }

        public bool OtherOpen { get; set; }

        public Dictionary<string, string[]> Items { get; set; } = [];

        public Dictionary<string, string[]> Paragraphs { get; set; } = [];

        public Dictionary<string, int> Speakers { get; set; } = [];

        public TipData? Hints { get; set; }
    }
}
