/*
 * Keeps the game's state in one Store that belongs to the current World and is reached through
 * Data, so the static class itself holds no mutable field. Settings load first, through
 * EnsureSettings for the game list or through Init, which goes on to read the content tables;
 * GetMissionDatas puts the Run in afterwards. Changes to settings pass through SaveSetting or
 * SaveReviewSetting, which ignore them until the settings are loaded.
 */
namespace Wendmark;

/// <summary>Everything that the game remembers. Each change is written to its file at once.</summary>
public static partial class GameDataManager
{
    public const string settingStr = "OBK_Setting";
    public const string reviewSettingStr = "OBK_ReviewSetting";
    public const string showAdSettingStr = "OBK_ShowAdSetting";
    public const string reviewShowAdSettingStr = "OBK_ReviewShowAdSetting";
    public const string strTipName = "OBK_TipConsume";
    public const int AdMaxCount = 10;
    public const int MaxBombTime = 480;
    /// <summary>
    /// FunUpdate sets LuckyCount to this number on a new day instead of adding it, so 3 unused
    /// draws become 15, not 18.
    /// </summary>
    public const int BaseLuckyCount = 15;

    private const string SettingsDamaged = "设置存档损坏！";
    private const int NoLanguage = -1;
    /// <summary>
    /// Any value below 0 makes ChapterTexture take the chapter from LastMission and store it.
    /// </summary>
    private const int NoChapter = -1;

    /// <summary>Whether the chapter-10 bomb is counting down.</summary>
    public static bool IsBomb
    {
        get => Data.IsBomb;
        set => Data.IsBomb = value;
    }

    /// <summary>Whether the settings window offers more games.</summary>
    public static bool IsShowAd
    {
        get => Data.IsShowAd;
        set => Data.IsShowAd = value;
    }

    /// <summary>Seconds since 1970 from the time server; 0 until it has answered.</summary>
    public static long ServerTime
    {
        get => Data.ServerTime;
        set => Data.ServerTime = value;
    }

    private static Store Data => World.Current.State<Store>();

    private static SaveDictionary Settings => Data.Settings;

    private static SaveDictionary ReviewSettings => Data.ReviewSettings;

    /// <summary>Loads the settings and the tables, each time the game is entered.</summary>
    public static void Init()
    {
        LoadSettings();
        // Rows with an empty name are skipped; a missing table or a repeated name throws, and the
        // steps below do not run.
        InitBagItemDic();
        InitChatsData();
        InitTipData();
        IniSkipData();
        InitLevelData();
        InitTaskData();
        Data.ShowAdSettings.Load();
        InitShowAdData();
    }

    /// <summary>
    /// The settings alone, for the game list, which asks about the run before the game is entered. Loaded once, they
    /// stay until the next <see cref="Init"/>.
    /// </summary>
    public static void EnsureSettings()
    {
        if (!Data.AreSettingsLoaded)
        {
            LoadSettings();
        }
    }

    public static bool GetSetttingData(string key, bool fallback) => Settings.IsPresent(key, fallback);

    public static string GetSetttingData(string key, string fallback) => Settings.Get(key, fallback);

    public static void SaveSetting(string key, string value)
    {
        // Set writes the file, so a write before loading would replace the stored settings with
        // little more than the new key; it is dropped instead.
        if (Data.AreSettingsLoaded)
        {
            Settings.Set(key, value);
        }
    }

    /// <summary>Only in memory: the file follows with the next write of the same settings.</summary>
    public static void DeleteSettingData(string key) => (IsReviewing ? ReviewSettings : Settings).Entries.Remove(key);

    public static bool GetReviewSetttingData(string key, bool fallback) => ReviewSettings.IsPresent(key, fallback);

    public static string GetReviewSetttingData(string key, string fallback) => ReviewSettings.Get(key, fallback);

    public static void SaveReviewSetting(string key, string value)
    {
        if (Data.AreSettingsLoaded)
        {
            ReviewSettings.Set(key, value);
        }
    }

    public static void SaveShowAdSetting(string key, string value) => Data.ShowAdSettings.Set(key, value);

    public static bool GetShowAdSettting(string key, bool fallback) => Data.ShowAdSettings.IsPresent(key, fallback);

    public static void SaveShowAdSettingReview(string key, string value) => Data.ShowAdReviewSettings.Set(key, value);

    public static bool GetShowAdSetttingReview(string key, bool fallback) =>
        Data.ShowAdReviewSettings.IsPresent(key, fallback);

    public static bool GetQuidData(string key) => Settings.IsFlag(key);

    /// <summary>
    /// Shares its keys with the typed settings, so a key such as "AdCount" would overwrite that
    /// count.
    /// </summary>
    public static void SaveQuidData(string key) => SaveSetting(key, "1");

    public static int GetMissionMyKey(string key, int fallback) => Settings.GetInt(key, fallback);

    public static void SaveMissionMyKey(string key, int value) => SaveSetting(key, Text(value));

    public static bool IsPassMission => GetSetttingData("CwPassMission", false);

    /// <summary>
    /// Takes a long so that ints and the 64-bit AdRefenshTime can share it; the invariant culture
    /// keeps -1 as "-1" whatever the device's number format.
    /// </summary>
    private static string Text(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void LoadSettings()
    {
        ReviewSettings.Load();
        Settings.Load();
        // Set only after both loads have returned, because it opens SaveSetting and
        // SaveReviewSetting to writes.
        Data.AreSettingsLoaded = true;
    }

    // The words beneath each message, in the player's language; the rollback records share one.
    private static readonly IReadOnlyDictionary<string, string> DamageWords = new Dictionary<string, string>
    {
        [SettingsDamaged] = "WMSettingsDamaged",
        ["广告显示设置存档损坏！"] = "WMSettingsDamaged",
        ["回顾广告显示设置存档损坏！"] = "WMSettingsDamaged",
        ["关卡存档损坏！"] = "WMProgressDamaged",
        ["道具存档信息损坏！"] = "WMBagDamaged",
    };

    /// <summary>
    /// The message doubles as the key into DamageWords and must match exactly: "4P2关卡存档损坏！" from
    /// Run is not listed, so it gets WMCheckpointDamaged, as would any message reworded in one
    /// place only.
    /// </summary>
    private static void ReportDamage(string message) =>
        DamageNotice.Show<UIRoot>(message, () => LanguageManager.Instance.GetText(DamageWords.GetValueOrDefault(message, "WMCheckpointDamaged")));

    private sealed class Store
    {
        public SaveDictionary Settings { get; } = new(settingStr, SettingsDamaged, ReportDamage);

        public SaveDictionary ReviewSettings { get; } = new(reviewSettingStr, SettingsDamaged, ReportDamage);

        public SaveDictionary ShowAdSettings { get; } = new(showAdSettingStr, "广告显示设置存档损坏！", ReportDamage);

        /// <summary>
        /// Loaded by GetMissionDatas with each run, whereas Init loads ShowAdSettings.
        /// </summary>
        public SaveDictionary ShowAdReviewSettings { get; } = new(reviewShowAdSettingStr, "回顾广告显示设置存档损坏！", ReportDamage);

        public bool AreSettingsLoaded { get; set; }

        /// <summary>
        /// Null until GetMissionDatas has run; till then progress and bag read as empty and writes
        /// to them do nothing.
        /// </summary>
        public Run? Run { get; set; }

        public bool IsBomb { get; set; }

        public bool IsShowAd { get; set; } = true;

        public long ServerTime { get; set; }

        /// <summary>
        /// Starts at 0, so the first Update ticks at once; each tick sets it back to 1 second.
        /// </summary>
        public float attackTimer { get; set; }

        public Action<string>? ShowTopText { get; set; }

        public Action? EmptyBag { get; set; }

        public Dictionary<string, BagInfo> Items { get; set; } = [];

        public Dictionary<string, ChatDataItem> Paragraphs { get; set; } = [];

        public TipData? Hints { get; set; }

        /// <summary>
        /// Stays null when its table is missing, since IniSkipData reads it with Table; the tables
        /// read with Required throw instead.
        /// </summary>
        public SkipData? SkipPrices { get; set; }

        public LevelData Levels { get; set; } = new();

        public StatisticsMissionData Tasks { get; set; } = new();

        public ShowAdData AdConditions { get; set; } = new();
    }
}
